namespace Movra.App;

// The page "Relation" of the debug overlay: steps the relation level round, and says whether the personality may
// change.
public sealed partial class Character
{
    public const string DebugPageName = "Relation";

    const int LevelCount = RelationInfo.Relation.Level.Max + 1;

    /// <summary>
    /// The level that "&lt;&lt;" (-1) or "&gt;&gt;" (+1) selects, round from 0 to the highest and back.
    /// </summary>
    public static int SteppedLevel(int level, int step) => ((level + step) % LevelCount + LevelCount) % LevelCount;

    public void DebugRelation()
    {
        var chara = SaveSystem.Instance.SaveData.CharacterData;
        if (LoadSystem.Instance.IsLoadingUI)
        {
            return;
        }
        int step = 0;
        using (DebugBase.TipRow(box: true))
        {
            step -= DebugBase.ShowButton("<<") ? 1 : 0;
            DebugBase.ShowCaption(chara.RelationLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
            step += DebugBase.ShowButton(">>") ? 1 : 0;
        }
        if (step != 0)
        {
            chara.RelationLevel = chara.NowRelationLevel = SteppedLevel(chara.RelationLevel, step);
            SaveSystem.Instance.Save();
            Relation.ShowLevel();
            OnEvolution();
        }
        if (SaveSystem.Instance.SaveData.ProductData.HasItemUnlockKey(ProductInfo.Item.Contains.Function, 0))
        {
            DebugBase.ShowTextBox("性格変更可能");
        }
    }

    void AddDebugPage() => DebugSystem.Instance.AddDebug(new DebugFunc(DebugPageName, DebugRelation));

    static void RemoveDebugPage() => DebugSystem.InstanceOrNull?.DelDebug(DebugPageName);
}
