/*
 * Checks what a reaction pays in sync and coins, using one level with a sync threshold of 1500 and
 * coins from 20 up to, but not including, 31.
 */
using Movra.App;

namespace Movra.Tests;

public sealed class ReactionPayTests : WorldTest
{
    static readonly RelationInfo.Talk.TalkParam Level = new(0, 4, 20, 31, 1500, 100, 100);

    /// <summary>
    /// A bonus is a percentage: 30 with 20 percent more is 36. At or past the threshold 1 is still
    /// paid.
    /// </summary>
    [Theory]
    [InlineData(998, 0, 30)]
    [InlineData(998, 20, 36)]
    [InlineData(1499, 0, 1)]
    [InlineData(1500, 50, 1)]
    [InlineData(4000, 0, 1)]
    public void A_reaction_pulls_the_sync_toward_the_levels_threshold_and_never_pays_nothing(
        int sync, int bonus, int expected) => Assert.Equal(expected, ReactionPay.Sync(Level, sync, bonus));

    [Fact]
    public void Coins_are_drawn_below_the_maximum_and_the_clothes_add_their_percentage()
    {
        var plain = Enumerable.Range(0, 500).Select(_ => ReactionPay.Coins(Level, 0)).ToHashSet();
        var dressed = Enumerable.Range(0, 500).Select(_ => ReactionPay.Coins(Level, 15)).ToHashSet();

        // Five hundred draws make it practically certain that all eleven amounts appear.
        Assert.Equal(Enumerable.Range(20, 11), plain.Order());
        // The added part is rounded down, so 26 becomes 29 and 27 becomes 31.
        Assert.Equal(Enumerable.Range(20, 11).Select(n => n + n * 15 / 100).Distinct(), dressed.Order());
    }
}
