namespace QorvRest;

/// <summary>A streak reward that waits to be claimed.</summary>
public sealed record UserRewardAvailable
{
    public int product_id { get; set; }
    public string product_name { get; set; } = "";
    public int unclaimed_reward { get; set; }
    public int streak_length { get; set; }
}
