/*
 * Turns the saved weight records into pins, date labels, axis labels and a goal line, which Reset
 * rebuilds together from NowScale, NowCount, RightData and SelectedData. ChangeScale, Page,
 * OnDelete and OnShown change that state or follow a change in the saved data, and call Reset to
 * redraw. OnTap only swaps the pin list, since the window stays as it is, and passes the choice to
 * the DietGraphInfo panel. The panel receives Reset as its callback on attach, so an edit made
 * there redraws the graph too.
 */
using static Movra.App.DietData;

namespace Movra.App;

/// <summary>
/// The weight graph: a window of days, weeks or months that ends at a right edge, paged with the arrows or a flick.
/// A tap near a pin shows its day, or its mean, in the panel below.
/// </summary>
public sealed class DietGraphController : Component
{
    /// <summary>
    /// The farthest a tap may land from a pin, in the chart node's own units; a tap at exactly 30
    /// still counts.
    /// </summary>
    public const float TapLength = 30;
    const float PageSlide = 48;
    const int CrowdedLabels = 12;
    const float PageSeconds = 0.22f;
    public const string DeleteText = "当前选中的记录与备忘录\n将会被消除\n您确定吗？";

    /// <summary>
    /// The dialog's answer is an index into this array, and OnDelete acts on 0 alone, so "是" must
    /// stay first.
    /// </summary>
    static readonly string[] DeleteButtons = ["是", "否"];

    readonly List<Label> dateList = [];
    readonly List<Label> weightList = [];
    List<GraphPin> pins = [];

    /// <summary>
    /// Reset casts these values straight to DietRecord.Scale, so their order has to keep matching
    /// that enum.
    /// </summary>
    public enum GraphScale
    {
        Day,
        Week,
        Month,
    }

    public required WeightChart Chart { get; init; }
    public required Node DateParent { get; init; }
    public required Node WeightParent { get; init; }
    public required Func<Label> DateTemplate { get; init; }
    public required Func<Label> WeightTemplate { get; init; }

    /// <summary>Shows and hides the weight labels with itself.</summary>
    public required DietGraphSSSensor Sensor { get; init; }
    public required Node GoalLine { get; init; }
    public required Label GoalTop { get; init; }
    public required Label GoalBottom { get; init; }
    public required Button LeftArrow { get; init; }
    public required Button RightArrow { get; init; }
    public required DietGraphInfo Info { get; init; }
    public required Label HeadYear { get; init; }
    public required Label HeadMonth { get; init; }

    public GraphScale NowScale { get; private set; }

    public int NowCount { get; private set; } = 7;

    public DateTime RightData { get; private set; } = DateTimeEx.Today;

    /// <summary>The day of the chosen pin; the minimum date when none is chosen.</summary>
    public DateTime SelectedData { get; private set; } = DateTime.MinValue;

    public IReadOnlyList<GraphPin> Pins => pins;

    static DietData Diet => SaveSystem.Instance.DietData;

    /// <summary>
    /// The panel is given the new scale directly because NowScale still holds the old one there.
    /// The scale, the edge and the choice must all be set before Reset, which reads them.
    /// </summary>
    public void ChangeScale(GraphScale scale, int count)
    {
        RightData = DateTimeEx.Today;
        SelectedData = DateTime.MinValue;
        Info.Clear(scale);
        (NowScale, NowCount) = (scale, count);
        Reset();
    }

    public void Reset()
    {
        var right = RightData.Date;
        var left = GraphWindow.LeftEdge(NowScale, NowCount, right);
        // A null result means an empty window: the axis is then built from the goal alone, and the
        // pin list is empty.
        var records = Diet.WeightReco.GetRecord(left, right, (DietRecord.Scale)NowScale);
        ResetDates(right);
        var axis = GraphAxis.Of(Diet.WeightGoal, records?.Select(record => record.value) ?? []);
        ResetWeight(axis);
        pins = records is null ? []
            : GraphWindow.Pins(NowScale, NowCount, right, records, Diet.HeightReco, axis, SelectedData);
        Chart.Pins = pins;
        ResetTarget(axis);
        var (showLeft, showRight) = GraphWindow.Arrows(NowScale, records, left, right, WallClock.Now.Date);
        LeftArrow.Node.Active = showLeft;
        RightArrow.Node.Active = showRight;
        HeadYear.Text = $"{right.Year}";
        HeadMonth.Text = $"{right.Month}月";
        HeadMonth.Node.Active = NowScale == GraphScale.Day;
    }

    public void OnLeft() => Page(-1, LeftArrow);

    public void OnRight() => Page(1, RightArrow);

    /// <summary>A flick to the right shows what came before.</summary>
    public void OnFlick(Pointer pointer)
    {
        // Only horizontal travel counts: a press at x 160 released at 100 gives -60 and pages to
        // the later window.
        if (pointer.Position.X - pointer.PressPosition.X > 0)
        {
            OnLeft();
        }
        else
        {
            OnRight();
        }
    }

    /// <summary>
    /// Picks the nearest pin inside the window and ignores the tap if even that one is too far off.
    /// The comparison is strict, so of two pins at the same distance the earlier in the list wins.
    /// </summary>
    public void OnTap(Pointer pointer)
    {
        var point = pointer.PositionIn(Chart.Node);
        var size = Chart.Node.Size;
        GraphPin? nearest = null;
        float best = float.MaxValue;
        foreach (var pin in pins.Where(pin => pin.IsInWindow))
        {
            // Pins hold fractions of the chart while the pointer's position is measured from its
            // centre, hence the half size taken off. On a chart 600 wide, a pin at X 0.75 lies at
            // 450 - 300 = 150.
            float distance = Vector2.Distance(point, new(size.X * pin.X - size.X / 2, size.Y * pin.Y - size.Y / 2));
            if (distance < best)
            {
                (nearest, best) = (pin, distance);
            }
        }
        if (nearest is null || best > TapLength)
        {
            return;
        }
        SoundSeScript.Play(SoundInfo.SeTag.MenuSelect);
        SelectedData = DietRecord.KeyToDateTime(nearest.Key);
        // The pins are copied with the mark moved to the chosen one. SelectedData carries the same
        // choice into the next Reset, which builds its pins anew.
        pins = [.. pins.Select(pin => pin with { Selected = pin == nearest })];
        Chart.Pins = pins;
        if (NowScale == GraphScale.Day)
        {
            Info.Select(nearest.Key);
        }
        else
        {
            Info.Select(nearest);
        }
    }

    /// <summary>
    /// Reached from the panel's delete button, which shows only for a single day, so SelectedData
    /// holds that day when the dialog is answered.
    /// </summary>
    public void OnDelete() => DialogSystem.Instance.Show(DeleteText, DeleteButtons, answer =>
    {
        if (answer != 0)
        {
            return;
        }
        uint key = DietRecord.DateTimeToKey(SelectedData);
        Diet.WeightReco.Remove(key);
        SaveSystem.Instance.Save();
        DietMemoIOSystem.Instance.Delete(DietMemoIOSystem.FileName(key));
        // The choice is dropped before Reset, which would otherwise pass the deleted day on to the
        // new pins.
        SelectedData = DateTime.MinValue;
        Reset();
        Info.Clear(NowScale);
    });

    protected override void OnAttach() => Info.Initialize(Reset);

    /// <summary>Rebuilds the graph, and drops a choice whose record has gone meanwhile.</summary>
    public void OnShown()
    {
        Reset();
        Info.UpdateInfo();
        // UpdateInfo may have moved the panel to another record through GetRecordNear, so this
        // asks for the exact key before the choice is kept.
        if (SelectedData != DateTime.MinValue && Diet.WeightReco.GetRecord(DietRecord.DateTimeToKey(SelectedData)) is null)
        {
            Info.Clear(NowScale);
            SelectedData = DateTime.MinValue;
        }
    }

    /// <summary>
    /// Arrows and flicks both end here, and the arrow's visibility is the only limit on paging:
    /// where Reset has hidden an arrow, a flick that way does nothing either.
    /// </summary>
    void Page(int direction, Button arrow)
    {
        if (!arrow.Node.Active)
        {
            return;
        }
        RightData = GraphWindow.Paged(NowScale, NowCount, RightData, direction);
        Reset();
        // The new window slides in from the side it lay on.
        Chart.Node.Shift = new(direction * PageSlide, 0);
        Chart.Node.Alpha = 0.3f;
        Chart.Node.ShiftTo(Vector2.Zero, PageSeconds).Eased(Ease.OutCubic);
        Chart.Node.FadeTo(1, PageSeconds);
    }

    void ResetDates(DateTime right)
    {
        var labels = GraphWindow.DateLabels(NowScale, NowCount, right);
        var lines = new List<float>();
        for (int i = 0; i < labels.Length; i++)
        {
            var label = Pooled(dateList, DateParent, DateTemplate, i);
            var slot = labels[i];
            // The centre of the slot as a fraction of the width: with 7 labels the first is at 0.5
            // / 7, about 0.07, and the fourth at 0.5. Grid lines use the same x, so they meet
            // their labels.
            float x = (i + 0.5f) / labels.Length;
            bool monthDay = slot.Kind == GraphWindow.DateLabelKind.MonthDay;
            label.Node.AnchorMin = label.Node.AnchorMax = new(x, 0.5f);
            // A centred label that stands in from the right by a margin moves left by half of it.
            label.Node.AnchoredPosition = new(monthDay ? -GraphWindow.RightMargin(slot.Day) / 2 : 0, 0);
            label.Text = monthDay
                ? $"<color=#{Hex(SkinInfo.Types.Color.Deactive_main)}>{slot.Day.Month}/</color>{slot.Day.Day}"
                : slot.Text;
            label.Node.Alpha = slot.Shown ? 1 : 0;
            // Twelve weekday names side by side need a smaller type to keep apart.
            label.FontSize = labels.Length >= CrowdedLabels ? TypeSize.Unit + 1 : TypeSize.Caption;
            label.Color = DateColour(slot);
            if (slot.Line)
            {
                lines.Add(x);
            }
        }
        HideFrom(dateList, labels.Length);
        Chart.GridLines = lines;
    }

    void ResetWeight(GraphAxis axis)
    {
        for (int k = 1; k <= GraphAxis.Steps; k++)
        {
            // The top line takes index 0 and the lowest labelled line the last. The first pass
            // asks for the highest index, which fills the whole pool at once; the axis's bottom
            // edge, k = 0, gets no label.
            var label = WeightLabel(GraphAxis.Steps - k);
            label.Node.AnchorMin = label.Node.AnchorMax = new(0.5f, (float)k / GraphAxis.Steps);
            label.Text = GraphAxis.Label(axis.LineAt(k));
        }
    }

    void ResetTarget(GraphAxis axis)
    {
        float g = axis.Fraction(Diet.WeightGoal);
        Chart.Goal = g;
        GoalLine.AnchorMin = new(GoalLine.AnchorMin.X, g);
        GoalLine.AnchorMax = new(GoalLine.AnchorMax.X, g);
        GoalLine.AnchoredPosition = Vector2.Zero;
        // A goal outside the axis range hides the line, and with it the two labels that are its
        // children.
        GoalLine.Active = g is >= 0 and <= 1;
        string text = DietGraphTexts.Goal(Diet.WeightGoal);
        (GoalBottom.Text, GoalTop.Text) = (text, text);
        // A line in the upper half uses the lower label and any other the upper one, so 0.8 shows
        // GoalBottom while exactly 0.5 shows GoalTop.
        GoalBottom.Node.Active = g > 0.5f;
        GoalTop.Node.Active = !GoalBottom.Node.Active;
    }

    static Color DateColour(GraphWindow.DateLabel label) =>
        label.Kind is GraphWindow.DateLabelKind.Day or GraphWindow.DateLabelKind.MonthDay
            ? label.Day.DayOfWeek switch
            {
                DayOfWeek.Saturday => DietGraphTexts.BlueColor,
                DayOfWeek.Sunday => DietGraphTexts.RedColor,
                _ => SkinSystem.Instance.GetColor(SkinInfo.Types.Color.Text_main),
            }
            : SkinSystem.Instance.GetColor(SkinInfo.Types.Color.Text_main);

    static string Hex(SkinInfo.Types.Color tag) => DietGraphTexts.Code(SkinSystem.Instance.GetColor(tag));

    Label WeightLabel(int index)
    {
        while (weightList.Count <= index)
        {
            var label = WeightParent.AddChild(WeightTemplate());
            // Each label is registered once, when it is made, so that it hides along with the
            // sensor.
            Sensor.AddObject(label.Node);
            weightList.Add(label);
        }
        return weightList[index];
    }

    static Label Pooled(List<Label> pool, Node parent, Func<Label> template, int index)
    {
        while (pool.Count <= index)
        {
            pool.Add(parent.AddChild(template()));
        }
        // A label that HideFrom switched off for a shorter window has to be switched on again
        // before reuse.
        pool[index].Node.Active = true;
        return pool[index];
    }

    static void HideFrom(List<Label> pool, int count)
    {
        for (int i = count; i < pool.Count; i++)
        {
            pool[i].Node.Active = false;
        }
    }
}
