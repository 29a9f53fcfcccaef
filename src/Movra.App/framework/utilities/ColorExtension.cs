namespace Movra.App;

public static class ColorExtension
{
    /// <summary>The colour as RRGGBBAA, for the colour tag of rich text.</summary>
    public static string ToTag(this Color color)
    {
        var bytes = color.ToSkia();
        return $"{bytes.Red:X2}{bytes.Green:X2}{bytes.Blue:X2}{bytes.Alpha:X2}";
    }
}
