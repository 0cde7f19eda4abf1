namespace QorvRest;

/// <summary>Whether tokens can be earned at present.</summary>
public sealed record SystemStatusData
{
    public int credit_earning_active { get; set; }
    public string credit_earning_message { get; set; } = "";
}
