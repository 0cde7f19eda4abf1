namespace QorvRest;

/// <summary>One row of the currency table.</summary>
public sealed record CurrencyResponseData
{
    public string currency_name { get; set; } = "";
    public double min_withdraw_amount { get; set; }
    public bool active { get; set; }
}
