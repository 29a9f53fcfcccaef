/*
 * Checks the order in which TopicCycle offers topics from tap to tap. The cycle gets Answer as its
 * source, which notes the type asked for and returns a fixed pick, so the tests can judge both
 * what was said and what was asked. The caller has to report other talk through CountOtherTalk,
 * since the main story's turn depends on that count.
 */
using Movra.App;
using static Movra.App.CharaReaction;
using Identifier = Movra.App.CharaInfo.Talk.Identifier;

namespace Movra.Tests;

public sealed class TopicCycleTests : WorldTest
{
    readonly List<TalkType> asked = [];

    /// <summary>
    /// The main story comes on every tap at level 0, every second at level 4 and every fourth at
    /// level 11.
    /// </summary>
    [Theory]
    [InlineData(0, "M M M M M M M M")]
    [InlineData(4, "o M o M o M o M")]
    [InlineData(11, "o o o M o o o M")]
    public void The_main_story_comes_at_the_interval_of_the_highest_level(int level, string expected)
    {
        var cycle = new TopicCycle(Answer);
        var said = new List<string>();
        for (int tap = 0; tap < 8; tap++)
        {
            var pick = cycle.Next(level);
            said.Add(pick.Identifier == Identifier.Main ? "M" : "o");
            if (pick.Identifier != Identifier.Main)
            {
                cycle.CountOtherTalk(level);
            }
        }
        Assert.Equal(expected, string.Join(' ', said));
    }

    [Fact]
    public void A_round_begins_with_the_change_of_clothes_and_leaves_the_reminders_out_until_they_are_due()
    {
        var cycle = new TopicCycle(Answer);
        for (int tap = 0; tap < 60; tap++)
        {
            cycle.Next(relationLevel: 11);
            cycle.CountOtherTalk(relationLevel: 11);
        }

        Assert.Equal(TalkType.ChangeClothes, asked[0]);
        // A change of clothes opens a round, so the first round ends where that type is asked for
        // again.
        var firstRound = asked.Skip(1).TakeWhile(type => type != TalkType.ChangeClothes).ToList();
        // Order sorts by enum value, so only membership counts here: five topics, once each, and
        // no reminder.
        Assert.Equal([TalkType.Normal, TalkType.Tap, TalkType.Time, TalkType.Mounth, TalkType.Event],
            firstRound.Where(type => type != TalkType.Main).Order());
        int firstMemo = asked.IndexOf(TalkType.Memo);
        int firstCalendar = asked.IndexOf(TalkType.Calender);
        // A type that was never asked for has the index -1, which fails this range as well.
        Assert.InRange(firstCalendar, 0, firstMemo);
        Assert.True(asked.Take(firstCalendar).Count(type => type is not (TalkType.Main or TalkType.ChangeClothes)) >= 13);
    }

    TalkPick Answer(TalkType type)
    {
        asked.Add(type);
        return type switch
        {
            TalkType.Main => new(Identifier.Main, 0),
            TalkType.ChangeClothes or TalkType.Event => TalkPick.Nothing,
            _ => new(Identifier.Normal, 0),
        };
    }
}
