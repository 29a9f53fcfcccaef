using static Movra.App.TutorialSystem;

namespace Movra.App;

/// <summary>The pages of the alarm settings: the wake alarm, the situation alarms, one of them, and the sounds.</summary>
public sealed class AlarmPageController : PageController
{
    public enum PageType
    {
        WakeUp,
        SituList,
        SituInfo,
        Sound,
    }

    public required Tabs Tabs { get; init; }

    public bool SetPage(PageType page, PageAnimator.FadeType type) => SetPage((int)page, type);

    public void AddPage(PageType page, PageAnimator.FadeType type) => AddPage((int)page, type);

    /// <summary>Opens a tab as if it had been tapped: 0 the wake alarm, 1 the situation alarms.</summary>
    public void ForceChangeTab(int tabIndex)
    {
        if (tabIndex is < 0 or > 1)
        {
            Log.Info("想要选择不存在的列表");
            return;
        }
        Tabs.Selected = tabIndex;
    }

    public override void GoBack()
    {
        if (TutorialSystem.Instance.IsTutorial)
        {
            TutorialSystem.Instance.GoTutorial(TutoState.AlarmAfterOK);
            SceneSystem.Instance.Load(SceneName.Tutorial);
        }
        else
        {
            SceneSystem.Instance.Load(SceneName.Game);
        }
    }
}
