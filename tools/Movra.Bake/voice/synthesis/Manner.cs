using Movra.App;

namespace Movra.Bake;

/// <summary>A way of speaking.</summary>
/// <param name="Hertz">The middle of the voice.</param>
/// <param name="Step">Semitones from one of the five tone levels to the next.</param>
/// <param name="Pace">1 is the usual speed.</param>
/// <param name="Brightness">How far the resonances are raised; above 1 sounds younger.</param>
sealed record Manner(float Hertz, float Step, float Pace, float Brightness)
{
    /// <summary>The personality sets the voice, and what he does while speaking gives away his mood.</summary>
    public static Manner Of(int personality, Gesture gesture)
    {
        var (height, range, pace) = gesture switch
        {
            Gesture.Laugh or Gesture.Joy or Gesture.Cheer or Gesture.Clap or Gesture.Idea => (1.07f, 1.1f, 1.03f),
            Gesture.Surprise or Gesture.Flustered or Gesture.Tickle => (1.11f, 1.1f, 1.08f),
            Gesture.Smile or Gesture.Wave or Gesture.Praise or Gesture.Wink or Gesture.Proud => (1.03f, 1.05f, 1),
            Gesture.Serious or Gesture.Think or Gesture.Doubt or Gesture.Sulk => (0.96f, 0.95f, 0.97f),
            Gesture.Shy or Gesture.Heart or Gesture.Gaze or Gesture.Secret or Gesture.Worry => (0.98f, 0.88f, 0.94f),
            Gesture.Sad or Gesture.Sigh or Gesture.Sorry or Gesture.Yawn => (0.93f, 0.8f, 0.89f),
            _ => (1f, 1f, 1f),
        };
        var usual = Usual(personality);
        return usual with { Hertz = usual.Hertz * height, Step = usual.Step * range, Pace = usual.Pace * pace };
    }

    static Manner Usual(int personality) => personality switch
    {
        1 => new(Hertz: 160, Step: 2.8f, Pace: 1.08f, Brightness: 1.08f),
        2 => new(Hertz: 112, Step: 1.9f, Pace: 0.92f, Brightness: 0.99f),
        _ => new(Hertz: 136, Step: 2.3f, Pace: 1, Brightness: 1.04f),
    };
}
