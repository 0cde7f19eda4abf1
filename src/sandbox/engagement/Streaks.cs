/*
 * Keeps a row for each player with the streak's length, the days last played and claimed, and the
 * tokens earned by claims. RecordPlay marks today as played, and Claim then pays the reward and
 * lengthens the streak. Nothing has to run at midnight: StateOn works out from the stored days
 * whether a streak still stands, and both Claim and Describe rely on it.
 */
using Viro.Sandbox.Api;
using Viro.Sandbox.Http;
using Viro.Sandbox.Money;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.Engagement;

/// <summary>Daily streaks: the day's first credit makes a reward available, a claim adds a day, a missed day ends it.</summary>
internal sealed class Streaks(Database database, Ledger ledger, CrossPromotion promotion, TimeProvider clock)
{
    private const int DaysShown = 14;

    // Tokens for the first day, the second and so on; the last amount repeats.
    private static readonly int[] Rewards = [10, 15, 20, 25, 30, 40, 50];

    /// <summary>
    /// Touches only played_day in an existing row, so repeating it on the same day changes nothing.
    /// </summary>
    public void RecordPlay(long player) => database.Execute($"""
        INSERT INTO streaks (player_id, played_day) VALUES ({player}, {clock.Today()})
        ON CONFLICT DO UPDATE SET played_day = excluded.played_day
        """);

    public long LifetimeTokens(long player) => database.Number($"SELECT lifetime_tokens FROM streaks WHERE player_id = {player}");

    public void Claim(long player)
    {
        var today = clock.Today();
        var (length, _, rewardWaits) = StateOn(today, player);
        if (!rewardWaits)
            throw Refusal.Conflict("no-streak-reward", "No streak reward is waiting.");

        // Goes by the length before this claim: after 2 days, Rewards[2] pays 20 and the length
        // becomes 3. A lapsed streak counts as 0, so it pays 10 and restarts at 1.
        var reward = RewardAfter(length);
        database.Execute($"""
            UPDATE streaks SET length = {length + 1}, claimed_day = {today}, lifetime_tokens = lifetime_tokens + {reward}
            WHERE player_id = {player}
            """);
        ledger.AddTokens(player, reward);
    }

    /// <summary>One slot for each of the maker's apps: the real streak first, if there is one, then empty slots.</summary>
    public object Describe(long player)
    {
        var today = clock.Today();
        var (length, extendable, rewardWaits) = StateOn(today, player);
        // Repeat puts the same empty slot in each place; ToArray lets the first be replaced.
        var slots = Enumerable.Repeat(Slot(null, 0, extendable: true), App.All.Count).ToArray();
        if (length > 0)
            slots[0] = Slot(App.Viro, length, extendable);

        var reward = new
        {
            ProductId = Product.Id,
            ProductName = Product.Name,
            UnclaimedReward = RewardAfter(length),
            StreakLength = length,
        };
        return new
        {
            ActiveStreaks = slots,
            RewardsAvailable = rewardWaits ? new[] { reward } : [],
            StreaksEndDate = Wire.Time(Calendar.EndOf(today)),
            StreaksEnabledGames = slots.Length,
        };
    }

    /// <summary>
    /// With a length of 5, the next rewards are 40 and then 50 for the other 13 days.
    /// </summary>
    private object Slot(App? app, int length, bool extendable) => new
    {
        ProductId = app?.Id ?? 0,
        ProductName = app?.Title ?? "",
        IconUrl = app is null ? "" : promotion.IconUrl(app),
        AndroidAppUrl = app?.Package ?? "",
        StreakLength = length,
        CanExtendStreakToday = extendable,
        NextAvailableStreakRewards = Enumerable.Range(length, DaysShown).Select(RewardAfter),
    };

    private (int Length, bool Extendable, bool RewardWaits) StateOn(int today, long player) => database
        .Query($"SELECT * FROM streaks WHERE player_id = {player}", row =>
        {
            // A claim on day 100 still counts on day 101; on day 102 the difference is 2 and the
            // length reads as 0.
            var daysSinceClaim = today - row.Int("claimed_day");
            var length = daysSinceClaim <= 1 ? row.Int("length") : 0;
            return (length, daysSinceClaim > 0, daysSinceClaim > 0 && row.Int("played_day") == today);
        })
        .FirstOrDefault((0, true, false));

    /// <summary>
    /// The days already claimed serve as the index and must not be negative: 0 gives 10, 6 or more
    /// gives 50.
    /// </summary>
    private static int RewardAfter(int days) => Rewards[Math.Min(days, Rewards.Length - 1)];
}
