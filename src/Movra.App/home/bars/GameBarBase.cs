namespace Movra.App;

/// <summary>A bar at the screen's edge that rests in one of three places: hidden, peeking in as a tab, or open.</summary>
public abstract class GameBarBase : Component, IPointerUp, IDrag
{
    /// <summary>How far the tab peeks in.</summary>
    public const float Offset = 88;

    const float OfferSeconds = 0.5f;
    const float TapSeconds = 0.3f;

    Tween? nowTweener;
    float dragPosX;
    float openPosX;
    float tabPosX;
    float offPosX;

    /// <summary>The way that the bar is pulled open.</summary>
    public enum Direction
    {
        Left,
        Right,
    }

    public required BarParts Parts { get; init; }

    Node Target => Parts.Panel.Node;

    float X
    {
        get => Target.AnchoredPosition.X;
        set
        {
            Target.AnchoredPosition = Target.AnchoredPosition with { X = value };

            // Its shadow would reach in from beyond the edge.
            Target.Alpha = value == offPosX ? 0 : 1;
        }
    }

    /// <summary>0 while open, 1 while hidden.</summary>
    float Closedness => MathF.Abs(X) / Node.Width;

    bool IsMostlyOpen => Closedness < 0.5f;

    /// <summary>Offers the tab, or hides the bar.</summary>
    public void OnChange(bool isOn)
    {
        if (isOn)
        {
            Slide(tabPosX, OfferSeconds).OnComplete(() => SetInteractable(true));
        }
        else
        {
            SetInteractable(false);
            Slide(offPosX, OfferSeconds);
        }
        Parts.Effect.Active = isOn;
    }

    public void SetInteractable(bool v) => Target.Interactive = v;

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer.IsDragging || !Target.Interactive)
        {
            return;
        }

        Parts.Effect.Active = IsMostlyOpen;
        Settle(open: !IsMostlyOpen, TapSeconds);
        Parts.Sound.Play();
    }

    public void OnBeginDrag(Pointer pointer)
    {
        dragPosX = X;
        nowTweener?.Complete();
    }

    public void OnDrag(Pointer pointer)
    {
        // The offer may be withdrawn under the finger.
        if (Target.Interactive)
        {
            float dragged = pointer.PositionIn(Node).X - Node.FromScreen(pointer.PressPosition).X;
            X = Math.Clamp(dragPosX + dragged, Math.Min(openPosX, tabPosX), Math.Max(openPosX, tabPosX));
        }
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (Target.Interactive)
        {
            Settle(IsMostlyOpen, float.PositiveInfinity);
        }
    }

    public void OnMenuDisplay(Component sender, bool isDisplay)
    {
        if (isDisplay && sender != this && IsMostlyOpen && Target.Interactive)
        {
            Settle(open: false, TapSeconds);
            Parts.Effect.Active = true;
        }
    }

    protected override void OnCreate()
    {
        SetInteractable(false);
        Target.Alpha = 0;
    }

    protected override void OnStart()
    {
        float outwards = Parts.Direction == Direction.Left ? 1 : -1;
        openPosX = X;
        offPosX = openPosX + outwards * Node.Width;
        tabPosX = offPosX - outwards * Offset;
        X = offPosX;
        Parts.HomeUI.OnDisplay += OnMenuDisplay;
    }

    // The bar takes a second for its whole width, unless it is given less.
    void Settle(bool open, float longestSeconds)
    {
        Slide(open ? openPosX : tabPosX, Math.Min(longestSeconds, open ? Closedness : 1 - Closedness));
        if (open)
        {
            Parts.HomeUI.RaiseDisplay(this, true);
        }
    }

    Tween Slide(float to, float seconds)
    {
        nowTweener?.Kill();
        return nowTweener = Target.Tween(X, to, seconds, x => X = x);
    }
}
