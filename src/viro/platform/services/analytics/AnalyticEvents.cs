/*
 * Gives the rest of the program one method for each thing worth recording and builds the event
 * names and parameters. Named events all end in Send, which checks them, lowers the case of the
 * parameters and hands them to the analytics device. Ad events reported by an ad SDK take another
 * path, through RecordAdEvent to GameAnalyticsManager. Closed and successful ads also try to
 * record a first-time funnel step.
 */
using System.Text;
using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>
/// Records what the player does: named events here, funnels and ads through <see cref="GameAnalyticsManager"/>.
/// </summary>
public static partial class AnalyticEvents
{
    /// <summary>
    /// GameAnalyticsManager compares the ad texts below exactly, capitals included, to pick its
    /// AdAction and AdType. Any other text is still sent, but as Undefined.
    /// </summary>
    public const string AD_ACTION_SHOW = "ad-show";
    public const string AD_ACTION_FAILED = "ad-failed";
    public const string AD_ACTION_ClICKED = "ad-clicked";
    public const string AD_ACTION_LOADED = "ad-loaded";
    public const string AD_ACTION_REQUEST = "ad-requested";
    public const string AD_ACTION_RECEIVEDREWARD = "ad-receivedreward";
    public const string AD_TYPE_INT = "ad-type-int";
    public const string AD_TYPE_RV = "ad-type-rv";
    public const string KEYBOARD_OPEN_EVENT = "keyboard_open";
    public const string KEYBOARD_CLOSED_EVENT = "keyboard_closed";

    /// <summary>
    /// Firebase accepts event names of up to 40 characters. Cut applies this limit to names, not to
    /// parameter values.
    /// </summary>
    private const int _maxFirebaseStrLen = 40;

    public static void RecordFirebasePlatformEvent(string eventName) => Send(Cut(eventName).ToLowerInvariant());

    public static void RecordFirebasePlatformEvent(string eventName, string param1Name, string param1Value) =>
        Send(Cut(eventName).ToLowerInvariant(), (param1Name, param1Value));

    /// <summary>Unlike all other forms, this keeps the name's case.</summary>
    public static void RecordFirebaseGameEvent(string eventName) => Send(Cut(eventName));

    public static void RecordFirebaseGameEvent(string eventName, string param1Name, string param1Value) =>
        RecordFirebasePlatformEvent(eventName, param1Name, param1Value);

    public static void RecordOpenPanel(PanelTypes panelType)
    {
        // The background panel is left out, so opening it does not count as a panel view.
        if (panelType != PanelTypes.Background)
            RecordFirebasePlatformEvent($"panel_{panelType}");
    }

    public static void RecordOpenPopUp(string popUpTypeStr) => RecordFirebasePlatformEvent($"popup_{popUpTypeStr}");

    public static void RecordClosedPopUp(string popUpTypeStr) => RecordFirebasePlatformEvent($"popup_close_{popUpTypeStr}");

    public static void RecordCurrencyLayerOpen(string layerName, string type) =>
        Send(layerName.ToLowerInvariant(), ("type", type));

    public static void RecordAdRequest(bool requestSuccess, AdPlacementType placement) =>
        Send(requestSuccess ? "ad_is_ready" : "ad_request_failed", ("ad_placement", $"{placement}"));

    public static void RecordAdClosed(AdPlacementType placement, AdUnit unit)
    {
        SendAd("ad_closed", placement, unit);
        // Closing and success can both be reported for one ad. The funnel step is marked as done
        // when first sent, so the second call adds nothing.
        RecordWatchFirstGameOverAd();
    }

    public static void RecordAdSuccess(AdPlacementType placement, AdUnit unit)
    {
        SendAd("ad_success", placement, unit);
        RecordWatchFirstGameOverAd();
    }

    public static void RecordAdFailed(AdPlacementType placement, AdUnit unit) => SendAd("ad_failed", placement, unit);

    public static void RecordAdEvent(
        bool member, string actionStr, string adTypeStr, string sdkName, string errorStr, string placement)
    {
        // Only a shown ad sets the first-ad flag, while the event below goes out for every action.
        if (actionStr == AD_ACTION_SHOW)
            RecordFirstAdWatched(member);
        // The user type reaches the event only when the error text is empty. With an error,
        // GameAnalyticsManager sends the reason for the failure in its place.
        GameAnalyticsManager.AdEvent(
            actionStr, adTypeStr, sdkName, "user_type", member ? "member" : "guest", errorStr, placement);
    }

    private static string Cut(string name) => DataHelper.TruncateLongString(name, _maxFirebaseStrLen);

    private static void SendAd(string name, AdPlacementType placement, AdUnit unit) =>
        Send(name, ("ad_placement", $"{placement}"), ("ad_unit", $"{unit}"));

    /// <summary>
    /// In plain loops: the query helpers over pairs would be compiled when the first event is sent, at the end of a game.
    /// </summary>
    private static void Send(string name, params (string Name, string Value)[] parameters)
    {
        // With Firebase off nothing is sent or printed, so the console shows no trace of the event
        // either.
        if (!FirebaseController.Enabled || name.Length == 0)
            return;
        var (lowered, shown) = (new (string, string)[parameters.Length], new StringBuilder($"AnalyticEvents:Record {name}"));
        for (var index = 0; index < parameters.Length; index++)
        {
            var (key, value) = parameters[index];
            // A single empty key or value drops the whole event, not just that parameter. A
            // currency layer opened with an empty type is therefore not recorded at all.
            if (key.Length == 0 || value.Length == 0)
                return;
            // The event gets lowercase keys and values, while the console line keeps the original
            // case, so the two can differ when compared.
            lowered[index] = (key.ToLowerInvariant(), value.ToLowerInvariant());
            shown.Append($" {key} = {value}");
        }
        // Recorded first and printed after, so the console lists only events that passed the
        // checks and were handed over.
        Devices.Analytics.Record(name, lowered);
        PlatformDebugConsole.Print(shown.ToString());
    }
}
