namespace QorvRest;

/// <summary>What the server says of the product: above all its minimum version and the current pot.</summary>
public sealed record ProductInfo
{
    public int product_id { get; set; }
    public float score_event_factor { get; set; }
    public string version_android { get; set; } = "";
    public string time { get; set; } = "";
    public string voxa_ad_ids_android { get; set; } = "";
    public string free_stuff_ids_android { get; set; } = "";
    public PotInfo pot { get; set => field = value ?? new(); } = new();
}
