namespace QorvRest;

/// <summary>What a token event pays or costs.</summary>
public sealed record EventTokenData
{
    public string event_name { get; set; } = "";
    public int max_credits_allowed { get; set; }
    public int credits { get; set; }
}
