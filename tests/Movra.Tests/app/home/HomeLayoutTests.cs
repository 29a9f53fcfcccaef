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
            Assert.Same(popUps.Parent, effect.Node.Parent);
            Assert.True(effect.Node.SiblingIndex < popUps.SiblingIndex, $"{effect.Node.Name} covers the coins.");
        }
    }
}
