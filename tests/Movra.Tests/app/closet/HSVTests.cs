/*
 * Checks how HSV colours compare, pack into a uint and convert to Color.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class HSVTests
{
    /// <summary>
    /// With v at 0 on both sides hue and saturation don't matter; with s at 0 a hue of 0 or 128
    /// gives the same grey, but v 255 against 254 still differs.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 0, 250, 3, 0, true)]
    [InlineData(0, 0, 255, 128, 0, 255, true)]
    [InlineData(0, 0, 255, 0, 0, 254, false)]
    [InlineData(10, 20, 30, 11, 20, 30, false)]
    public void Colours_look_alike_when_black_or_the_same_grey(
        byte h1, byte s1, byte v1, byte h2, byte s2, byte v2, bool alike) =>
        Assert.Equal(alike, new HSV(h1, s1, v1).EqualsRGB(new HSV(h2, s2, v2)));

    [Fact]
    public void Packing_keeps_three_bytes_and_ignores_the_top_one()
    {
        Assert.Equal(1u * 65536 + 2 * 256 + 3, new HSV(1, 2, 3).ToUInt());
        Assert.Equal(new HSV(1, 2, 3), new HSV(0xFF010203));
        Assert.Equal(255u, HSV.White.ToUInt());
        // Plain equality compares the bytes, so two whites that EqualsRGB would match are unequal
        // here.
        Assert.NotEqual(new HSV(0, 0, 255), new HSV(128, 0, 255));
        Assert.Equal(new Color(1, 0, 0), (Color)new HSV(0, 255, 255));
        Assert.Equal(new Color(1, 1, 1), (Color)HSV.White);
    }
}
