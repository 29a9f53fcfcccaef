namespace Movra.App;

/// <summary>The pieces that the calendar and the memos have in common.</summary>
static class OrganiserLayout
{
    const float TabHeight = 64;
    const float ActionButtonSize = 88;
    const float OffOnWidth = 200;

    /// <summary>Room at the end of a list, so that its last entry can be scrolled clear of the buttons.</summary>
    public const float UnderButtons = ActionButtonSize + Space.L + Space.M;

    /// <summary>A page that slides as a whole over the scene's backdrop.</summary>
    public static Node Page(string name) => Ui.Column(name).Fill();

    public static Node TitleBar(Label title, out Button back, params IEnumerable<IHasNode?> actions) =>
        Ui.TitleBar(title, back = Ui.BackButton().WithBackKey(), actions);

    public static Button AddButton() =>
        Ui.RoundButton("Add", "plus", ButtonStyle.Primary, ActionButtonSize)
            .At(Anchor.BottomRight, Space.L, Space.L).WithSound();

    /// <summary>Two buttons, of which the first stands for off and the second for on.</summary>
    public static Tabs OffOn(string name) => Ui.Tabs(name, "关", "开").Wide(OffOnWidth);

    public static Node TabBar(params IEnumerable<IHasNode> tabs) =>
        Ui.Column("TabBar", padding: new Insets(Space.L, 0, Space.L, Space.S)).With(
            Ui.Surface("Rail", Tone.Card, Radius.SmallPanel).Raised()
                .AsRow(padding: Insets.Symmetric(Space.S, Space.XS)).With(tabs));

    public static Node Tab(int index, string text, out SkinColor textColor, out Node underbar)
    {
        var label = Ui.Strong(text).Centered().Fill(Insets.Symmetric(Space.XS));
        textColor = label.Skinned(index == 0 ? SkinInfo.Types.Color.Yes_main : SkinInfo.Types.Color.No_main);
        underbar = Ui.Surface("Underbar", Tone.Action, Radius.Pill).Lit().Sized(48, 6).At(Anchor.Bottom, y: 2);
        return new Node($"Tab{index}").Grow().Tall(TabHeight).With(label, underbar);
    }
}
