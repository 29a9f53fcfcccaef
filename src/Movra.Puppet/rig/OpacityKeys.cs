namespace Movra.Puppet;

/// <summary>A drawable's opacity at the stops of one parameter.</summary>
sealed record OpacityKeys(KeyAxis Axis, float[] Opacities)
{
    public float At(ReadOnlySpan<float> values)
    {
        var (index, share) = Axis.Locate(values);
        return share == 0 ? Opacities[index] : float.Lerp(Opacities[index], Opacities[index + 1], share);
    }
}
