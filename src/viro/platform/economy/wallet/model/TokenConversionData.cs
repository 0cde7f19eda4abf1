using QorvRest;

namespace VOXA.Platform;

/// <summary>The current quote: what a token and each coin are worth in dollars, and for how long.</summary>
public sealed class TokenConversionData
{
    private static readonly TimeSpan DefaultLife = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    private TokenValueData _quote = new();
    private DateTime _expiresUtc = Clock.UtcNow + DefaultLife;

    public double VoxaTokenValueInUSD => _quote.voxa_credit_value_usd;
    public double IOTATokenValueInUSD => _quote.iota_token_value_usd;
    public double ETHTokenValueInUSD => _quote.eth_token_value_usd;
    public double BTCTokenValueInUSD => _quote.btc_token_value_usd;
    public double SOLTokenValueInUSD => _quote.sol_token_value_usd;

    /// <summary>The server refused the last conversion because its quote had expired.</summary>
    public bool NeedNewConversionRates { get; set; }

    /// <summary>The last quote could not be read.</summary>
    public bool ErrorInCurrentData { get; set; }

    /// <summary>Seconds until the quote expires; negative after that.</summary>
    public float GetConversionExpireTimeDiff() => (float)(_expiresUtc - Clock.UtcNow).TotalSeconds;

    public void UpdateCurrentTokenValue(TokenValueData quote)
    {
        (_quote, NeedNewConversionRates, ErrorInCurrentData) = (quote, false, false);
        _expiresUtc = (DateHelper.ParseServerTime(quote.voxa_credit_value_expiry)?.ToUniversalTime() + Grace) ?? _expiresUtc;
    }

    public void ClearCurrentConversionData() => _quote = new TokenValueData();

    public void ClearData()
    {
        UpdateCurrentTokenValue(new TokenValueData());
        _expiresUtc = Clock.UtcNow + DefaultLife;
    }

    public void OnGetTokenValueError() => (_expiresUtc, ErrorInCurrentData) = (Clock.UtcNow + DefaultLife, true);

    public void OnConvertTokenSuccess(string responseData) => NeedNewConversionRates = false;

    public void OnConvertTokenFail(string responseData) =>
        NeedNewConversionRates |= responseData.Contains("expired_voxa_credit_or_iota_token");
}
