namespace Movra.Bake;

/// <summary>How a syllable begins in running speech. Syllables recorded one by one take far longer over it.</summary>
/// <param name="Closure">Seconds of silence while the mouth is closed.</param>
/// <param name="Noise">Seconds of noise after that.</param>
/// <param name="Decibels">The noise at its loudest, against the vowel.</param>
readonly record struct Onset(float Closure, float Noise, float Decibels)
{
    const float Burst = 0.015f;

    public bool IsVoiced => Noise == 0;

    public bool IsBurst => Noise == Burst;

    public static Onset Of(string sound) => Spelling.InitialOf(sound) switch
    {
        "b" or "d" or "g" => new(0.04f, Burst, -15),
        "p" or "t" or "k" => new(0.025f, 0.065f, -16),
        "z" or "zh" or "j" => new(0.02f, 0.045f, -16),
        "c" or "ch" or "q" => new(0.02f, 0.085f, -14),
        "s" or "sh" or "x" => new(0, 0.095f, -14),
        "f" or "h" => new(0, 0.07f, -20),
        _ => default,
    };
}
