using Movra.App;

namespace Movra.Bake;

/// <summary>A way of speaking.</summary>
/// <param name="Hertz">The middle of the voice.</param>
/// <param name="Step">Semitones from one of the five tone levels to the next.</param>
/// <param name="Pace">1 is the usual speed.</param>
/// <param name="Brightness">How far the resonances are raised; above 1 sounds younger.</param>
/// <param name="Loudness">Decibels above the usual level of the voice.</param>
public sealed record Manner(float Hertz, float Step, float Pace, float Brightness, float Loudness = 0)
{
    /// <summary>The personality sets the voice, and what he does while speaking gives away his mood.</summary>
    public static Manner Of(int personality, Gesture gesture)
    {
        var (height, range, pace) = gesture switch
        {
            Gesture.Laugh or Gesture.Joy or Gesture.Cheer or Gesture.Clap or Gesture.Idea => (1.07f, 1.15f, 1.08f),
            Gesture.Surprise or Gesture.Flustered or Gesture.Tickle => (1.11f, 1.18f, 1.12f),
            Gesture.Smile or Gesture.Wave or Gesture.Praise or Gesture.Wink or Gesture.Proud => (1.03f, 1.06f, 1.02f),
            Gesture.Serious or Gesture.Think or Gesture.Doubt or Gesture.Sulk => (0.96f, 0.92f, 0.95f),
            Gesture.Shy or Gesture.Heart or Gesture.Gaze or Gesture.Secret or Gesture.Worry => (0.98f, 0.86f, 0.92f),
            Gesture.Sad or Gesture.Sigh or Gesture.Sorry or Gesture.Yawn => (0.93f, 0.75f, 0.85f),
            _ => (1f, 1f, 1f),
        };
        var usual = Usual(personality);
        return usual with { Hertz = usual.Hertz * height, Step = usual.Step * range, Pace = usual.Pace * pace };
    }

    /// <summary>The sunny one is quick and loud with a wide melody; the cool one slow, flat and quiet.</summary>
    static Manner Usual(int personality) => personality switch
    {
        1 => new(Hertz: 160, Step: 3.2f, Pace: 1.22f, Brightness: 1.08f, Loudness: 2),
        2 => new(Hertz: 112, Step: 1.7f, Pace: 0.9f, Brightness: 0.99f, Loudness: -1),
        _ => new(Hertz: 136, Step: 2.3f, Pace: 1, Brightness: 1.04f),
    };
}
