using Movra.Bake;

namespace Movra.Tests;

public sealed class LoudnessTests
{
    const int Rate = 48000;

    /// <summary>A tone of 1 kHz, which the weighting leaves as it is, and some silence after it.</summary>
    static Wave Tone(float peak, float seconds, int channels, float silence = 0) => new(
        [
            .. Enumerable.Range(0, (int)((seconds + silence) * Rate)).SelectMany(i => Enumerable.Repeat(
                i < seconds * Rate ? peak * MathF.Sin(MathF.Tau * 1000 * i / Rate) : 0, channels)),
        ],
        Rate,
        channels);

    [Theory]
    [InlineData(1f, 2f, 1, 0f, -3.0)]
    [InlineData(0.1f, 2f, 1, 0f, -23.0)]
    [InlineData(0.1f, 2f, 2, 0f, -20.0)]
    [InlineData(0.1f, 0.2f, 1, 0f, -23.0)]
    // Silence does not count, though the blocks that straddle the tone's end do: without the gates, -29.
    [InlineData(0.1f, 1f, 1, 3f, -23.7)]
    public void MeasuresAsABroadcastMeterDoesAndLeavesPausesOut(
        float peak, float seconds, int channels, float silence, double lufs) =>
        Assert.Equal(lufs, Loudness.Measure(Tone(peak, seconds, channels, silence)), tolerance: 0.2);

    [Fact]
    public void LevelsToALoudnessAndRoundsOffPeaks()
    {
        Assert.Equal(-30, Loudness.Measure(Loudness.Level(Tone(0.5f, 1, 1), -30)), tolerance: 0.05);
        Assert.InRange(Loudness.Level(Tone(0.1f, 1, 1), -2).Samples.Max(MathF.Abs), 0.6f, 0.8f);
    }
}
