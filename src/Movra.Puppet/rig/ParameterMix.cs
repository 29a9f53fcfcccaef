namespace Movra.Puppet;

/// <summary>Lets two parameters shape one thing, as a blink closes eyes that a gesture has half opened.</summary>
readonly record struct ParameterMix(int Target, int Source, bool Multiplies)
{
    public void Apply(Span<float> values) =>
        values[Target] = Multiplies ? values[Target] * values[Source] : values[Target] + values[Source];
}
