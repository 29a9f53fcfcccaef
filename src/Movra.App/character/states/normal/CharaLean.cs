namespace Movra.App;

/// <summary>Turns and shifts Zoh's root. A side runs from -1, fully to the left, to 1.</summary>
sealed class CharaLean(Node rootTransform)
{
    Tween? rotateTweener;
    Tween? translateTweener;
    float? followedSide;

    static CharaStateNormalStaticValues Values => CharaStateNormalStaticValues.Instance;

    /// <summary>Called every frame, so a phone that lies still must cost nothing.</summary>
    public void Follow(float side)
    {
        if (side != followedSide)
        {
            LeanTo(side, Values.PreTiltMoveTime);
            followedSide = side;
        }
    }

    public void Rest() => LeanTo(0, Values.RevertTiltMoveTimeSec1);

    public void Stagger(float side) => LeanTo(side, Values.RevertTiltMoveTimeSec1 + Values.RevertTiltMoveTimeSec2);

    /// <param name="steadied">Runs when he is nearly upright again.</param>
    public void Recover(float side, Action steadied)
    {
        float seconds = Values.RevertTiltMoveTimeSec1;
        rootTransform.RotateTo(-side * Values.TiltAngleZDegreeOffset2, seconds);
        rootTransform.MoveXTo(side * Values.TiltPositionXOffset2, seconds).OnComplete(() =>
        {
            LeanTo(0, Values.RevertTiltMoveTimeSec2);
            steadied();
        });
    }

    void LeanTo(float side, float seconds)
    {
        rotateTweener?.Kill();
        translateTweener?.Kill();
        followedSide = null;
        rotateTweener = rootTransform.RotateTo(-side * Values.TiltAngleZDegreeOffset1, seconds);
        translateTweener = rootTransform.MoveXTo(side * Values.TiltPositionXOffset1, seconds);
    }
}
