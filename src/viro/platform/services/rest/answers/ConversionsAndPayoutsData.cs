/*
 * Holds one row of the history as plain values; the page record drops null rows. Read through
 * Wire, the property names are the JSON keys, case included, so a renamed property would silently
 * keep its default.
 */
namespace QorvRest;

/// <summary>One conversion or payout of the history.</summary>
public sealed record ConversionsAndPayoutsData
{
    public int user_id { get; set; }
    public int product_id { get; set; }
    /// <summary>
    /// Kept as unparsed text; empty when the server sends none.
    /// </summary>
    public string created { get; set; } = "";
    public string last_update { get; set; } = "";
    public string type { get; set; } = "";
    public int currency_type { get; set; }
    public int status { get; set; }
    public double cash_opening_balance { get; set; }
    public long iota_opening_balance { get; set; }
    public string payout_id { get; set; } = "";
    public string withdrawal_address { get; set; } = "";
    public long sent_amount { get; set; }
    public double network_fee { get; set; }
    public string exchange_message_id { get; set; } = "";
    public string message_url { get; set; } = "";
    /// <summary>
    /// Whole numbers only: 12.5 here would make Wire throw and lose the entire page, whereas
    /// cash_value takes fractions.
    /// </summary>
    public int cash_amount { get; set; }
    public string cash_email { get; set; } = "";
    public string iota_message_id { get; set; } = "";
    public long iota_amount { get; set; }
    public string iota_address { get; set; } = "";
    public string credit_conversion_id { get; set; } = "";
    public long credits { get; set; }
    public double credit_conversion_rate { get; set; }
    public long token_value { get; set; }
    public int conversion_type { get; set; }
    public double cash_value { get; set; }
    public long iota_value { get; set; }
}
