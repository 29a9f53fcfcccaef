/*
 * Checks two rules of the home screen's layout against the loaded scene. The first compares the
 * drawing order of the touch effects and the coin pop-ups; the second plays the wave gesture and
 * compares the hand with the gauge frame by frame, in screen coordinates.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class HomeLayoutTests : HomeTest
{
    [Fact]
    public void The_coins_that_a_touch_pays_are_drawn_over_the_sparkle_of_that_touch()
    {
        var popUps = Find<GetItemEffectManager>().Node;
        var reaction = Find<CharaReaction>();

        foreach (var effect in reaction.Marks.TapEffects.Append(reaction.Marks.StrapEffect))
        {
            // Sibling indices can be compared only under one parent. There the later sibling is
            // drawn on top, so each effect needs the lower index.
            Assert.Same(popUps.Parent, effect.Node.Parent);
            Assert.True(effect.Node.SiblingIndex < popUps.SiblingIndex, $"{effect.Node.Name} covers the coins.");
        }
    }

    [Fact]
    public void His_waving_hand_stays_clear_of_the_reaction_gauge()
    {
        var loader = Find<CharacterLoader>();
        var gauge = Find<ReactionManager>().Node.Parent!;
        loader.Linker.Animator.PlayGesture((int)Gesture.Wave);

        // From the moment his hand is up until it comes down: on the way it only passes.
        Run(0.45f);
        var highest = float.MinValue;
        for (int frame = 0; frame < 65; frame++)
        {
            Step();
            foreach (var hand in loader.Model.Drawables.Where(drawable => drawable.IsVisible && drawable.Name.StartsWith("HAND_")))
            {
                // The bounds are in the model's own space and have to be brought to the screen
                // before they can meet the gauge's rectangle.
                var area = hand.Bounds.Transformed(loader.Model.Node.LocalToScreen);
                highest = MathF.Max(highest, area.Max.Y);
                Assert.False(area.Overlaps(gauge.ScreenRect), $"{hand.Name} lies on the gauge at {area}, {frame} frames in.");
            }
        }
        // Without this check the test would pass with no hand in sight, since highest would keep
        // its lowest value and nothing would overlap.
        Assert.True(highest > gauge.ScreenRect.Min.Y, "His hand never came up beside the gauge.");
    }
}
