namespace Movra.App;

/// <summary>The user's colour for a worn item. A hue of 255 is one full turn.</summary>
public readonly record struct HSV(byte h, byte s, byte v)
{
    /// <summary>No tint.</summary>
    public static readonly HSV White = new(0, 0, 255);

    public HSV(uint packed) : this((byte)(packed >> 16), (byte)(packed >> 8), (byte)packed)
    {
    }

    public static implicit operator Color(HSV hsv) => Color.FromHsv(hsv.h / 255f, hsv.s / 255f, hsv.v / 255f);

    /// <summary>The packed form that the save data holds.</summary>
    public uint ToUInt() => (uint)((h << 16) | (s << 8) | v);

    /// <summary>Whether both show the same colour: black has no hue or saturation, and grey no hue.</summary>
    public bool EqualsRGB(HSV other) => v == other.v && (v == 0 || (s == 0 && other.s == 0) || this == other);
}
