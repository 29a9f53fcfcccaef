namespace Movra.Bake;

/// <summary>A chord, which turns the signs of an accompaniment into keys.</summary>
sealed record Chord(int Root, int Bass, int[] Intervals)
{
    /// <summary>Bass notes lie in the octave above this key, the low E of a double bass plus a third.</summary>
    const int BassFloor = 32;

    const int Fifth = 7;

    /// <summary>Sevenths leave their root to the bass, which keeps them from crowding.</summary>
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["add9"] = [2, 4, 7],
        ["6"] = [0, 4, 9],
        ["m6"] = [0, 3, 9],
        ["7"] = [4, 7, 10],
        ["9"] = [2, 4, 10],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
        ["7sus"] = [2, 5, 10],
    };

    /// <summary>Reads a name such as "Bbmaj7" or "C/E".</summary>
    public static Chord Parse(string name)
    {
        var parts = name.Split('/');
        var (root, kind) = Keys.SplitLetter(parts[0]);
        var intervals = Kinds.GetValueOrDefault(kind) ?? throw new FormatException($"\"{name}\" is no known chord.");
        return new Chord(root, Keys.SplitLetter(parts[^1]).PitchClass, intervals);
    }

    /// <summary>Taking every chord from the same floor moves each voice by the least step.</summary>
    public IEnumerable<int> KeysOf(char sign, int floor)
    {
        var bass = Keys.AtOrAbove(BassFloor, Bass);
        var close = Intervals.Select(interval => Keys.AtOrAbove(floor, Root + interval)).Order().ToArray();
        return sign switch
        {
            'b' => [bass],
            'f' => [Keys.AtOrAbove(bass + 1, Root + Fifth)],
            'o' => [bass + Keys.Octave],
            '*' => close,
            >= '1' and <= '9' => [close[(sign - '1') % close.Length] + (sign - '1') / close.Length * Keys.Octave],
            _ => throw new FormatException($"\"{sign}\" is no sign."),
        };
    }
}
