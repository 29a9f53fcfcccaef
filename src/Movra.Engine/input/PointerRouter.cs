/*
 * Press picks the nodes that the rest of the gesture will talk to and stores them on the Pointer,
 * so later events reach them wherever the pointer goes. Move only records; RouteMove turns the sum
 * of the recorded movement into hover and drag events, at the end of the frame or just before a
 * release. BeginFrame has to come first in a frame and RouteMoves last. A released pointer stays
 * in Touches until the next BeginFrame, so that polling code can see it end.
 */
namespace Movra.Engine;

/// <summary>Follows each pointer and sends its events to the nodes.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 15;
    const float DoublePressSeconds = 0.4f;

    public Pointer Mouse { get; } = new(InputQueue.Mouse);
    public List<Pointer> Touches { get; } = [];
    public bool Enabled { get; set; } = true;
    public Func<Node?, bool>? AdmitsExtraTouch { get; set; }

    public void BeginFrame()
    {
        Touches.RemoveAll(static pointer => !pointer.IsDown);
        Mouse.Delta = Vector2.Zero;
        foreach (var pointer in Touches)
        {
            pointer.Delta = Vector2.Zero;
            pointer.Phase = TouchPhase.Stationary;
        }
    }

    public bool ChangedThisFrame(int id) => Find(id)?.ChangedInFrame == Time.Frame;

    public void Press(int id, Vector2 position)
    {
        var pointer = Find(id) ?? new Pointer(id);
        if (pointer.IsDown)
        {
            return;
        }
        bool isExtra = Touches.Exists(static other => other.IsDown);
        // The comparison is with the latest press, not the first of the series. Presses at 10.0 s
        // and 10.3 s that lie 5 pixels apart give a count of 2. A new Pointer was last pressed at
        // negative infinity, so it starts at 1.
        bool isRepeat = Time.Elapsed - pointer.PressedAt < DoublePressSeconds
            && Vector2.Distance(position, pointer.PressPosition) < DragThreshold;
        // A pointer released in this same frame would still be in the list and be added twice;
        // callers rule that out by asking ChangedThisFrame first.
        Touches.Add(pointer);
        pointer.PressCount = isRepeat ? pointer.PressCount + 1 : 1;
        pointer.Position = pointer.PressPosition = position;
        pointer.Delta = Vector2.Zero;
        pointer.Phase = TouchPhase.Began;
        pointer.PressedAt = Time.Elapsed;
        pointer.ChangedInFrame = Time.Frame;
        pointer.HasUnroutedMove = false;
        pointer.UseDragThreshold = true;
        Hover(pointer, HitAt(position));

        var hit = pointer.PressHit = pointer.Hit;
        // A refused touch stays in Touches and has hovered, but with no targets and MayDrag false
        // it sends no press, click or drag.
        if (isExtra && AdmitsExtraTouch?.Invoke(hit) == false)
        {
            return;
        }
        // The up goes to the node chosen here, so a node that handles only the up is used just
        // when none above the hit handles the down.
        pointer.PressTarget = Nearest<IPointerDown>(hit) ?? Nearest<IPointerUp>(hit);
        pointer.ClickTarget = Nearest<IClick>(hit);
        pointer.MayDrag = true;
        Send<IPointerDown>(pointer.PressTarget, pointer, static (to, p) => to.OnPointerDown(p));
        for (var node = Nearest<IDrag>(hit); node is not null; node = Nearest<IDrag>(node.Parent))
        {
            Send<IDrag>(node, pointer, static (to, p) => to.OnDragPossible(p));
        }
    }

    public void Move(int id, Vector2 position)
    {
        if (Find(id) is not { } pointer || pointer.Position == position)
        {
            return;
        }
        // Several moves in one frame add up here and are routed as one.
        pointer.Delta += position - pointer.Position;
        pointer.Position = position;
        pointer.HasUnroutedMove = true;
        if (pointer.Phase == TouchPhase.Stationary)
        {
            pointer.Phase = TouchPhase.Moved;
        }
    }

    public void Release(int id, Vector2 position)
    {
        if (Find(id) is not { IsDown: true } pointer)
        {
            return;
        }
        Move(id, position);
        // The last stretch must be routed while the pointer is still down. A press at x = 100
        // released at x = 130 without a move between still begins its drag here, and so loses its
        // click.
        RouteMove(pointer);
        Hover(pointer, HitAt(position));
        pointer.Phase = TouchPhase.Ended;
        pointer.ChangedInFrame = Time.Frame;

        var clicked = Nearest<IClick>(pointer.Hit) == pointer.ClickTarget ? pointer.ClickTarget : null;
        Send<IPointerUp>(pointer.PressTarget, pointer, static (to, p) => to.OnPointerUp(p));
        Send<IClick>(clicked, pointer, static (to, p) => to.OnClick(p));
        Send<IDrag>(pointer.DragTarget, pointer, static (to, p) => to.OnEndDrag(p));
        pointer.PressTarget = pointer.ClickTarget = pointer.DragTarget = pointer.PressHit = null;
        pointer.MayDrag = false;
        if (pointer != Mouse)
        {
            Hover(pointer, null);
        }
    }

    public void Turn(Vector2 position, float steps)
    {
        Move(Mouse.Id, position);
        Send<IWheel>(Nearest<IWheel>(HitAt(position)), Mouse, (to, p) => to.OnWheel(p, steps));
    }

    public void RouteMoves()
    {
        RouteMove(Mouse);
        foreach (var pointer in Touches)
        {
            RouteMove(pointer);
        }
        // A mouse at rest must not keep a closed scene in memory.
        if (Mouse.Hit is { IsDestroyed: true })
        {
            Mouse.Hit = null;
        }
    }

    void RouteMove(Pointer pointer)
    {
        if (!pointer.HasUnroutedMove)
        {
            return;
        }
        pointer.HasUnroutedMove = false;
        Hover(pointer, HitAt(pointer.Position));
        bool isFar = Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold;
        if (pointer.MayDrag && (isFar || !pointer.UseDragThreshold))
        {
            BeginDrag(pointer);
        }
        // A drag that began without the threshold keeps its click until it is 15 pixels from the
        // press. Once cleared, the click does not come back, even if the pointer returns.
        if (pointer.IsDragging && isFar)
        {
            pointer.ClickTarget = null;
        }
        Send<IDrag>(pointer.DragTarget, pointer, static (to, p) => to.OnDrag(p));
    }

    static void BeginDrag(Pointer pointer)
    {
        var target = Nearest<IDrag>(pointer.PressHit);
        while (target is not null && !target.Require<IDrag>().AcceptsDrag(pointer))
        {
            target = Nearest<IDrag>(target.Parent);
        }
        // Cleared even when every node declined, so the question is not put again during this
        // press.
        pointer.MayDrag = false;
        pointer.DragTarget = target;
        // The pressed node gets its up now because the drag belongs to another node; clearing the
        // target keeps Release from sending a second one.
        if (target is not null && target != pointer.PressTarget)
        {
            Send<IPointerUp>(pointer.PressTarget, pointer, static (to, p) => to.OnPointerUp(p));
            pointer.PressTarget = null;
        }
        Send<IDrag>(target, pointer, static (to, p) => to.OnBeginDrag(p));
    }

    static void Hover(Pointer pointer, Node? hit)
    {
        var previous = pointer.Hit;
        pointer.Hit = hit;
        // Nodes that hold both the old and the new hit hear nothing. Going from C in B in A to D
        // in A, C and B are left, D is entered and A is untouched.
        for (var left = previous; left is not null && hit?.IsWithin(left) != true; left = left.Parent)
        {
            Send<IHover>(left, pointer, static (to, p) => to.OnPointerExit(p));
        }
        for (var entered = hit; entered is not null && previous?.IsWithin(entered) != true; entered = entered.Parent)
        {
            Send<IHover>(entered, pointer, static (to, p) => to.OnPointerEnter(p));
        }
    }

    /// <summary>
    /// While disabled, everything counts as hitting nothing: a press finds no targets and a release
    /// no click, yet a drag under way goes on through its stored target.
    /// </summary>
    Node? HitAt(Vector2 position) => Enabled ? Hits.At(position) : null;

    Pointer? Find(int id)
    {
        foreach (var pointer in Touches)
        {
            if (pointer.Id == id)
            {
                return pointer;
            }
        }
        return id == Mouse.Id ? Mouse : null;
    }

    static Node? Nearest<T>(Node? from) where T : class => (from?.GetInParents<T>() as Component)?.Node;

    static void Send<T>(Node? node, Pointer pointer, Action<T, Pointer> deliver) where T : class
    {
        // Liveness and count are read anew each time round, since a handler may destroy the node
        // or change its components.
        for (int i = 0; node is { IsLive: true } && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler)
            {
                Guard.Run((deliver, handler, pointer), static call => call.deliver(call.handler, call.pointer));
            }
        }
    }
}
