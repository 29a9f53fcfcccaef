/*
 * Exercises the camera mode's calculations without opening its scene: pinch scale and vertical
 * range, background gamma and crop, scroll position, posted text and countdown clip. The pinch
 * tests build a CameraModeCharacterAdjust around a bare node and call Init before any gesture. The
 * others pass plain values to static methods, so each data row stands by itself.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class CameraRulesTests : WorldTest
{
    [Fact]
    public void APinchFollowsTheFingersSmoothlyWithinItsLimits()
    {
        var adjust = new CameraModeCharacterAdjust { ModelParent = new Node("Zoh") };
        adjust.Init();

        // A doubled finger distance gives 1.4 after one call, not 2, so the scale eases towards
        // the fingers.
        adjust.Pinch(100, 200);
        Assert.Equal(1.4f, adjust.UserScale, 4);
        Assert.Equal(1.4f, adjust.ModelParent.Scale.X, 4);

        for (int i = 0; i < 10; i++)
        {
            adjust.Pinch(100, 200);
        }
        Assert.Equal(CameraModeCharacterAdjust.MaxScale, adjust.UserScale);

        adjust.Pinch(0, 200);
        Assert.Equal(CameraModeCharacterAdjust.MaxScale, adjust.UserScale);
    }

    [Fact]
    public void AScaledZohMayStandFurtherUpAndDown()
    {
        var adjust = new CameraModeCharacterAdjust { ModelParent = new Node("Zoh") };
        adjust.Init();
        var (low, high) = adjust.VerticalRange();
        for (int i = 0; i < 10; i++)
        {
            adjust.Pinch(100, 200);
        }

        var (scaledLow, scaledHigh) = adjust.VerticalRange();
        // The 480 belongs to a layout 1080 wide and is converted to the canvas width; at full
        // scale each end moves out by that much.
        float widening = 480 * Screen.CanvasWidth / 1080f;
        Assert.Equal(low - widening, scaledLow, 3);
        Assert.Equal(high + widening, scaledHigh, 3);
    }

    /// <summary>
    /// The gamma falls in a straight line, 1 - 0.55 * level: level 0.2 gives 1 - 0.11 = 0.89.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.2f, 0.89f)]
    [InlineData(0.5f, 0.725f)]
    [InlineData(1, 0.45f)]
    public void TheBeautyLevelLiftsTheShadows(float level, float gamma) =>
        Assert.Equal(gamma, CameraModeBG.BeautyGamma(level), 4);

    [Fact]
    public void AWidePictureShowsItsMiddleSquare()
    {
        // The 560 spare pixels are split evenly: 280 / 1280 = 0.21875 is cut from each side.
        var part = CameraModeBG.SquarePart(new Vector2(1280, 720));

        Assert.Equal(0.21875f, part.Left, 5);
        Assert.Equal(0.78125f, part.Right, 5);
        Assert.Equal((0f, 1f), (part.Top, part.Bottom));
    }

    /// <summary>
    /// Position 1 is the start of the list and 0 its end. The fourth of ten entries lands at 0.5,
    /// while the fourth of seven is already at the end.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0, 3, 1)]
    [InlineData(3, 4, 0)]
    [InlineData(4, 5, 0)]
    [InlineData(0, 7, 1)]
    [InlineData(3, 7, 0)]
    [InlineData(6, 7, 0)]
    [InlineData(3, 10, 0.5f)]
    [InlineData(9, 10, 0)]
    [InlineData(299, 300, 0)]
    public void TheGridScrollsToARowWithinItsRange(int index, int count, float position) =>
        Assert.Equal(position, LineUp.ScrollPositionFor(index, count), 4);

    [Theory]
    [InlineData("a", new[] { "#x", "#y" }, "a\n#x\n#y")]
    [InlineData("", new[] { "#x" }, "#x")]
    [InlineData("a", new string[0], "a")]
    [InlineData("a", null, "a")]
    public void TagsGoEachOnALineBelowTheText(string text, string[]? tags, string posted) =>
        Assert.Equal(posted, SNSSystem.CombineHashTags(text, tags));

    /// <summary>
    /// A clip is due just after a full second: 1.02 speaks where 1.0 is silent, and nothing plays
    /// once said is true. With a timer of 10 the clip ends in the remaining number; at level 8 a
    /// timer of 3 picks by personality instead.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 10, 0.1f, false, "s_0_111_10")]
    [InlineData(1, 0, 3, 2, 1.1f, false, "s_0_111_2")]
    [InlineData(4, 0, 10, 1, 9.1f, false, "s_3_111_1")]
    [InlineData(8, 0, 10, 7, 3.1f, false, "s_3_111_7")]
    [InlineData(8, 1, 3, 3, 0.02f, false, "s_12_112")]
    [InlineData(8, 0, 3, 3, 0.02f, false, null)]
    [InlineData(8, 0, 3, 2, 1.02f, false, "s_7_112")]
    [InlineData(8, 2, 3, 2, 1.0f, false, null)]
    [InlineData(8, 2, 3, 2, 1.02f, false, "s_13_112")]
    [InlineData(8, 1, 3, 2, 1.02f, true, null)]
    public void TheCountdownSpeaksByLevelTimerAndPersonality(
        int level, int personality, int timer, int remaining, float elapsed, bool said, string? clip) =>
        Assert.Equal(clip, CameraModeScene.CountdownVoice(level, personality, timer, remaining, elapsed, said));
}
