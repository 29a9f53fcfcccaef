namespace Movra.App;

/// <summary>Turns Zoh's eyes, head and body toward a finger held on its node or on anything under it.</summary>
public sealed class CharaLookAt : Component, IPointerDown, IPointerUp, IDrag
{
    const float AddWeight = 5;

    readonly CharaLookAtData data = Tables.Load<CharaLookAtData>(CharaLookAtData.Path);
    (Parameter X, Parameter Y, Curve Curve)[] followers = [];
    bool isLookAt;
    float lookAtRatio;

    /// <summary>The point between his eyes.</summary>
    public required Node LookCenter { get; init; }

    public required ParticleSystem LookEffect { get; init; }

    public bool EnableLookAt { get; set; } = true;

    /// <summary>Where the finger is, or last was, in look space.</summary>
    public Vector2 LookParam { get; private set; }

    /// <summary>0 at the screen's left and bottom, 0.5 at the centre of the look, 1 at the right and top.</summary>
    public static Vector2 ChangeTapSpace(Vector2 touch, Vector2 center)
    {
        return new Vector2(Along(touch.X, center.X, Screen.Width), Along(touch.Y, center.Y, Screen.Height));

        static float Along(float at, float middle, float end) => at == middle
            ? 0.5f
            : Math.Clamp(0.5f + 0.5f * (at - middle) / Math.Abs(at < middle ? middle : end - middle), 0, 1);
    }

    public void Init(PuppetModel model)
    {
        followers =
        [
            Bind("PARAM_EYE_BALL", data.FaceInterpolation),
            Bind("PARAM_ANGLE", data.FaceInterpolation),
            Bind("PARAM_BODY_ANGLE", data.BodyInterpolation),
        ];

        (Parameter, Parameter, Curve) Bind(string name, Curve curve) =>
            (model.FindParameter($"{name}_X")!, model.FindParameter($"{name}_Y")!, curve);
    }

    public void OnPointerDown(Pointer pointer)
    {
        isLookAt = EnableLookAt;
        if (isLookAt)
        {
            OnPointerDrag(pointer);
            LookEffect.Play();
        }
    }

    public void OnPointerDrag(Pointer pointer)
    {
        LookParam = ChangeTapSpace(pointer.Position, LookCenter.ToScreen(Vector2.Zero));
        LookEffect.Node.Position = pointer.Position;
    }

    public void OnPointerUp(Pointer pointer) => LookAway();

    void IDrag.OnDrag(Pointer pointer) => OnPointerDrag(pointer);

    // A hidden node is not told of the release.
    protected override void OnDisable() => LookAway();

    protected override void OnLateUpdate()
    {
        float step = (isLookAt ? AddWeight : -AddWeight) * Time.Delta;
        lookAtRatio = Math.Clamp(lookAtRatio + step, 0, data.Interpolation.Length);
        float weight = Math.Clamp(data.Interpolation.Evaluate(lookAtRatio), 0, 1);
        foreach (var (x, y, curve) in followers)
        {
            x.MoveToward(curve.Evaluate(LookParam.X), weight);
            y.MoveToward(curve.Evaluate(LookParam.Y), weight);
        }
    }

    void LookAway()
    {
        LookEffect.Stop();
        isLookAt = false;
    }
}
