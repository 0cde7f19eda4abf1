/*
 * Builds streak answers by hand and wraps them in an inventory, so the streak tests need no
 * server. Claimed is the base that Open and Slot vary with copies, Answer collects streaks, and
 * Inventory feeds the result through UpdateData.
 */
using QorvRest;
using VOXA.Platform;
using VOXA.Platform.ImageDownloading;

namespace Viro.Tests.Engagement;

/// <summary>Streak answers that the sandbox, with its one real app, never gives.</summary>
public static class StreakAnswers
{
    /// <summary>
    /// A free place: product 0 with no name or store id, and a streak of 0 that may start today.
    /// </summary>
    public static UserActiveStreaks Slot => Open(0, 0) with { product_name = "", android_app_url = "" };

    public static UserActiveStreaks Open(int product, int length) =>
        Claimed(product, length) with { can_extend_streak_today = true };

    /// <summary>
    /// The rewards are for the two days after the streak, n * 100 for day n: a length of 4 gives
    /// 500 and 600.
    /// </summary>
    public static UserActiveStreaks Claimed(int product, int length) => new()
    {
        product_id = product,
        product_name = $"App {product}",
        android_app_url = $"com.example.app{product}",
        streak_length = length,
        next_available_streak_rewards = [(length * 100) + 100, (length * 100) + 200],
    };

    /// <summary>
    /// Allows exactly as many games as streaks are given, so there is no room for another unless a
    /// test raises the number.
    /// </summary>
    public static StreaksData Answer(params UserActiveStreaks[] streaks) =>
        new() { active_streaks = streaks, streaks_enabled_games = streaks.Length };

    /// <summary>
    /// Returns a changed copy, in which this one reward replaces any that were there.
    /// </summary>
    public static StreaksData WithRewardFor(this StreaksData answer, int product) =>
        answer with { rewards_available = [new UserRewardAvailable { product_id = product }] };

    public static StreaksInventory Inventory(StreaksData answer)
    {
        var inventory = new StreaksInventory(new DownloadedImageManager(new SceneObject()));
        inventory.UpdateData(answer);
        return inventory;
    }
}
