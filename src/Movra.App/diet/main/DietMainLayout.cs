/*
 * Page builds the node tree of the main page and hands its buttons, labels and node groups back
 * through out parameters. It makes two cards docked at the same place: the visible one with all
 * the figures, and a hidden one that the share button is told to show in its stead. The texts and
 * colours set here are only starting values, which DietMainPage replaces.
 */
namespace Movra.App;

/// <summary>The main page: the newest weight and what follows from it, under Zoh, and the ways on.</summary>
static class DietMainLayout
{
    const float WeightSize = 88;
    /// <summary>
    /// The shade is this much taller than the bottom distance given to both cards, so it reaches up
    /// behind their lower edge.
    /// </summary>
    const float ShadeOverlap = 80;

    /// <summary>
    /// Page attaches no click handler to these buttons; that is left to whoever receives them.
    /// </summary>
    public sealed record Controls(Button Back, Button Help, Button Settings, Button Graph, Button Record);

    public static Node Page(out Controls controls, out MainTexts texts, out Node[][] groups)
    {
        // Starts hidden; DietMainPage.ActiveBadge shows it when the newest weight is not today's.
        var badge = Ui.Badge("今天还没有记录").Named("Badge").Hidden();
        var weight = Ui.Text("", WeightSize, Tone.Primary, bold: true).Named("WeightText");
        var bmi = Ui.Text("", TypeSize.Title, bold: true).Named("BmiText");
        var goalLabel = Ui.Caption().Named("GoalLabel");
        var goal = Ui.Text("", TypeSize.Title, bold: true).Named("GoalText");
        var change = Ui.Text("", TypeSize.Title, bold: true).Named("ChangeText");
        // These two tiles are kept in variables because the groups below return them as well as
        // the page showing them.
        var goalTile = Tile("Goal", goalLabel, goal);
        var changeTile = Tile("Change", Ui.Caption("与上次相比"), change);

        // What a shared picture shows in place of the figures: how far to the goal and the change, not the weight.
        var shareGoalLabel = Ui.Caption().Named("ShareGoalLabel");
        // Separate labels, since the originals sit in the other card;
        // DietMainPage.WeightInfoUpdate copies the texts and colours across.
        var shareGoal = Ui.Text("", TypeSize.Title, bold: true).Named("ShareGoalText");
        var shareChange = Ui.Text("", TypeSize.Title, bold: true).Named("ShareChangeText");
        // Created empty and filled further down, because the share button needs its node before
        // the page is put together.
        var figures = Ui.Card("Figures", Space.S).DockBottom(TalkLayout.UsualBottom, Space.L);
        var shareFigures = Ui.Card("ShareFigures", Space.S).DockBottom(TalkLayout.UsualBottom, Space.L).Hidden().With(
            Ui.Row("Tiles", Space.S).With(
                Tile("ShareGoal", shareGoalLabel, shareGoal), Tile("ShareChange", Ui.Caption("与上次相比"), shareChange)));
        var share = ShareButtonLayout.Button(
            ShareRewardUtil.Category.Diet, ShareTexts.ShareTextCategory.Diet, hide: [figures.Node], show: [shareFigures.Node]);
        var page = new Node("Main").Fill().With(
            // Zoh stands behind the card; below it the page goes on, rather than his legs.
            Ui.Surface("FooterShade", Tone.Page).DockBottom().Tall(TalkLayout.UsualBottom + ShadeOverlap).Untouchable(),
            Ui.TitleBar(Ui.Title("减肥模式"), Ui.BackButton().WithSound(SoundInfo.SeTag.MenuCancel).WithBackKey().As(out var back),
                share,
                Ui.RoundButton("Help", "help").WithSound().As(out var help)).DockTop(),
            shareFigures,
            figures.With(
                Ui.Row("Day", Space.S).With(
                    Ui.Icon("calendar", Sizes.SmallIcon),
                    Ui.Strong().Named("DateText").As(out var date),
                    Ui.Caption().Named("WeekText").As(out var week),
                    Ui.Spacer(),
                    badge),
                Ui.Row("Weight", Space.S, justify: Align.Center).With(
                    Ui.Icon("scale", Sizes.Icon),
                    weight,
                    Ui.Heading("kg").Toned(Tone.Secondary)),
                Ui.Row("Tiles", Space.S).With(Tile("Bmi", Ui.Caption("BMI"), bmi), goalTile, changeTile)),
            Ui.Footer().DockBottom().With(
                Ui.SecondaryButton("Settings", "设置", "sliders").WithSound().As(out var settings),
                SkinLayout.PillButton("Graph", "图表", ButtonStyle.Secondary, "chart", SkinInfo.Types.Image.deactive_M)
                    .WithSound().As(out var graph),
                SkinLayout.PillButton("Record", "记录体重", ButtonStyle.Primary, "edit", SkinInfo.Types.Image.deactive_M)
                    .WithSound().Grow().As(out var record)));

        // The buttons, like the date and week labels, are assigned by the As calls inside the
        // tree, so both results can only be built after it.
        controls = new(back, help, settings, graph, record);
        // Arguments go by position and many are plain labels, so two swapped ones would still
        // compile and show their figures in each other's place.
        texts = new(date, week, weight, bmi, bmi.Skinned(SkinInfo.Types.Color.Text_Time), goalLabel, goal,
            GoalColors(goalLabel, goal), change, badge,
            new(shareGoalLabel, shareGoal, GoalColors(shareGoalLabel, shareGoal), shareChange));
        // Groups are found by index. The empty third one keeps the help button at index 3, so
        // removing it would shift that group.
        groups = [[goalTile], [changeTile], [], [help.Node]];
        return page;
    }

    /// <summary>
    /// The colour handles travel beside their labels, so that the page can recolour a figure apart
    /// from changing its text.
    /// </summary>
    public sealed record MainTexts(
        Label Date, Label Week, Label Weight, Label Bmi, SkinColor BmiColor, Label GoalLabel, Label Goal,
        SkinColor[] GoalColors, Label Change, Node Badge, DietMainPage.GoalTexts Share);

    /// <summary>
    /// The label comes first and the goal second in both cards; WeightInfoUpdate pairs the two
    /// arrays by position. The starting tag remains while there are no figures.
    /// </summary>
    static SkinColor[] GoalColors(Label label, Label goal) =>
        [label.Skinned(SkinInfo.Types.Color.Deactive_main), goal.Skinned(SkinInfo.Types.Color.Deactive_main)];

    /// <summary>
    /// The labels are the caller's own, so changing their text later changes the tile.
    /// </summary>
    static Node Tile(string name, Label caption, Label value) =>
        Ui.Surface(name, Tone.Tint, Radius.ListCard).AsColumn(Space.XS, Insets.Symmetric(Space.S, Space.M))
            .Grow().With(caption.Centered(), value.Centered());
}
