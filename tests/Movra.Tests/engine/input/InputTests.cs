/*
 * Feeds raw pointer and key events into the world and checks which callbacks and queries come out
 * after stepping frames. Pressable and Draggable write to the shared events list, so the order of
 * calls can be compared as a whole. Hit testing is queried directly, without events.
 */
namespace Movra.Tests;

public sealed class InputTests : WorldTest
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly List<string> events = [];

    [Fact]
    public void UpComesBeforeClickEvenForADisabledComponentAndAPressWithinOneFrame()
    {
        Show(Area("Button").Having(new Pressable(events) { Enabled = false }).With(Area("Icon")));
        // Down and up arrive before one step. The first frame shows only the beginning of the
        // touch, and the release with its click follows in the second, so a quick tap isn't lost.
        World.Input.PointerDown(0, Middle);
        World.Input.PointerUp(0, Middle);
        Step();
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        Step();
        Assert.Equal(["down", "up", "click"], events);
    }

    [Fact]
    public void MovesMergeIntoOneDragAFrameWhichCancelsTheClick()
    {
        Show(Area("List").Having(new Draggable(events)).With(Area("Row").Having(new Pressable(events))));
        World.Input.PointerDown(0, Middle);
        Step();
        // Moves of 10, 20, 30 and 40 before one step give a single drag of 40. The row gets its
        // "up" before the list's "begin", and no click.
        for (int y = 10; y <= 40; y += 10)
        {
            World.Input.PointerMove(0, Middle + new Vector2(0, y));
        }
        Step(2);
        World.Input.PointerUp(0, Middle + new Vector2(0, 40));
        Step();
        Assert.Equal(["down", "up", "begin", "drag 40", "end"], events);
    }

    [Fact]
    public void TheBackKeyIsTakenOncePerPress()
    {
        Press(Key.Escape);
        Assert.True(Input.TakeBack());
        Assert.False(Input.TakeBack());
        Assert.False(Input.BackPressed);

        World.Input.KeyDown(Key.Escape);
        Step();
        // No key-up came in between, so this is a repeat of a held key and not a new press.
        World.Input.KeyDown(Key.Escape);
        Step();
        Assert.False(Input.BackPressed);
    }

    [Fact]
    public void HitsFollowCanvasOrderClipsAndRefusals()
    {
        var front = Area("Front");
        var back = Area("Back");
        Scenes.Spawn(Canvas.Create("Above", sortOrder: 5).With(front));
        Show(new Node("Window").Sized(50).Clipped().With(back));
        Assert.True(Hits.IsTopmost(front));
        Assert.False(Hits.IsTopmost(back));

        front.Require<Graphic>().HitFilter = _ => false;
        Assert.Same(back, Hits.At(Middle));
        // The back area is 300 wide and reaches this point, but the window that clips it is only
        // 50 wide.
        Assert.Null(Hits.At(Middle + new Vector2(60, 0)));

        // A clip that runs inside its node's edges refuses hits there too.
        front.Active = false;
        // The window runs from -25 to 25 canvas units about its middle. An inset of 35 moves the
        // clip's left edge to 10, so the middle is now refused.
        back.Parent!.Require<Clip>().Inset = new(Left: 35);
        Assert.Null(Hits.At(Middle));
        Assert.Same(back, Hits.At(Middle + new Vector2(15, 0)));
    }

    static Node Area(string name) => new Node(name).Sized(300).Having(new HitArea());

    sealed class Pressable(List<string> events) : Component, IPointerDown, IPointerUp, IClick
    {
        public void OnPointerDown(Pointer pointer) => events.Add("down");
        public void OnPointerUp(Pointer pointer) => events.Add("up");
        public void OnClick(Pointer pointer) => events.Add("click");
    }

    sealed class Draggable(List<string> events) : Component, IDrag
    {
        public void OnBeginDrag(Pointer pointer) => events.Add("begin");
        public void OnDrag(Pointer pointer) => events.Add($"drag {pointer.Delta.Y}");
        public void OnEndDrag(Pointer pointer) => events.Add("end");
    }
}
