namespace Movra.Bake;

/// <summary>How a syllable begins in running speech. Syllables recorded one by one take far longer over it.</summary>
/// <param name="Closure">Seconds of silence while the mouth is closed.</param>
/// <param name="Noise">Seconds of noise after that.</param>
/// <param name="Decibels">The noise at its loudest, against the vowel.</param>
/// <param name="Hertz">Where the noise begins; what a recording has below is breath striking the microphone.</param>
readonly record struct Onset(float Closure, float Noise, float Decibels, float Hertz)
{
    const float Burst = 0.015f;

    public bool IsVoiced => Noise == 0;

    public bool IsBurst => Noise == Burst;

    public static Onset Of(string sound) => Spelling.InitialOf(sound) switch
    {
        "b" or "d" or "g" => new(0.04f, Burst, -15, 500),
        "p" or "t" or "k" => new(0.025f, 0.065f, -16, 700),
        "z" or "zh" or "j" => new(0.02f, 0.045f, -16, 2000),
        "c" or "ch" or "q" => new(0.02f, 0.085f, -14, 1600),
        "s" or "sh" or "x" => new(0, 0.095f, -14, 2000),
        "f" => new(0, 0.07f, -22, 1200),
        "h" => new(0, 0.065f, -17, 600),
        _ => default,
    };
}
