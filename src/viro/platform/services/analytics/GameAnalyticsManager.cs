/*
 * Builds the events for the game analytics device. Funnel steps of each kind get a prefix and meet
 * in the text form of ProgressionEvent, which checks a stored mark, sends the step and then sets
 * the mark. First-time and tutorial steps also need the funnel that StartFirstTimeFunnels opens at
 * sign-up. Ad events arrive as plain text, are mapped to enums and split into a normal and a
 * failed path, which join again in SendAd.
 */
namespace VOXA.Platform;

/// <summary>Sends funnel steps, each at most once for a device, and design, ad and error events.</summary>
public static partial class GameAnalyticsManager
{
    /// <summary>
    /// The prefixes become part of the stored keys, so changing one makes steps that were already
    /// sent count as new.
    /// </summary>
    private const string PREFIX_GAME_ANALYTICS = "ga_";
    private const string PREFIX_SIGN_UP = "SU_";
    private const string PREFIX_FIRST_TIME = "FT_";
    private const string PREFIX_PLATFORM_TUTORIAL = "PT_";
    private const string PREFIX_NEW_USER_PLATFORM_TUTORIAL = "NU_PT_";
    private const string KEY_FIRST_TIME_FUNNEL_ACTIVE = "ga_first_time_funnel_active";

    /// <summary>The first code found in an error text decides.</summary>
    private static readonly (string Code, string Reason)[] NoAdReasons =
    [
        (PlatformConstants.INTERSTITIAL_NOT_READY_FE, "UnableToPrecache"), ("509", "NoFill"), ("510", "InternalError"),
        ("520", "Offline"), ("1023", "NoFill"), ("526", "NoFill"), ("524", "NoFill"),
        ("1022", "InvalidRequest"), ("1036", "InvalidRequest"), ("1037", "InvalidRequest"),
    ];

    /// <summary>A player has signed up on this device.</summary>
    public static bool FirstTimeFunnelActive => Preferences.GetInt(KEY_FIRST_TIME_FUNNEL_ACTIVE) > 0;

    /// <summary>
    /// Decides whether tutorial steps are also sent under the new-user prefix. It is stored apart
    /// from the funnel flag, though sign-up sets both.
    /// </summary>
    public static bool RecordNewUserPlatformTutorial =>
        Preferences.GetInt(PlatformConstants.RECORD_NEW_USER_PLATFORM_TUTORiAL_KEY) > 0;

    /// <summary>
    /// The flags live in Preferences and so outlast the run, which keeps the funnel open at later
    /// starts.
    /// </summary>
    public static void StartFirstTimeFunnels()
    {
        Preferences.SetInt(KEY_FIRST_TIME_FUNNEL_ACTIVE, 1);
        Preferences.SetInt(PlatformConstants.RECORD_NEW_USER_PLATFORM_TUTORiAL_KEY, 1);
    }

    /// <summary>
    /// A missing mark loads as 0, which means not yet sent.
    /// </summary>
    public static bool GetIsComplete(string eventName, ProgressionStatus status) =>
        PassPair.Platform.Load(KeyOf(eventName, status), 0) == 1;

    public static void SetIsComplete(string eventName, ProgressionStatus status)
    {
        PassPair.Platform.Store(KeyOf(eventName, status), 1);
        Log.Info($"GameAnalyticsManager::SetIsComplete::eventName:  {eventName},  key:  {KeyOf(eventName, status)}");
    }

    /// <summary>
    /// The launch step becomes SU_Launch with the key ga_su_launch. The parameter is not part of
    /// the key, so a first conversion in one currency blocks a later one in another. The mark is
    /// set after sending, so a step whose sending throws is not marked.
    /// </summary>
    public static void ProgressionEvent(
        string prefix, string eventType, ProgressionStatus status, string paramName = "", string paramValue = "")
    {
        var name = prefix + eventType;
        if (GetIsComplete(name, status))
            return;
        (string, string)[] custom = paramName.Length > 0 && paramValue.Length > 0 ? [(paramName, paramValue)] : [];
        // The custom pair is added only when both its name and its value are filled. Otherwise the
        // step goes out without it.
        Devices.GameAnalytics.Record("progression", [("name", name), ("status", $"{status}"), .. custom]);
        SetIsComplete(name, status);
    }

    public static void ProgressionEvent(ProgressionEventsSignUp step) =>
        ProgressionEvent(PREFIX_SIGN_UP, $"{step}", ProgressionStatus.Complete);

    public static void ProgressionEvent(ProgressionEventsGoogleSignUp step) =>
        ProgressionEvent(PREFIX_SIGN_UP, $"{step}", ProgressionStatus.Complete);

    public static void ProgressionEvent(ProgressionEventsFirstTime step, string paramName = "", string paramValue = "")
    {
        // A step that comes too early is neither kept for later nor marked as done, so it can
        // still be recorded once the funnel is open.
        if (FirstTimeFunnelActive)
            ProgressionEvent(PREFIX_FIRST_TIME, $"{step}", ProgressionStatus.Complete, paramName, paramValue);
    }

    public static void ProgressionEventStart(ProgressionEventsFirstTimeTutorial step) =>
        TutorialEvent(step, ProgressionStatus.Start);

    public static void ProgressionEventCompleted(ProgressionEventsFirstTimeTutorial step) =>
        TutorialEvent(step, ProgressionStatus.Complete);

    public static void DesignEvent(DesignEvents design) => Devices.GameAnalytics.Record("design", ("name", $"{design}"));

    public static void RecordAuthorizationDesignEvent(
        AuthorizationDesignEvents kind, FirebaseConnector.FirebaseAuthentication.SignInMethod method) =>
        Devices.GameAnalytics.Record("design", ("name", $"{kind}:{method}"));

    public static void ErrorEvent(string errorStr) =>
        Devices.GameAnalytics.Record("error", ("severity", "Error"), ("message", errorStr));

    public static void AdEvent(
        string actionStr, string adTypeStr, string sdkName, string paramName, string paramValue, string errorStr,
        string placement)
    {
        var (action, type) = (ActionOf(actionStr), TypeOf(adTypeStr));
        // An empty error text means that the ad event is not a failure, whatever the action says.
        if (errorStr.Length == 0)
        {
            // A missing placement becomes "default" here, while the failed path passes it on as it
            // came.
            SendAd(action, type, sdkName, placement.Length > 0 ? placement : "default", (paramName, paramValue));
            return;
        }
        PlatformDebugConsole.PrintError($"AdFailedEvent {actionStr} {adTypeStr} {placement} {errorStr}");
        AdFailedEvent(action, type, errorStr, sdkName, placement);
    }

    public static void AdFailedEvent(AdAction adAction, AdType adType, string errorStr, string sdkName, string placement)
    {
        // Only IronSource errors are searched for codes. The order of the table decides, not the
        // position in the text: with both 520 and 510 present the reason is InternalError, as 510
        // is listed first. Without a match the search returns an empty pair, whose null reason
        // becomes "Unknown" below.
        var reason = sdkName.Contains("IronSource") ? Array.Find(NoAdReasons, each => errorStr.Contains(each.Code)).Reason : null;
        SendAd(adAction, adType, sdkName, placement, ("reason", reason ?? "Unknown"));
    }

    /// <summary>
    /// Both paths end here, so each ad event has the same four fields and one closing detail,
    /// either the caller's parameter or the reason for a failure.
    /// </summary>
    private static void SendAd(AdAction action, AdType type, string sdkName, string placement, (string, string) detail) =>
        Devices.GameAnalytics.Record(
            "ad", ("action", $"{action}"), ("type", $"{type}"), ("sdk", sdkName), ("placement", placement), detail);

    private static AdAction ActionOf(string text) => text switch
    {
        AnalyticEvents.AD_ACTION_SHOW => AdAction.Show,
        AnalyticEvents.AD_ACTION_FAILED => AdAction.FailedShow,
        AnalyticEvents.AD_ACTION_ClICKED => AdAction.Clicked,
        AnalyticEvents.AD_ACTION_LOADED => AdAction.Loaded,
        AnalyticEvents.AD_ACTION_REQUEST => AdAction.Request,
        AnalyticEvents.AD_ACTION_RECEIVEDREWARD => AdAction.RewardReceived,
        _ => AdAction.Undefined,
    };

    private static AdType TypeOf(string text) => text switch
    {
        AnalyticEvents.AD_TYPE_INT => AdType.Interstitial,
        AnalyticEvents.AD_TYPE_RV => AdType.RewardedVideo,
        _ => AdType.Undefined,
    };

    /// <summary>
    /// Complete adds nothing to the key and Start adds its name: FT_EarnToken completed gives
    /// ga_ft_earntoken, and PT_TutorialBegin started gives ga_pt_tutorialbeginstart. Reading and
    /// writing the marks must both go through here to meet at the same key.
    /// </summary>
    private static string KeyOf(string eventName, ProgressionStatus status) =>
        $"{PREFIX_GAME_ANALYTICS}{eventName}{(status == ProgressionStatus.Complete ? "" : status)}".ToLowerInvariant();

    private static void TutorialEvent(ProgressionEventsFirstTimeTutorial step, ProgressionStatus status)
    {
        if (!FirstTimeFunnelActive)
            return;
        // For a new user the same step goes out twice, as PT_ and as NU_PT_. Each name has its own
        // mark, so one does not hold back the other.
        ProgressionEvent(PREFIX_PLATFORM_TUTORIAL, $"{step}", status);
        if (RecordNewUserPlatformTutorial)
            ProgressionEvent(PREFIX_NEW_USER_PLATFORM_TUTORIAL, $"{step}", status);
    }
}
