namespace Movra.Bake;

/// <summary>The names of notes, as MIDI keys.</summary>
static class Keys
{
    public const int Octave = 12;

    const string Letters = "C.D.EF.G.A.B";

    static readonly Dictionary<string, int> Drums = new()
    {
        ["kick"] = 36,
        ["rim"] = 37,
        ["clap"] = 39,
        ["lowtom"] = 41,
        ["hat"] = 42,
        ["crash"] = 49,
        ["ride"] = 51,
        ["tambourine"] = 54,
        ["splash"] = 55,
        ["bongo"] = 60,
        ["lowbongo"] = 61,
        ["conga"] = 63,
        ["lowconga"] = 64,
        ["cabasa"] = 69,
        ["claves"] = 75,
        ["wood"] = 76,
        ["block"] = 77,
        ["mutetriangle"] = 80,
        ["triangle"] = 81,
        ["shake"] = 82,
    };

    /// <summary>A note such as "F#4", where C4 is the middle C, or a drum.</summary>
    public static int Parse(string name)
    {
        if (Drums.TryGetValue(name, out var drum))
        {
            return drum;
        }

        var (pitchClass, octave) = SplitLetter(name);
        return (int.Parse(octave) + 1) * Octave + pitchClass;
    }

    /// <summary>Reads the letter and its sharp or flat, and returns what follows them.</summary>
    public static (int PitchClass, string Remainder) SplitLetter(string name) => name switch
    {
        [>= 'A' and <= 'G', '#', .. var rest] => (Letters.IndexOf(name[0]) + 1, rest),
        [>= 'A' and <= 'G', 'b', .. var rest] => (Letters.IndexOf(name[0]) - 1, rest),
        [>= 'A' and <= 'G', .. var rest] => (Letters.IndexOf(name[0]), rest),
        _ => throw new FormatException($"\"{name}\" is no note."),
    };

    /// <summary>The lowest key of a pitch class that is not below the floor.</summary>
    public static int AtOrAbove(int floor, int pitchClass) => floor + ((pitchClass - floor) % Octave + Octave) % Octave;
}
