/*
 * Drives an immediate-mode GUI through a running world: a test puts its drawing code in the draw
 * field, steps frames so that it runs, then sends pointer, wheel or key input and looks at the
 * outcome. Rectangles are read back from the pass's draw commands, so a frame must be stepped
 * before a test can aim at a control. The GUI measures y downwards and the pointer upwards, and
 * OnScreen converts between them. Typing is also checked without a world, through GuiTyping.
 */
namespace Movra.Tests;

public sealed class GuiTests : WorldTest
{
    readonly ImmediateGui gui = new();
    Action<Gui> draw = _ => { };
    Rect button;

    public GuiTests()
    {
        // The lambda looks up the field at each pass, so a test can swap its drawing halfway.
        // Handing over the delegate itself would bind the GUI to the empty one for good.
        gui.OnGui = pass => draw(pass);
        Scenes.Spawn(Canvas.Create("Overlay", sortOrder: 10).Having(gui));
    }

    /// <summary>From the GUI's own pixels, y down, to the screen's.</summary>
    static Vector2 OnScreen(Vector2 point) => new(point.X, Screen.Height - point.Y);

    [Fact]
    public void AButtonAnswersOnceForAClickAndTakesItFromWhatLiesBelow()
    {
        int clicks = 0;
        int answers = 0;
        // This area fills the screen beneath the GUI, so a tap that the button doesn't take lands
        // here and raises clicks.
        var below = Show(new Node("Below").Fill().Add(new HitArea()));
        below.Node.Add(new Clicked(() => clicks++));
        draw = pass =>
        {
            pass.Space(100);
            if (pass.Button("Press"))
            {
                answers++;
            }
            button = pass.Commands[0].Rect;
        };
        Step();
        Tap(OnScreen(button.Center));
        Step(2);
        Assert.Equal((1, 0), (answers, clicks));

        // 400 pixels further down is outside the button, so the tap falls through to the area
        // below.
        Tap(OnScreen(button.Center + new Vector2(0, 400)));
        Assert.Equal((1, 1), (answers, clicks));

        // A drag is no click, and the GUI goes on answering while the application takes no pointers.
        Drag(OnScreen(button.Center - new Vector2(8, 0)), OnScreen(button.Center + new Vector2(8, 0)));
        // This switches off the application's pointers only: the tap below raises answers to 2
        // while clicks stays at 1.
        Input.PointerEventsEnabled = false;
        Tap(OnScreen(button.Center));
        Assert.Equal((2, 1), (answers, clicks));
    }

    [Fact]
    public void AFieldTakesTheKeysThatItIsTypedWithUpToItsLimit()
    {
        string text = "1";
        Rect field = default;
        draw = pass =>
        {
            // The 3 is the character limit: "1" takes "d" and then "4", and the "5" is dropped.
            text = pass.TextField(text, 3, 40, 50);
            field = pass.Commands[0].Rect;
        };
        Step();
        Tap(OnScreen(field.Center));
        Assert.True(gui.IsTyping);

        World.Input.KeyDown(Key.D);
        World.Input.Text("d");
        World.Input.Text("45");
        Step();
        // While the field is being typed in, the application doesn't see the key; once a tap
        // elsewhere has ended the typing, the same key gets through.
        Assert.False(Input.WasPressed(Key.D));
        Assert.Equal("1d4", text);

        Press(Key.Backspace);
        Assert.Equal("1d", text);
        Tap(OnScreen(field.Center + new Vector2(0, 500)));
        Assert.False(gui.IsTyping);
        Press(Key.D);
        Assert.True(Input.WasPressed(Key.D));
    }

    [Fact]
    public void RowsPlaceSideBySideCentredOnTheirHeightAndColumnsStack()
    {
        var rects = new List<Rect>();
        draw = pass =>
        {
            rects.Clear();
            using (pass.Row())
            {
                pass.TextField("", 2, 20, 100);
                pass.Label("a");
            }
            pass.Label("b");
            rects.AddRange(from command in pass.Commands where command.Kind == GuiDraw.Text select command.Rect);
            // The field's frame goes in front of the text rectangles. Index 1 is then the field's
            // own text, 2 is "a" and 3 is "b".
            rects.Insert(0, pass.Commands[0].Rect);
        };
        Step(2);
        var (field, a, b) = (rects[0], rects[2], rects[3]);
        Assert.True(a.X > field.Max.X);
        Assert.Equal(field.Center.Y, a.Center.Y, 0.5f);
        Assert.True(b.Y >= field.Max.Y);

        // A row that takes the place of a tall column, as the overlay's pages do its list, is not centred on the
        // column's height for a frame.
        draw = pass =>
        {
            using (pass.Column())
            {
                for (int i = 0; i < 20; i++)
                {
                    pass.Label($"line {i}");
                }
            }
        };
        Step(2);
        draw = pass =>
        {
            rects.Clear();
            using (pass.Row())
            {
                pass.Label("a");
            }
            rects.AddRange(from command in pass.Commands where command.Kind == GuiDraw.Text select command.Rect);
        };
        // Just one frame, since a second would hide a row that was placed by the old column's
        // height and corrected afterwards.
        Step();
        Assert.Equal(0, rects[0].Y, 0.5f);
    }

    [Fact]
    public void AScrollViewScrollsWithTheWheelNoFurtherThanItsContent()
    {
        var scroll = new GuiScroll();
        draw = pass =>
        {
            using (pass.Scroll(scroll, 400))
            {
                for (int i = 0; i < 200; i++)
                {
                    pass.Label($"line {i}");
                }
            }
        };
        Step(2);
        Assert.True(scroll.ContentHeight > Screen.Height);
        var middle = OnScreen(new Vector2(200, Screen.Height / 2));
        World.Input.Wheel(middle, -3);
        Step();
        Assert.True(scroll.Offset > 0);
        // Far more than the content holds, so the offset must stop where the last line meets the
        // bottom: content height less the view's, which here is the screen's.
        World.Input.Wheel(middle, -10000);
        Step();
        Assert.Equal(scroll.ContentHeight - Screen.Height, scroll.Offset, 1f);
    }

    /// <summary>
    /// Characters are applied in order. A backspace on empty text does nothing, so three of them on
    /// "12" and then a 5 leave "5"; a tab is dropped without using up the limit.
    /// </summary>
    [Theory]
    [InlineData("12", "3", 3, "123")]
    [InlineData("12", "34", 3, "123")]
    [InlineData("12", "\b\b\b5", 3, "5")]
    [InlineData("", "a\tb", 3, "ab")]
    public void TypingAddsRemovesAndStopsAtTheLimit(string text, string typed, int limit, string result) =>
        Assert.Equal(result, GuiTyping.Apply(text, typed, limit));

    sealed class Clicked(Action action) : Component, IClick
    {
        public void OnClick(Pointer pointer) => action();
    }
}
