/*
 * Records the ends of games, closed ads, and requests to add, convert or pay out tokens. OnCreated
 * subscribes the handlers, and those for games, ads and tokens trace their call and then go
 * through SendEvent. SendEvent lets an event through only after OnStarted has found a game key and
 * OnUserDataAvailable has seen a player's id. Both flags are static, so they hold across
 * instances.
 */
using System.Globalization;
using QorvRest;

namespace VOXA.Platform;

/// <summary>
/// The fraud telemetry: it notes what a signed-in player does. Its events go to the debug log and nowhere else.
/// </summary>
public sealed class QuagoManager(SceneObject owner) : Component(owner)
{
    private static bool _initialized;
    private static bool _startedTracking;

    /// <summary>The keys of the events, sent in lower case.</summary>
    public enum QuagoEvent
    {
        EndGame,
        WatchedAd_IT,
        /// <summary>
        /// The spelling is part of the output: this member is logged as wacthedad_rv, so renaming
        /// one changes its key.
        /// </summary>
        WacthedAd_RV,
        AddCredits,
        Convert,
        Withdraw,
    }

    /// <summary>
    /// Drops the event silently if tracking has not begun or the value is empty; nothing is queued
    /// for later.
    /// </summary>
    public static void SendEvent(QuagoEvent keyEvent, string value)
    {
        if (_initialized && _startedTracking && !string.IsNullOrEmpty(value))
            Trace($"SendEvent key {keyEvent.ToString().ToLowerInvariant()} value {value}");
    }

    public static void DecryptPastUserString(string encryptUserID) =>
        Trace($"DecryptPastUserString unhashedUserID {AESCrypto.Decrypt(encryptUserID)}");

    protected override void OnCreated()
    {
        WebRequestDataResponseHandler.OnGetUserDataSuccessEvent += OnUserDataAvailable;
        GamePlayEvents.onEndGame.Subscribe((time, _, _, _, _) => OnEndGame(time));
        GamePlayEvents.onEndGamePercentageScore.Subscribe((time, _, _, _, _) => OnEndGame(time));
        PlatformEconomyEvents.onAddTokenRequested.Subscribe(OnAddTokenRequest);
        AdMediationEvents.onAdForGameClosed.Subscribe(OnAdClosed);
        PlatformEconomyEvents.onConvertTokenRequested.Subscribe(OnConvertTokenRequest);
        PlatformEconomyEvents.onPayoutRequested.Subscribe(OnPayoutRequest);
    }

    protected override void OnStarted()
    {
        // A blank key keeps SendEvent silent, though the handlers' own trace lines still appear.
        _initialized = !string.IsNullOrWhiteSpace(AppSettings.QuagoGameKey);
        if (_initialized)
            Trace("Start initialize");
    }

    private static void Trace(string line) => PlatformDebugConsole.Print($"QuagoManager:{line}");

    /// <summary>Tracking starts once in a run; a later login of another player does not start it anew.</summary>
    private static void OnUserDataAvailable(UserData userData)
    {
        // User data that comes before the key check, or with a negative id, is passed over while
        // the subscription stays, so a later answer can still start tracking. An id of 0 is
        // accepted.
        if (!_initialized || _startedTracking || userData.user_id < 0)
            return;
        var id = userData.user_id.ToString(CultureInfo.InvariantCulture);
        Trace($"OnUserDataAvailable userData.user_id {id}");
        Trace($"OnUserDataAvailable  AESCrypto.Encrypt hashedUserID {AESCrypto.Encrypt(id)}");
        _startedTracking = true;
        WebRequestDataResponseHandler.OnGetUserDataSuccessEvent -= OnUserDataAvailable;
    }

    private static void OnEndGame(float gameTime)
    {
        Trace($"OnEndGame gameTime {gameTime}");
        SendEndGameEvent(gameTime);
    }

    private static void SendEndGameEvent(float gameTime)
    {
        Trace($"SendEndGameEvent gameTime {gameTime}");
        SendEvent(QuagoEvent.EndGame, $"{gameTime}");
    }

    private static void OnAdClosed(AdUnit adUnit, long adTime)
    {
        Trace($"OnAdClosed adUnit {adUnit}");
        // Any unit other than INTERSTITIAL is filed under WacthedAd_RV, so a new ad unit would
        // land there too.
        SendEvent(adUnit == AdUnit.INTERSTITIAL ? QuagoEvent.WatchedAd_IT : QuagoEvent.WacthedAd_RV, $"{adTime}");
    }

    private static void OnAddTokenRequest(long amount)
    {
        Trace($"OnAddTokenRequest amount {amount}");
        SendEvent(QuagoEvent.AddCredits, $"{amount}");
    }

    private static void OnConvertTokenRequest(string currency)
    {
        Trace($"OnConvertTokenRequest currency {currency}");
        SendEvent(QuagoEvent.Convert, currency);
    }

    private static void OnPayoutRequest(string currency)
    {
        Trace($"OnPayoutRequest currency {currency}");
        SendEvent(QuagoEvent.Withdraw, currency);
    }
}
