using GraphScale = Movra.App.DietGraphController.GraphScale;

namespace Movra.App;

/// <summary>The page of the weight graph, with its tabs of windows.</summary>
public sealed class DietGraphPage : Page
{
    /// <summary>The windows of the tabs, in their order.</summary>
    public static readonly (string Text, GraphScale Scale, int Count)[] Windows =
    [
        ("7天", GraphScale.Day, 7),
        ("28天", GraphScale.Day, 28),
        ("12周", GraphScale.Week, 12),
        ("6个月", GraphScale.Month, 6),
        ("12个月", GraphScale.Month, 12),
    ];

    Action? activeCB;

    public required DietPageController PageController { get; init; }
    public required DietGraphController Graph { get; init; }
    public required Tabs Tabs { get; init; }

    static bool IsTutorial =>
        SaveSystem.Instance.DietData.DietTutoState <= (int)TutorialSystem.DTutoState.END_;

    public void Init(Action activeCB) => this.activeCB = activeCB;

    /// <summary>The page rests hidden but active, so coming into view is when the graph is enabled.</summary>
    public override Animator Enable(FadeType type)
    {
        Graph.OnShown();
        return base.Enable(type);
    }

    public void OnBack()
    {
        if (IsTutorial)
        {
            activeCB?.Invoke();
        }
        PageController.RemovePage(FadeType.SlideDown);
    }

    protected override void OnAttach() => Tabs.Changed += tab =>
    {
        SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
        Graph.ChangeScale(Windows[tab].Scale, Windows[tab].Count);
    };

    protected override void OnCreate() => Graph.ChangeScale(Windows[0].Scale, Windows[0].Count);
}
