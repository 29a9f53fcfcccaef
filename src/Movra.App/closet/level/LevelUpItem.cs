namespace Movra.App;

/// <summary>The reward of a closet level, shown as its first cloth; at the top level, the top-level note.</summary>
public sealed class LevelUpItem : Component
{
    public required Node RewardArea { get; init; }
    public required ClosetSubSelectorItem Cell { get; init; }
    public required Label RewardName { get; init; }
    public required Node TopArea { get; init; }

    /// <param name="lv">A negative level means the next one.</param>
    public void UpdateItemIcon(ClosetParserBase parser, int lv)
    {
        lv = lv < 0 ? ClosetLevelRule.Level + 1 : lv;
        bool atTop = lv >= parser.GetClosetLevelMax();
        RewardArea.Active = !atTop;
        TopArea.Active = atTop;
        if (atTop)
        {
            return;
        }
        if (parser.GetClosetLevelInfo(lv) is not { getId: [int first, ..] })
        {
            Log.Warning("获取道具数据不存在");
            return;
        }
        try
        {
            var cloth = parser.GetCloth(first);
            Cell.Init(0, cloth.icon, null, cloth);
            Cell.Enable();
            RewardName.Text = cloth.name;
        }
        catch (KeyNotFoundException)
        {
            Log.Warning($"{first}不存在");
        }
    }
}
