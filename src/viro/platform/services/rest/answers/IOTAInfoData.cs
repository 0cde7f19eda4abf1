namespace QorvRest;

/// <summary>The state of an IOTA address.</summary>
public sealed record IOTAInfoData
{
    public string address { get; set; } = "";
    public long balance { get; set; }
    public bool dustAllowed { get; set; }
}
