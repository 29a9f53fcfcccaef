/*
 * Drives the UI controls with a simulated pointer, keyboard and clock, and checks the events they
 * report and the layout they settle in. A test builds its controls with Ui, mounts them with Show
 * when layout or input matters, and moves time on with Step or Run. Handlers append strings to the
 * shared events list, so one comparison checks the order, the number and the content of the
 * events. xUnit makes a new instance for each test case, so that list starts empty.
 */
using SkiaSharp;

namespace Movra.Tests;

public sealed class ControlTests : WorldTest
{
    readonly List<string> events = [];

    [Fact]
    public void AButtonShrinksWhilePressedAndClicksOnlyWhenInteractable()
    {
        var button =
            Show(Ui.PrimaryButton("Save", "保存").At(Anchor.BottomLeft, 40, 40).OnClick(() => events.Add("click")));
        var resting = button.Node.ScreenRect;

        World.Input.PointerDown(InputQueue.Mouse, resting.Center);
        Run(0.3f);
        Assert.True(button.Node.ScreenRect.Width < resting.Width);
        // An unmoved centre shows that the button shrinks about its middle, not towards a corner.
        Assert.Equal(resting.Center.X, button.Node.ScreenRect.Center.X, 0.01f);
        World.Input.PointerUp(InputQueue.Mouse, resting.Center);
        Step();
        // Only the earlier press and release may count: the tap that follows must add no second
        // "click", and the width must still return to its resting value.
        button.Interactable = false;
        Tap(button);
        Run(1);

        Assert.Equal(["click"], events);
        Assert.Equal(resting.Width, button.Node.ScreenRect.Width, 0.01f);
    }

    [Fact]
    public void SettingFromCodeFiresAtOnceAndOnlyOnAChange()
    {
        var toggle = Ui.Switch("Switch").OnChange(on => events.Add($"{on}"));
        var slider = Ui.Slider("Slider", 0, 10, interval: 1);
        slider.Changed += value => events.Add($"{value}");

        toggle.IsOn = true;
        toggle.IsOn = true;
        toggle.SetSilently(false);
        // The slider's interval is 1, so 3.4 snaps to 3 and reports "3". Setting 3 again is then
        // no change, and 99 is clamped to the maximum and reports "10".
        slider.Value = 3.4f;
        slider.Value = 3;
        slider.Value = 99;
        slider.SetSilently(5);

        Assert.Equal(["True", "3", "10"], events);
        Assert.Equal((false, 5f), (toggle.IsOn, slider.Value));
    }

    [Theory]
    [InlineData(false, "A on", "A off, B is on", "B on")]
    [InlineData(true, "A on", "A off, B is on", "B on", "B off, none is on")]
    public void AGroupTurnsTheOldToggleOffFirst(bool allowsNone, params string[] expected)
    {
        var group = new ToggleGroup { AllowsNone = allowsNone };
        // The handler reads FirstOn while the event fires. "A off, B is on" therefore shows that
        // the group already counts B as on when A reports, although B's own event comes after it.
        Toggle Choice(string name) => Ui.ChoiceChip(name, name, group).OnChange(on =>
            events.Add(on ? $"{name} on" : $"{name} off, {group.FirstOn?.Node.Name ?? "none"} is on"));
        var (a, b) = (Choice("A"), Choice("B"));
        Show(Ui.Row("Choices").With(a, b));

        a.IsOn = true;
        Tap(b);
        // A second tap on the chosen toggle turns it off only if the group allows none; otherwise
        // it must report nothing.
        Tap(b);

        Assert.Equal(expected, events);
    }

    [Fact]
    public void AnEmptyGaugeHidesTheGlossOnItsBarAndNothingElse()
    {
        var gauge = Show(Ui.Gauge("Gauge").Node.Wide(200).At(Anchor.BottomLeft, 40, 40)).Require<Gauge>();
        var gloss = gauge.Bar.Node.Children[0];
        // A second child beside the gloss shows that the empty bar hides the gloss alone, not all
        // its children.
        var mark = gauge.Bar.Node.AddChild(new Node("Mark"));

        gauge.Value = 0;
        var empty = (gloss.Active, mark.Active);
        gauge.Value = 0.5f;

        Assert.Equal(((false, true), true), (empty, gloss.Active));
    }

    [Fact]
    public void TabsReportTheNewIndexAndMoveTheMarker()
    {
        var tabs = Show(Ui.Tabs("Tabs", "一", "二", "三").Wide(600));
        tabs.Changed += index => events.Add($"{index}");

        // The first tab is already chosen, so this tap must leave no event.
        Tap(tabs.Toggles[0]);
        Tap(tabs.Toggles[2]);
        Run(1);

        Assert.Equal(["2"], events);
        Assert.Equal(tabs.Toggles[2].Node.ScreenRect.Center.X, tabs.Marker.ScreenRect.Center.X, 0.5f);
    }

    [Fact]
    public void ASliderFollowsThePointerEvenInsideAList()
    {
        var slider = Ui.Slider("Volume");
        var list = Show(Ui.ScrollList("List").Sized(600, 400).Holding(slider, Ui.Gap(2000)));
        var track = slider.Track.Node.ScreenRect;

        // A quarter of the track to the right of its centre gives 0.5 + 0.25 = 0.75. The 300
        // upwards would scroll the list if the slider did not keep the pointer.
        Drag(track.Center, track.Center + new Vector2(track.Width / 4, 300));

        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void AnIdleScreenOfControlsAllocatesNothing()
    {
        Show(Ui.Screen("Page", "设置", out _).With(
            Ui.Tabs("Tabs", "一", "二"),
            Ui.ScrollList("List").Grow().Holding(
                Ui.RowCard("Rows", Ui.SettingRow("音量", Ui.Slider("Volume"), "volume"), Ui.LinkRow("Link", "音乐")),
                Ui.Switch("Switch"),
                Ui.Dropdown("Order", "购物"),
                Ui.Gap(2000))));
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        Run(1);

        // The first measurement is thrown away, so that what is allocated only once does not count
        // against the idle frame.
        AllocatedByAFrame();

        Assert.InRange(AllocatedByAFrame(), 0, 256);

        long AllocatedByAFrame()
        {
            // This counter covers the current thread alone, so work on other threads is not
            // measured.
            long before = GC.GetAllocatedBytesForCurrentThread();
            World.Step(FrameSeconds);
            World.Draw(surface.Canvas, 90, 160);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void ADropdownChoosesFromItsMenuAndTheBackKeyOnlyClosesIt()
    {
        var dropdown = Show(Ui.Dropdown("Order", "购物", "其他").At(Anchor.Bottom));
        dropdown.Changed += index => events.Add($"{index}");

        Tap(dropdown);
        Press(Key.Escape);
        // BackPressed must be false as well: the menu consumes the key, so nothing behind it also
        // goes back.
        Assert.False(dropdown.IsOpen || Input.BackPressed);
        Tap(dropdown);
        Tap(Scenes.Find("Option1")!);

        Assert.Equal(["1"], events);
        Assert.Equal(("其他", false), (dropdown.Caption.Text, dropdown.IsOpen));
    }
}
