namespace QorvRest;

/// <summary>How many tokens a point of a game is worth.</summary>
public sealed record GameInfo
{
    public string game_name { get; set; } = "";
    public float score_event_factor { get; set; }
}
