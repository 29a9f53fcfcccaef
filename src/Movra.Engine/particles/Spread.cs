namespace Movra.Engine;

/// <summary>A number drawn anew for each particle: <c>(20, 60)</c>, or a plain number for always the same.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Chance.Range(Min, Max);
}
