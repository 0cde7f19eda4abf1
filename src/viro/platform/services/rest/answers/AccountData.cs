using System.Text.Json.Serialization;

namespace QorvRest;

/// <summary>The account as every answer that changes it carries it. The tokens are <see cref="current_credit"/>.</summary>
public abstract record AccountData
{
    /// <summary>Required, so that an empty answer is never taken for an empty account.</summary>
    [JsonRequired]
    public int user_id { get; set; }
    public string email { get; set; } = "";
    public double cash_balance { get; set; }
    public string cash_email { get; set; } = "";
    public string iota_address { get; set; } = "";
    public long iota_balance { get; set; }
    public string eth_address { get; set; } = "";
    public long eth_balance { get; set; }
    public string btc_address { get; set; } = "";
    public long btc_balance { get; set; }
    public string sol_address { get; set; } = "";
    public long sol_balance { get; set; }
    public string ref_code { get; set; } = "";
    public int ref_used { get; set; }
    public int ref_status { get; set; }
    public int default_currency { get; set; }
    public long current_credit { get; set; }
    public int policy_version_accepted { get; set; }
    public long lifetime_streaks_reward { get; set; }
}
