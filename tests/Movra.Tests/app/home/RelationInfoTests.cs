/*
 * Guards the balance of the shipped RelationInfo table, which is loaded once and only read. Rounds
 * turns each level's need into rounds of reactions, and the tests hold the sums to the intended
 * pace.
 */
using Movra.App;
using static Movra.App.RelationInfo.Relation;

namespace Movra.Tests;

/// <summary>The pacing of the levels, for a user who fills three rounds of reactions a day.</summary>
public sealed class RelationInfoTests : WorldTest
{
    const int RoundsADay = 3;
    const int LetterFunction = 50020;

    static readonly RelationInfo Table = Tables.Load<RelationInfo>("Assets/RelationInfo");

    /// <summary>
    /// Divides rounding up, since a started round has to be finished: 100 needed at 30 a round
    /// gives 129 / 30 = 4. The last level is left out, as no level follows it.
    /// </summary>
    static IEnumerable<int> Rounds =>
        Table.TalkSheet.Param.SkipLast(1).Select(level => (level.mustExp + level.getExp - 1) / level.getExp);

    [Fact]
    public void The_first_round_fills_level_0_and_a_daily_user_reaches_the_top_in_about_a_month()
    {
        var first = Table.TalkSheet.Param[0];
        Assert.Equal(4, first.talkLimit);
        Assert.True(first.getExp >= first.mustExp);
        Assert.True(Rounds.Take(2).Sum() <= RoundsADay, "A new user does not level up on the first day.");
        // 26 to 34 days at three rounds a day allow 76 to 102 rounds in all.
        Assert.InRange((Rounds.Sum() + RoundsADay - 1) / RoundsADay, 26, 34);
    }

    [Fact]
    public void Zohs_letter_is_the_present_of_one_level()
    {
        var holders = Table.RelationSheet.Param
            .Where(level => level.presentType.Zip(level.presentId).Contains((PresentType.Function, LetterFunction)));
        // Type and id must match at the same position of the two lists, as the same number may
        // mean something else under another type.
        Assert.Single(holders);
    }
}
