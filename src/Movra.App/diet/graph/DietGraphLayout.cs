/*
 * Builds the graph page's node tree and connects it to its components. Page works from the inside
 * out: the weight dialog first, then the panel that opens it, then the screen, and last the
 * controller and the page, which need the nodes made before them. Nodes come back through out
 * parameters and are handed to the components' required properties, and clicks and gestures are
 * wired once their targets exist. The chart, the weight column and the date row are separate nodes
 * that share their margins, since the controller places pins, lines and labels by fractions of
 * each.
 */
namespace Movra.App;

/// <summary>The graph page: tabs, the heading, the chart with its axis and dates, and the panel of the chosen pin.</summary>
static class DietGraphLayout
{
    // Tall enough for the two lines that explain an average, over its buttons.
    const float InfoHeight = 302;
    /// <summary>
    /// Serves as the plot's left inset, the width of the weight column and the start of the date
    /// row, so changing it moves all three together.
    /// </summary>
    const float AxisWidth = 56;
    /// <summary>
    /// The date row's height, also kept free under both the plot and the weight column.
    /// </summary>
    const float DatesHeight = 40;
    const float ArrowSize = 56;
    const float HintWidth = 320;
    const float HintHeight = 132;

    /// <summary>
    /// The weight dialog is not part of the screen: it goes out through dialogs, and the caller has
    /// to place it in the tree.
    /// </summary>
    public static DietGraphPage Page(DietPageController pages, DietMemoPage memo, out Node dialogs)
    {
        var register = RegisterDialog(out var registerNode);
        var info = Info(register, memo, out var panel);
        // The shared picture of the graph leaves out the weights on its axis.
        var sensor = new Node("AxisSensor").Untouchable().Add(new DietGraphSSSensor());
        var share = ShareButtonLayout.Button(
            ShareRewardUtil.Category.Diet, ShareTexts.ShareTextCategory.DietGraph, hide: [sensor.Node]);
        var screen = Ui.Screen("Graph", "体重图表", out var back, share).With(
            Ui.Column("Content", Space.M, new Insets(Space.L, 0, Space.L, Space.L)).Grow().With(
                Ui.Tabs("Scales", DietGraphPage.Windows.Select(window => window.Text)).As(out var tabs),
                Ui.Card("ChartCard", Space.S).Padded(new Insets(Space.M, Space.M, Space.L, Space.M)).Grow().With(
                    Heading(out var year, out var month, out var left, out var right),
                    Chart(out var chart, out var dates, out var weights, out var goal, out var goalTop,
                        out var goalBottom)),
                panel.Tall(InfoHeight)));
        back.WithBackKey();
        // The share button received this node before it had a parent; here it joins the screen,
        // though it draws nothing of the axis itself, since the labels sit in the Weights node.
        screen.With(sensor.Node);
        dialogs = registerNode;

        var graph = screen.Add(new DietGraphController
        {
            Chart = chart,
            DateParent = dates,
            WeightParent = weights,
            DateTemplate = DateLabel,
            WeightTemplate = WeightLabel,
            Sensor = sensor,
            GoalLine = goal,
            GoalTop = goalTop,
            GoalBottom = goalBottom,
            LeftArrow = left,
            RightArrow = right,
            Info = info,
            HeadYear = year,
            HeadMonth = month,
        });
        left.OnClick(graph.OnLeft);
        right.OnClick(graph.OnRight);
        // Gestures are caught on the plot's own node, the same one whose centre and size OnTap
        // measures from.
        var gestures = chart.Node.Add(new InputEvent());
        gestures.Tap += graph.OnTap;
        gestures.Flick += graph.OnFlick;
        gestures.SwipeEnd += graph.OnFlick;
        // Found by node names, so renaming the "Buttons" row or the "Delete" button in Info breaks
        // this line when the page is built. It is wired here because deletion belongs to the
        // graph, which does not exist yet when Info runs.
        info.Node.Find("Buttons/Delete")!.Require<Button>().OnClick(graph.OnDelete);

        var page = screen.AsPage(new DietGraphPage { PageController = pages, Graph = graph, Tabs = tabs });
        back.OnClick(page.OnBack);
        return page;
    }

    /// <summary>
    /// The two spacers share the free width, which keeps the year and month in the middle between
    /// the arrows.
    /// </summary>
    static Node Heading(out Label year, out Label month, out Button left, out Button right) =>
        Ui.Row("Head", Space.S).With(
            Slot(left = Ui.RoundButton("Left", "back").WithSound()),
            Ui.Spacer(),
            Ui.Icon("chart", Sizes.SmallIcon),
            // The year is a bare number, which the unit beside it names.
            Ui.Row("Year", 0).With(year = Ui.Heading().Named("YearText"), Ui.Heading("年")),
            month = Ui.Heading().Named("Month"),
            Ui.Spacer(),
            Slot(right = Ui.RoundButton("Right", "next").WithSound()));

    // Each arrow keeps its place while the other is hidden.
    static Node Slot(Button arrow) => new Node(arrow.Node.Name + "Slot").Sized(Sizes.RoundButton).With(arrow);

    static Node Chart(
        out WeightChart chart, out Node dates, out Node weights, out Node goal, out Label goalTop,
        out Label goalBottom)
    {
        chart = new Node("Plot").Fill(new Insets(AxisWidth, Space.M, 0, DatesHeight)).Add(new WeightChart());
        goalTop = Ui.Text("", TypeSize.Caption, Tone.Action, bold: true).Named("GoalTop");
        goalBottom = Ui.Text("", TypeSize.Caption, Tone.Action, bold: true).Named("GoalBottom");
        // A line of no height across the plot. ResetTarget moves it by setting the y of its
        // anchors, and being a child of the plot it reads that as a fraction of the plot's height;
        // the two labels travel with it.
        goal = new Node("Goal").Untouchable().Tall(0).Span(Axis.Horizontal).With(
            goalTop.At(Anchor.BottomRight, Space.S, Space.XS),
            goalBottom.At(Anchor.TopRight, Space.S, Space.XS));
        chart.Node.With(goal);
        // Top and bottom insets equal the plot's, so a label anchored at k / Steps stands level
        // with the same fraction of the plot.
        weights = new Node("Weights").Untouchable().Fill(new Insets(0, Space.M, 0, DatesHeight)).Wide(AxisWidth)
            .At(Anchor.BottomLeft, 0, DatesHeight);
        // Anchors at x 0 with y from 0 to 1 hold the column to the left edge and stretch it with
        // the chart's height.
        weights.AnchorMin = new(0, 0);
        weights.AnchorMax = new(0, 1);
        dates = new Node("Dates").Untouchable().Tall(DatesHeight).DockBottom();
        // Only the left edge moves, to where the plot begins. The row is then as wide as the plot,
        // and an x fraction means the same place in both.
        dates.OffsetMin = new(AxisWidth, dates.OffsetMin.Y);
        return new Node("Chart").Grow().With(chart.Node, weights, dates);
    }

    static Label DateLabel()
    {
        var label = Ui.Text("", TypeSize.Caption);
        // ResetDates writes the month inside a color tag, which would appear as plain text without
        // this.
        label.Rich = true;
        return label;
    }

    static Label WeightLabel() => Ui.Text("", TypeSize.Caption, Tone.Secondary);

    static DietGraphInfo Info(DietWeightRegister register, DietMemoPage memo, out Box panel)
    {
        // Made ahead of the tree because it is needed twice: as the figure's label, and below for
        // the SkinColor that UpdateUI changes when the value is over the limit.
        var bmi = Ui.Heading().Named("Bmi");
        var root = Ui.Column("Record", Space.S).With(
            Ui.Strong().Named("Date").As(out var date),
            Ui.Row("Figures", Space.L).With(
                Figure("体重", Ui.Title().Named("Weight").As(out var weight), "kg"),
                Figure("BMI", bmi, "")),
            Ui.Row("MemoLine", Space.S).With(Ui.Icon("memo", Sizes.SmallIcon), Ui.Body().Named("MemoText").As(out var memoText)));
        var placeholder = Ui.Caption().Centered().Named("PlaceHolder");
        placeholder.Wrap = true;
        var hint = Ui.Picture().Named("Hint").Sized(HintWidth, HintHeight);
        hint.Sprite = SkinSystem.Instance.SkinData.Paint("art/diet/graph-hint");
        var empty = Ui.Column("Empty", Space.M, align: Align.Center, justify: Align.Center).Fill().With(hint, placeholder);
        // Root and Empty share the card, and Clear and Show switch them in opposite ways, so one
        // is visible at a time once either has run.
        panel = Ui.Card("Info", Space.S).With(
            root,
            empty,
            Ui.Spacer(),
            Ui.Row("Buttons", Space.S).As(out var buttons).With(
                Ui.SecondaryButton("Weight", "修改体重", "edit").As(out var weightButton),
                Ui.SecondaryButton("Memo", "备忘录", "memo").As(out var memoButton),
                Ui.Caption("平均值不能修改").Named("AverageMemo").As(out var average),
                Ui.Spacer(),
                Ui.RoundButton("Delete", "trash").As(out var delete)));
        var info = panel.Node.Add(new DietGraphInfo
        {
            Root = root,
            PlaceHolder = placeholder,
            Empty = empty,
            Register = register,
            MemoPage = memo,
            WeightText = weight,
            BmiText = bmi,
            BmiColor = bmi.Skinned(SkinInfo.Types.Color.Text_main),
            DateText = date,
            MemoText = memoText,
            RemoveButton = delete.Node,
            MemoButton = memoButton.Node,
            AverageMemo = average.Node,
            WeightButton = weightButton,
            Buttons = buttons,
        });
        // Both handlers check for a loaded record themselves, so a press without one does nothing.
        weightButton.WithSound().OnClick(info.OnTap);
        memoButton.WithSound().OnClick(info.OnMemoTap);
        return info;
    }

    /// <summary>
    /// An empty unit puts null in the row in place of a caption, as for BMI, which has no unit.
    /// </summary>
    static Node Figure(string name, Label value, string unit) =>
        Ui.Row(name, Space.XS).With(Ui.Caption(name), value, unit == "" ? null : Ui.Caption(unit));

    /// <summary>
    /// Uses the same wheels, buttons and MaxWeight as the weight entry, so an edit covers the same
    /// range as a new record. The register sits on the dialog's own node, and the panel later
    /// supplies the record to edit through Show.
    /// </summary>
    static DietWeightRegister RegisterDialog(out Node node)
    {
        node = DialogLayout.Modal("WeightRegister", out var animator,
            DialogLayout.Title("修改体重"),
            Ui.Caption().Centered().As(out var date),
            WeightEntryLayout.Wheels("Wheels", "kg", DietWeightRecord.MaxWeight, out var wheels),
            WeightEntryLayout.Buttons(out var close, out var confirm, "修改"));
        var register = node.Add(new DietWeightRegister { Dialog = animator, Weight = wheels, DateText = date });
        close.OnClick(register.OnClose);
        confirm.OnClick(register.OnRegist);
        return register;
    }
}
