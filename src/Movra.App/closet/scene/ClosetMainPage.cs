/*
 * Handles the two ways out of the closet, home and to the shop. Both handlers hand a static method
 * to one shared check, which runs it at once when the scene reports no unsaved change and
 * otherwise only after the player confirms. The static methods then choose the destination from
 * the saved tutorial state. Scene must be set before either handler runs.
 */
namespace Movra.App;

/// <summary>The closet's first page: the way home and to the shop, asking before changes are dropped.</summary>
public sealed class ClosetMainPage : Page
{
    public const string LeaveText = "放弃更改<br>页面即将跳转<br>您确定吗？";
    const int ShopTutorialState = 11;

    static readonly string[] YesNo = ["是", "否"];

    /// <summary>Set once the scene is made.</summary>
    public ClosetScene Scene { get; set; } = null!;

    static SaveData Save => SaveSystem.Instance.SaveData;

    public void OnBack()
    {
        SoundSeScript.Play(SoundInfo.SeTag.MenuCancel);
        Leave(GoHome);
    }

    public void OnShop() => Leave(GoShop);

    public static void GoHome()
    {
        string target = SceneName.Game;
        if (TutorialSystem.Instance.IsTutorial)
        {
            if (Save.TutorialState < (int)TutorialSystem.TutoState.ClosetAf)
            {
                TutorialSystem.Instance.GoTutorial(TutorialSystem.TutoState.ClosetAf);
                target = SceneName.Tutorial;
            }
            else
            {
                TutorialSystem.Instance.GoTutorial(TutorialSystem.TutoState.Last);
            }
        }
        SceneSystem.Instance.Load(target);
    }

    public static void GoShop()
    {
        // A saved state of 11 still does nothing here; 12 is the first that loads the shop.
        if (Save.TutorialState > ShopTutorialState)
        {
            SceneSystem.Instance.Load(SceneName.Shop);
        }
    }

    void Leave(Action go)
    {
        if (!Scene.IsChanged())
        {
            go();
            return;
        }
        DialogSystem.Instance.Show(LeaveText, YesNo, answer =>
        {
            // Answer 0 matches the first entry of YesNo.
            if (answer == 0)
            {
                go();
            }
        });
    }
}
