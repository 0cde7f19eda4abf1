namespace QorvRest;

/// <summary>The period at whose end tokens are converted automatically.</summary>
public sealed record PotInfo
{
    public string start_date { get; set; } = "";
    public string end_date { get; set; } = "";
    public long total_pot { get; set; }
    public long pot_remaining { get; set; }
}
