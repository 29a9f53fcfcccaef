/*
 * Builds gauges, rings, sliders and dropdowns out of the kit's surfaces, then hands the moving
 * parts to the component that works them. A slider's track is itself a gauge, with the knob laid
 * on it. A dropdown gets the menu builder as a function, which makes a canvas with one row per
 * option. The rows and the blocker behind them report back through the dropdown's own choose and
 * close methods, so no state is kept here.
 */
namespace Movra.Engine;

// Pieces that show or choose a value.
public static partial class Ui
{
    const float SliderKnob = 32;
    const float SliderWidth = 324;
    const float MenuRowHeight = 64;

    /// <summary>Above the canvases of a scene, and below whatever interrupts it.</summary>
    const int MenuSortOrder = 190;

    /// <summary>A bar that takes its width from the layout.</summary>
    public static Gauge Gauge(string name, Tone tone = Tone.Gold, float height = 14)
    {
        var gloss = Surface("Gloss", Tone.OnFill, Radius.Pill).Tall(3).DockTop(2.5f, margin: 6).Faded(0.45f);
        var bar = Surface("Bar", tone, Radius.Pill).Lit().Fill().With(gloss);
        return Surface(name, Tone.Divider, Radius.Pill).Tall(height).Untouchable().With(bar).Node
            .Add(new Gauge { Bar = bar });
    }

    public static Ring Ring(string name, float size, Tone tone = Tone.Lilac) =>
        new Node(name).Sized(size).Add(new Ring { Tone = tone, TakesHits = false });

    /// <param name="interval">The distance between the values that it stops at; 0 for any value.</param>
    public static Slider Slider(string name, float min = 0, float max = 1, float interval = 0)
    {
        var knob = Surface("Knob", Tone.OnFill, Radius.Pill).Outlined(Tone.Action, 3).Raised().Sized(SliderKnob);
        // The track is inset by half a knob, 16 at each side, so a knob centred on either end
        // stays within the node. The gauge is untouchable, so hits land on the area that
        // Controlled adds to the whole node.
        var track = Gauge("Track", Tone.Action, height: 12).Span(Axis.Horizontal, SliderKnob / 2).With(knob);
        return new Node(name).Tall(Sizes.SmallButton).AtLeast(width: SliderWidth).With(track).Controlled(new Slider
        {
            Track = track,
            Knob = knob,
            Min = min,
            Max = max,
            Interval = interval,
            Feedback = Feedback.None,
        });
    }

    public static Dropdown Dropdown(string name, params IReadOnlyList<string> options) =>
        Face(name, ButtonStyle.Soft).AsRow(Space.S, new Insets(Space.L, 0, Space.M))
            .Tall(Sizes.SmallButton).AtLeast(width: 220)
            .With(Strong().Toned(Tone.Primary).Grow(), Icon("down", 22))
            .Controlled(new Dropdown { Options = options, Menu = Menu });

    static Node Menu(Dropdown dropdown)
    {
        var list = Surface("Options", Tone.Card, Radius.ListCard).Raised().Outlined(Tone.Divider)
            .AsColumn(padding: Insets.Symmetric(Space.L, Space.XS)).Wide(dropdown.Node.Width)
            .With(dropdown.Options.Select((_, index) => MenuRow(dropdown, index)));
        // The screen rectangle is divided by the canvas scale to share units with the measured
        // list.
        var field = dropdown.Node.ScreenRect.Transformed(Matrix3x2.CreateScale(1 / Engine.Screen.CanvasScale));
        // Measured only once the rows are in. With the field at 300 and a list 260 high this gives
        // 32, so the list opens below; at 280 it gives 12, under the margin of 24, so it opens
        // above.
        float below = field.Y - Space.S - list.Node.Measure().Y;
        return Canvas.Create("Menu", MenuSortOrder).With(
            Blocker().Clickable(Feedback.None).OnClick(dropdown.Close),
            list.At(Anchor.BottomLeft, field.X, below >= Space.L ? below : field.Max.Y + Space.S));
    }

    static Button MenuRow(Dropdown dropdown, int index)
    {
        bool isChosen = index == dropdown.Value;
        return Row($"Option{index}", Space.S).Tall(MenuRowHeight)
            .With(
                Text(dropdown.Options[index], tone: isChosen ? Tone.Primary : Tone.Ink, bold: isChosen).Grow(),
                isChosen ? Icon("check", 22, Tone.Action) : null)
            .Clickable(Feedback.Highlight).OnClick(() => dropdown.Choose(index));
    }
}
