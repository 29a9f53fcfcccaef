/*
 * Moves the menu drawer in from the left edge and back, by a tap on the handle, a drag, or a click
 * beside it. X holds the position, from minus the node's width when closed to 0 when open, and its
 * setter keeps the icon, the shade and the panel in step. Slide animates X, and Settle ends the
 * move by setting whether the cover takes touches and raising Settled. Enabling or pausing skips
 * the animation and shuts the drawer at once.
 */
namespace Movra.App;

public sealed partial class Menu : IDrag
{
    const float TapSeconds = 0.3f;

    Tween? nowTweener;
    float dragPosX;

    /// <summary>The drawer has come to rest, open (true) or closed.</summary>
    public event Action<bool>? Settled;

    public required HomeUI HomeUI { get; init; }

    /// <summary>What the drawer holds besides its handle.</summary>
    public required Node Panel { get; init; }
    public required Image DragIcon { get; init; }
    public required Sprite? DragOpenSprite { get; init; }
    public required Sprite? DragCloseSprite { get; init; }

    /// <summary>Covers the rest of the screen while the drawer is out.</summary>
    public required Graphic OverImage { get; init; }
    public required SoundSe ButtonSe { get; init; }

    float X
    {
        get => Node.AnchoredPosition.X;
        set
        {
            Node.AnchoredPosition = Node.AnchoredPosition with { X = value };
            // The icon fades out at the halfway point, which hides the change of sprite there: a
            // closedness of 0.75 gives an opacity of 0.5.
            DragIcon.Opacity = MathF.Abs(Closedness - 0.5f) * 2;
            DragIcon.Sprite = IsMostlyOpen ? DragCloseSprite : DragOpenSprite;
            OverImage.Node.Alpha = 1 - Closedness;
            Panel.Active = Closedness < 1;
        }
    }

    /// <summary>
    /// From 0, open, to 1, closed: at a width of 400, an X of -100 gives 0.25.
    /// </summary>
    float Closedness => X / -Node.Width;

    bool IsMostlyOpen => Closedness < 0.5f;

    /// <summary>A tap on the handle.</summary>
    public void OnPointerUp() => SlideAloud(open: !IsMostlyOpen, TapSeconds);

    public void OnOverClick()
    {
        // A click during a slide is ignored, so it cannot turn round a drawer that is still
        // opening.
        if (nowTweener?.IsRunning != true)
        {
            OnAds();
        }
    }

    /// <summary>Closes the drawer silently.</summary>
    public void OnAds() => Slide(open: false, TapSeconds);

    public void OnBeginDrag(Pointer pointer)
    {
        // Read before the running slide is completed, so the drag starts from where the drawer was
        // caught and not from the slide's end.
        dragPosX = X;
        nowTweener?.Complete();
        OverImage.TakesHits = true;
    }

    public void OnDrag(Pointer pointer)
    {
        // Both points are converted into the drawer's own space on each call, so the drawer's
        // movement since the press cancels out of the difference.
        float dragged = pointer.PositionIn(Node).X - Node.FromScreen(pointer.PressPosition).X;
        X = Math.Clamp(dragPosX + dragged, -Node.Width, 0);
    }

    /// <summary>
    /// With no cap, the slide's time depends only on the width that is left.
    /// </summary>
    public void OnEndDrag(Pointer pointer) => SlideAloud(IsMostlyOpen, float.PositiveInfinity);

    protected override void OnEnable() => SnapShut();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SnapShut();
        }
    }

    void SnapShut()
    {
        nowTweener?.Kill();
        X = -Node.Width;
        Settle(open: false);
    }

    void SlideAloud(bool open, float longestSeconds)
    {
        Slide(open, longestSeconds);
        HomeUI.RaiseDisplay(this, open);
        ButtonSe.Play();
    }

    // The drawer takes a second for its whole width, unless it is given less.
    void Slide(bool open, float longestSeconds)
    {
        // Released at a closedness of 0.3, the drawer opens in 0.3 seconds; a tap on a closed one
        // takes TapSeconds instead of 1.
        float seconds = Math.Min(longestSeconds, open ? Closedness : 1 - Closedness);
        nowTweener?.Kill();
        nowTweener = Node.Tween(X, open ? 0 : -Node.Width, seconds, x => X = x).OnComplete(() => Settle(open));
    }

    void Settle(bool open)
    {
        OverImage.TakesHits = open;
        Settled?.Invoke(open);
    }
}
