/*
 * Holds the streaks answer; each array setter turns null into an empty array and drops null
 * entries, so readers can loop without null checks.
 */
namespace QorvRest;

/// <summary>The player's streaks in all apps.</summary>
public sealed record StreaksData
{
    public UserActiveStreaks[] active_streaks { get; set => field = [.. (value ?? []).Where(each => each is not null)]; } = [];
    public UserRewardAvailable[] rewards_available
    {
        get;
        set => field = [.. (value ?? []).Where(each => each is not null)];
    } = [];
    public string streaks_end_date { get; set; } = "";
    public int streaks_enabled_games { get; set; }
}
