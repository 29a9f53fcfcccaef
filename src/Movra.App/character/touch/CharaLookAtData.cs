namespace Movra.App;

/// <summary>The curves by which Zoh follows a finger, one sheet of keys each.</summary>
public sealed class CharaLookAtData(
    Sheet<CharaLookAtData.Key> InterpolationSheet, Sheet<CharaLookAtData.Key> FaceSheet,
    Sheet<CharaLookAtData.Key> BodySheet)
{
    public const string Path = "Data/CharaLookAtData";

    /// <summary>The weight of the look over its progress.</summary>
    public Curve Interpolation { get; } = Through(InterpolationSheet);

    /// <summary>From a look position to the fraction of an eye or head parameter's range.</summary>
    public Curve FaceInterpolation { get; } = Through(FaceSheet);

    public Curve BodyInterpolation { get; } = Through(BodySheet);

    static Curve Through(Sheet<Key> sheet) =>
        Curve.Through([.. sheet.Param.Select(key => new CurveKey(key.time, key.value))]);

    public sealed record Key(float time, float value);
}
