/*
 * Checks two memo rules that need no scene: how the days left sort a memo, and how tabs swap
 * places.
 */
using Movra.App;
using static Movra.App.MemoUI;

namespace Movra.Tests;

public sealed class MemoRuleTests
{
    /// <summary>
    /// The badge counts today as 1, so 6 days left show 7, and anything later shows 7+.
    /// </summary>
    [Theory]
    [InlineData(-3, MemoDue.Group.Past, "0")]
    [InlineData(0, MemoDue.Group.Today, "1")]
    [InlineData(1, MemoDue.Group.ThisWeek, "2")]
    [InlineData(6, MemoDue.Group.ThisWeek, "7")]
    [InlineData(7, MemoDue.Group.Future, "7+")]
    public void The_days_left_decide_the_group_and_the_badge(int daysLeft, MemoDue.Group group, string badge) =>
        Assert.Equal((group, badge), (MemoDue.GroupOf(daysLeft), MemoDue.Badge(daysLeft)));

    /// <summary>
    /// Moving tab 2 to position 0 of 123 swaps 3 with 1. An undefined order is treated as 123.
    /// </summary>
    [Theory]
    [InlineData(TabOrder._123, 2, 0, TabOrder._321)]
    [InlineData(TabOrder._123, 0, 1, TabOrder._213)]
    [InlineData(TabOrder._213, 0, 2, TabOrder._231)]
    [InlineData((TabOrder)9, 1, 2, TabOrder._132)]
    public void A_chosen_tab_changes_places_with_the_one_there(TabOrder from, int tab, int position, TabOrder to) =>
        Assert.Equal(to, from.Placing(tab, position));
}
