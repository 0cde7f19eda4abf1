/*
 * Checks how the inventory orders streaks, counts claims and merges a new answer into what it
 * knows. The data comes from StreakAnswers and is read back through the inventory's methods, with
 * no app or screen involved.
 */
using static Viro.Tests.Engagement.StreakAnswers;

namespace Viro.Tests.Engagement;

public sealed class StreaksInventoryTests
{
    [Fact]
    public void Claimed_streaks_lead_today_and_earlier_claims_go_back_a_day_at_a_time() => Fresh.Run(() =>
    {
        var streaks = Inventory(Answer(Open(2, 1), Claimed(3, 1), Open(4, 3), Slot, Claimed(5, 3)));

        var places = Enumerable.Range(0, 7).ToList();
        // Claimed streaks come first, then open ones, both in the order of the answer, then the
        // free slot as product 0. Places past the end give null.
        Assert.Equal([3, 5, 2, 4, 0, null, null], places.Select(i => streaks.GetStreakByIndexForTodayView(i)?.ProductID));
        // A claimed streak's length includes today, so 5 has two earlier claims, 3 has none, 2 has
        // one and 4 has three. Yesterday gives 5, 4, 2, the day before 5, 4, and the day before
        // that 4: six in all.
        Assert.Equal([5, 4, 2, 5, 4, 4, null], places.Select(i => streaks.GetStreakForPreviousClaims(i)?.ProductID));
        Assert.Equal(
            (6, 2, 8),
            (streaks.NumberOfRewardsClaimedBeforeToday, streaks.NumberOfRewardsClaimedToday(), streaks.NumberOfRewardsClaimed()));
    });

    /// <summary>
    /// One active streak of two allowed is widened to the minimum of 3, and three of four get one
    /// free column. With no room for another streak the minimum does not apply, and 2 stays 2.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(3, 4, 4)]
    [InlineData(2, 2, 2)]
    public void A_view_keeps_a_free_slot_while_another_streak_may_start(int active, int allowed, int columns) => Fresh.Run(() =>
    {
        var answer = Answer([.. Enumerable.Range(1, active).Select(product => Open(product, 1))]);
        var streaks = Inventory(answer with { streaks_enabled_games = allowed });

        Assert.Equal(columns, streaks.NumberOfColumns(fewest: 3));
    });

    [Fact]
    public void An_answer_without_streaks_or_with_a_bad_date_keeps_what_was_known() => Fresh.Run(() =>
    {
        var streaks = Inventory(Answer(Claimed(1, 2)) with { streaks_end_date = "2027-03-05T00:00:00.000Z" });

        // This date lacks the milliseconds of the first and is not accepted, so the earlier
        // turnover stays. With no streaks in the answer its reward is ignored too, while the new
        // limit of 7 is taken over.
        streaks.UpdateData(
            Answer().WithRewardFor(1) with { streaks_end_date = "2027-03-06T00:00:00Z", streaks_enabled_games = 7 });

        Assert.Equal((2, false, 7), (streaks.GetLongestStreak(), streaks.StreakWaitingToBeClaimed(1), streaks.MaxStreaksEnabled));
        Assert.Equal(new DateTime(2027, 3, 5, 0, 0, 0, DateTimeKind.Utc), streaks.TurnoverTime);
    });
}
