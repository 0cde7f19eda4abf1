using QorvRest;

namespace VOXA.Platform;

/// <summary>The current quote: what a token and each coin are worth in dollars, and for how long.</summary>
public sealed class TokenConversionData
{
    private static readonly TimeSpan DefaultLife = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    private DateTime _expiresUtc = Clock.UtcNow + DefaultLife;

    public double VoxaTokenValueInUSD { get; set; }
    public double IOTATokenValueInUSD { get; set; }
    public double ETHTokenValueInUSD { get; set; }
    public double SOLTokenValueInUSD { get; set; }
    public double BTCTokenValueInUSD { get; set; }

    /// <summary>The server refused the last conversion because its quote had expired.</summary>
    public bool NeedNewConversionRates { get; set; }

    /// <summary>The last quote could not be read.</summary>
    public bool ErrorInCurrentData { get; set; }

    /// <summary>Seconds until the quote expires; negative after that.</summary>
    public float GetConversionExpireTimeDiff() => (float)(_expiresUtc - Clock.UtcNow).TotalSeconds;

    /// <summary>An expiry that is not in the server's form leaves the one before.</summary>
    public void UpdateCurrentTokenValue(TokenValueData quote)
    {
        (VoxaTokenValueInUSD, IOTATokenValueInUSD, ETHTokenValueInUSD) =
            (quote.voxa_credit_value_usd, quote.iota_token_value_usd, quote.eth_token_value_usd);
        (SOLTokenValueInUSD, BTCTokenValueInUSD) = (quote.sol_token_value_usd, quote.btc_token_value_usd);
        (NeedNewConversionRates, ErrorInCurrentData) = (false, false);
        if (DateHelper.ParseServerTime(quote.voxa_credit_value_expiry) is { } expiry)
            _expiresUtc = WithGrace(expiry.ToUniversalTime());
    }

    public void ClearCurrentConversionData() =>
        VoxaTokenValueInUSD = IOTATokenValueInUSD = ETHTokenValueInUSD = SOLTokenValueInUSD = BTCTokenValueInUSD = 0;

    public void ClearData()
    {
        ClearCurrentConversionData();
        (_expiresUtc, NeedNewConversionRates, ErrorInCurrentData) = (Clock.UtcNow + DefaultLife, false, false);
    }

    public void OnGetTokenValueError()
    {
        (_expiresUtc, ErrorInCurrentData) = (Clock.UtcNow + DefaultLife, true);
        PlatformDebugConsole.Print("OnGetTokenValueError ErrorInCurrentData set to true");
    }

    public void OnConvertTokenSuccess(string responseData) => NeedNewConversionRates = false;

    public void OnConvertTokenFail(string responseData) =>
        NeedNewConversionRates |= responseData.Contains("expired_voxa_credit_or_iota_token");

    /// <summary>A server time at the very end of the calendar has no room for the grace, and counts as unreadable.</summary>
    private static DateTime WithGrace(DateTime serverExpiry)
    {
        if (serverExpiry <= DateTime.MaxValue - Grace)
            return serverExpiry + Grace;
        PlatformDebugConsole.PrintError($"Error = the quote expires at {serverExpiry:O}, past the calendar's end");
        return Clock.UtcNow + DefaultLife;
    }
}
