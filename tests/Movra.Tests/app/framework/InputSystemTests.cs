/*
 * Checks how raw pointer and key input becomes gestures and who may see the back key. The
 * constructor shows a blocker with an InputEvent on it, whose handlers write the gestures to one
 * list in the order raised. Pointer tests feed World.Input, run frames and read that list; back
 * key tests ask the four static getters about the same key press.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class InputSystemTests : AppTest
{
    const int SecondFinger = 7;

    static readonly Vector2 Middle = Screen.Size / 2;

    readonly List<string> raised = [];
    readonly InputEvent gestures = new();

    public InputSystemTests()
    {
        Show(Ui.Blocker().Having(gestures));
        gestures.PointerDown += _ => raised.Add("down");
        gestures.Tap += _ => raised.Add("tap");
        gestures.LongTap += _ => raised.Add("long-tap");
        gestures.Flick += _ => raised.Add("flick");
        gestures.Swipe += _ => raised.Add("swipe");
        gestures.SwipeEnd += _ => raised.Add("swipe-end");
        gestures.PointerUp += _ => raised.Add("up");
    }

    /// <summary>
    /// The rows straddle the limits: a move of 19 is still a tap and one of 25 is not, and a move
    /// of 25 is a flick when let go 0.1 s later but a swipe after 0.5 s. A rest of 0.3 s without a
    /// move gives a long tap.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 19, 0.05f, "down release tap up")]
    [InlineData(0.3f, 0, 0, "down release long-tap up")]
    [InlineData(0.05f, 25, 0.1f, "down release flick up")]
    [InlineData(0.5f, 25, 0.1f, "down release flick up")]
    [InlineData(0.05f, 25, 0.5f, "down swipe release swipe-end up")]
    public void A_press_becomes_one_gesture(float restBefore, float distance, float restAfter, string expected)
    {
        var end = Middle + new Vector2(distance, 0);

        World.Input.PointerDown(InputQueue.Mouse, Middle);
        Run(restBefore);
        World.Input.PointerMove(InputQueue.Mouse, end);
        Run(restAfter);
        // The test's own mark shows which events come before the finger lifts and which after it.
        raised.Add("release");
        World.Input.PointerUp(InputQueue.Mouse, end);
        Run(0.5f);

        Assert.Equal(expected, string.Join(' ', raised));
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    public void A_second_finger_acts_only_where_it_is_let_in(bool multiTouch, bool marked, int presses)
    {
        InputSystem.Instance.GuiMultiTouch = multiTouch;
        gestures.Node.Add(new DuplicateInput { Enabled = marked });

        World.Input.PointerDown(InputQueue.Mouse, Middle);
        World.Input.PointerDown(SecondFinger, Middle);
        Step();

        // After one frame with both fingers still down the list holds nothing but "down" entries,
        // so its length is the number of presses let in.
        Assert.Equal(presses, raised.Count);
    }

    [Theory]
    [InlineData(null, true, true, true, true)]
    [InlineData(InputSystem.Window.Dialog, false, true, false, false)]
    [InlineData(InputSystem.Window.Alarm, false, false, true, false)]
    [InlineData(InputSystem.Window.Tutorial, false, false, false, true)]
    [InlineData(InputSystem.Window.RewardVideo, false, false, false, false)]
    public void A_window_keeps_the_back_key_to_itself(
        InputSystem.Window? showing, bool scene, bool dialog, bool alarm, bool tutorial)
    {
        // A null row adds a window that is not showing, which must hold back none of the getters.
        gestures.Node.Add(new Window(showing ?? default, showing is not null));

        Press(Key.Escape);

        Assert.Equal([scene, dialog, alarm, tutorial], BackKeyTests());
    }

    [Fact]
    public void The_loading_screen_keeps_the_back_key_and_pointers_from_everybody()
    {
        LoadSystem.Instance.Execute();

        Press(Key.Escape);

        Assert.DoesNotContain(true, BackKeyTests());
        Assert.False(InputSystem.RaycastTarget(gestures));
    }

    static bool[] BackKeyTests() =>
    [
        InputSystem.GetEscapeDown(),
        InputSystem.GetEscapeDownFromDialog(),
        InputSystem.GetEscapeDownFromAlarm(),
        InputSystem.GetEscapeDownFromTutorial(),
    ];

    sealed class Window(InputSystem.Window kind, bool isShowing) : Component, IBackKeyWindow
    {
        public InputSystem.Window Kind => kind;

        public bool IsShowing => isShowing;
    }
}
