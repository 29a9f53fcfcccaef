namespace Movra.App;

/// <summary>
/// The closet level's strip, which folds away to the left so that it does not hide Zoh's head: folded, only its last
/// <see cref="ShownWhenFolded"/> units stay on the screen, and they hold the handle that brings it back.
/// </summary>
public abstract class ClosetLevelBase : Component, IDrag
{
    public const float ShownWhenFolded = 52;
    const float SlideSeconds = 0.3f;

    Tween? tween;

    /// <summary>What slides. It sits in a laid-out column, so it moves by its shift, which the layout leaves alone.</summary>
    public required Node Target { get; init; }

    float RightPosX => 0;

    // Measured when the strip folds, since its width comes from a layout that has not run when it is created. The
    // strip stands a margin in from the screen's edge, which it leaves as well.
    float LeftPosX => ShownWhenFolded - Target.Size.X - (Target.ScreenRect.X / Screen.CanvasScale - Target.Shift.X);

    protected override void OnCreate() => Target.Shift = Target.Shift with { X = RightPosX };

    /// <summary>Folds the strip away (<paramref name="isOn"/>) or brings it back.</summary>
    public void OnChange(bool isOn)
    {
        tween?.Kill();
        float x = isOn ? LeftPosX : RightPosX;
        tween = Target.Tween(Target.Shift.X, x, SlideSeconds, value => Target.Shift = Target.Shift with { X = value })
            .Eased(Ease.OutQuad);
    }

    // A drag that begins on the strip moves nothing behind it.
    public void OnDrag(Pointer pointer)
    {
    }
}
