namespace QorvRest;

/// <summary>The whole record of the player.</summary>
public sealed record UserData : AccountData
{
    public string tutorial_version { get; set; } = "";
    public long lifetime_credit { get; set; }
    public string created { get; set; } = "";
}
