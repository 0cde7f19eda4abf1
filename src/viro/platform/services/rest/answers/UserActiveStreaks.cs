namespace QorvRest;

/// <summary>A streak in one app, or an empty slot for one.</summary>
public sealed record UserActiveStreaks
{
    public int product_id { get; set; }
    public string product_name { get; set; } = "";
    public string icon_url { get; set; } = "";
    public string android_app_url { get; set; } = "";
    public int streak_length { get; set; }
    public bool can_extend_streak_today { get; set; }
    public int[] next_available_streak_rewards { get; set => field = value ?? []; } = [];
}
