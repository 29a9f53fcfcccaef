namespace Movra.App;

/// <summary>A page behind one of the tabs. It always opens at its top, with its help tabs closed.</summary>
public abstract class OptionTabPage : OptionPage
{
    public required OptionTabController TabController { get; init; }
    public required ScrollView List { get; init; }

    public override Animator Enable(FadeType type)
    {
        TabController.SetTarget(Node);
        HelpTab.CloseAllUnder(Node);
        List.Node.RebuildLayout();
        List.ScrollToStart();
        return base.Enable(type);
    }
}
