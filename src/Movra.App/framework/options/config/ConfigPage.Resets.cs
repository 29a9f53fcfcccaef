/*
 * Handles restoring purchases and resetting the character. The first waits behind an indicator for
 * the purchase system's callback; the second has to pass two dialogs before it changes anything.
 */
namespace Movra.App;

public sealed partial class ConfigPage
{
    const string ResetQuestion =
        "<align=\"left\">             ・Zoh的记忆<br>             ・自然对话程序</align><br><br>将会被初始化<br>您确定吗？<br>";

    const string FinalTitle = "<color=#ea4681>【最终通知】<br></color>";
    const string FinalQuestion = "<color=#ea4681>进行初始化后<br>将不能复原。<br>您真的要初始化吗？</color><br>";

    const string ResetTips =
        "※※现在所积累的数据以及信息、<br>均会因初始化而重置。<br>请您注意。<br><br>"
        + "※即使实行初始化<br>以下的数据也会继承。<br>购买的换装道具/<br>获得的内存/兑换券/教科书/<br>"
        + "日历/便利备忘录/回忆/各种设置<br><br>"
        + "※关于减肥模式的购买信息以及<br>记录的数据虽可以继承<br>但由于此功能仅在最终功能扩展后<br>才可开放<br>"
        + "直到再次进行最终功能扩展之前<br>都不能再次使用。";

    static readonly string[] DialogButtons = ["初始化", "取消"];

    /// <summary>The waiting indicator, which blocks the whole scene while it shows.</summary>
    public required Animator InputAnimator { get; init; }

    public void OnClickRestoraion()
    {
        // Shown before the request starts and hidden first thing in the callback, on success and
        // failure alike; otherwise the scene would stay blocked.
        InputAnimator.Show();
        PlaySe(true);
        IAPSystem.Instance.RestorePurchases(success =>
        {
            InputAnimator.Hide();
            DialogSystem.Instance.Show(success ? "购买物品已复原" : "购买物品已复原失败", "OK");
        });
    }

    public void OnClickZoh_Init()
    {
        PlaySe(true);
        // The second dialog opens only from the first one's confirmation, so cancelling either
        // leaves the character as it was.
        Confirm("", ResetQuestion, () => Confirm(FinalTitle, FinalQuestion, ResetCharacter));
    }

    void ResetCharacter()
    {
        SaveData.CharacterData.ResetLevel();
        // Back saves through OnSave, after the level has been reset, and then loads the game
        // scene.
        Node.GetInParents<OptionScene>()?.Back();
    }

    static void Confirm(string title, string question, Action confirmed)
    {
        DialogSystem.Instance.Show(
            [title, question, ResetTips], DialogButtons, Answer, DialogSystem.Layout.TitleContentTips);

        void Answer(int button)
        {
            // Button 0 is the first entry of DialogButtons, the one that confirms. Other answers
            // do nothing, so reordering that array would swap the meanings.
            if (button == 0)
            {
                confirmed();
            }
        }
    }
}
