/*
 * Builds the address of a server call by joining the domain of the chosen environment to the path
 * of a REST type. GetURL asks PathOf for the path and reads RestDomain afresh, so a change of kEnv
 * affects only addresses built later. Callers must be ready for an empty result.
 */
using Viro.App;
using VOXA.Extension;

namespace VOXA.Platform;

/// <summary>The address of each server call.</summary>
public static class RESTURL
{
    public enum ENV
    {
        /// <summary>
        /// First member, so it has value 0 and is what kEnv holds until something sets it; another
        /// member put first would change that default.
        /// </summary>
        Prod,
        Dev,
        Test,
    }

    public static ENV kEnv { get; set; }

    public static string RestDomain =>
        kEnv == ENV.Test ? Settings.Current.TestUrl : kEnv == ENV.Dev ? Settings.Current.DevUrl : Settings.Current.ProdUrl;

    public static string GetDomain() => RestDomain;

    /// <summary>
    /// True for Test as well as Dev.
    /// </summary>
    public static bool DevEnvironment() => kEnv != ENV.Prod;

    public static void LogWarningNotProd()
    {
        if (!DevEnvironment())
            return;
        Log.Info($"{"WARNING!".Colored(Theme.Token)} You are building the {$"{kEnv}".Colored(Theme.Danger)} rest domain, "
            + $"which points to {RestDomain.Colored(Theme.Success)}.");
    }

    /// <summary>The empty text for a type that has no address.</summary>
    public static string GetURL(REST type, string urlParamaters = "") =>
        PathOf(type) is { } path ? RestDomain + path + (path.EndsWith('/') ? Escape(urlParamaters) : "") : "";

    /// <summary>Dots are escaped too, so that no value can climb to another path.</summary>
    public static string Escape(string value) => Uri.EscapeDataString(value).Replace(".", "%2E");

    /// <summary>
    /// A closing slash tells GetURL to append the escaped parameter: GET_GAME_INFO with "a.b" ends
    /// in "/game/a%2Eb", while "/payout" ignores its parameter. A new REST member without an arm
    /// here falls through to "/user/me"; only null, as for an undefined value, gives an empty
    /// address.
    /// </summary>
    private static string? PathOf(REST type) => type switch
    {
        REST.NONE or REST.GET_IOTA_INFO => null,
        REST.USER_LOGIN => "/user/login",
        REST.GET_PROD_INFO => "/product/",
        REST.GET_CROSS_PROMO_INFO => "/product/cross-promo/",
        REST.GET_GAME_INFO => "/game/",
        REST.GET_EVENT_DATA => "/event/",
        REST.GET_EVENT_AMOUNTS => "/info/events",
        REST.GET_CURRENCIES_INFO => "/info/currencies",
        REST.GET_SYSTEM_STATUS => "/system",
        REST.ADD_VOXA_TOKENS => "/credit",
        REST.SPEND_VOXA_TOKENS => "/credit/spend",
        REST.GET_TOKEN_VALUE => "/credit/value/all",
        REST.CONVERT_TOKENS_IOTA or REST.CONVERT_TOKENS_USD or REST.CONVERT_TOKENS_ETH or REST.CONVERT_TOKENS_BTC
            or REST.CONVERT_TOKENS_SOL => "/credit/convert",
        REST.CASH_PAYOUT or REST.CRYPTO_PAYOUT => "/payout",
        REST.GET_PAYOUT_ESTIMATE => "/payout/estimate",
        REST.GET_TRANSACTIONS_LIST => "/user/me/conversionsandpayouts",
        REST.GET_USER_STREAKS => "/user/me/streak",
        REST.CLAIM_STREAK_TOKENS => "/user/me/streak/claim",
        REST.GET_RECAPTCHA_STATUS => "/user/me/verify",
        REST.SEND_FRIENDS_REFERRAL => "/user/referral",
        REST.DELETE_ACCT => "/user/account/",

        // All the other calls read or update the player's own record.
        _ => Enum.IsDefined(type) ? "/user/me" : null,
    };
}
