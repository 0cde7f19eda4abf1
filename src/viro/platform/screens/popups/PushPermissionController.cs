/*
 * Decides whether to show a prompt of the app's own before the system's permission request.
 * CheckAndAskForPermission first rules out devices that have granted it or need no asking, then
 * features that do not qualify or were asked about before. Either answer is recorded in analytics
 * and stored, and only acceptance goes on to the system's request.
 */
namespace VOXA.Platform;

/// <summary>Asks for the permission to send notifications, once for each feature that would use it.</summary>
public sealed class PushPermissionController(SceneObject owner) : Component(owner)
{
    /// <summary>
    /// Android asks for notification permission at run time from API level 33, so 32 fails the
    /// comparison and 33 passes.
    /// </summary>
    private const int LastLevelWithoutAsking = 32;

    private static readonly Dictionary<RequestFromFeature, Prompt> Prompts = new()
    {
        [RequestFromFeature.ConvertTokens] =
            new("cnvttk", "convert", POPUP_TYPE.PUSH_PERMISSION_CONVERSION, "push_permission_conversion_msg"),
        [RequestFromFeature.Streaks] = new("strk", "streaks", POPUP_TYPE.PUSH_PERMISSION_STREAKS, "push_permission_streaks_msg"),
    };

    public enum RequestFromFeature
    {
        None,
        ConvertTokens,
        Streaks,
    }

    public static bool CanAskuserForPermission() => AndroidHelper.GetSDKInt() > LastLevelWithoutAsking;

    public static bool UserAllowsNotification() => Devices.Notifications.IsGranted;

    /// <summary>
    /// Converting tokens always qualifies. Streaks need an inventory with a streak in it, and a
    /// null inventory counts as none.
    /// </summary>
    public static bool UserMeetsRequirements(RequestFromFeature fromFeature, StreaksInventory? userStreaksInventory) =>
        fromFeature == RequestFromFeature.ConvertTokens
        || (fromFeature == RequestFromFeature.Streaks && userStreaksInventory?.HasAStreak() == true);

    public static bool AlreadyAsked(RequestFromFeature fromFeature) => PassPair.Platform.Load(KeyOf(fromFeature), 0) == 1;

    public static string GetSavePostKey(RequestFromFeature fromFeature) => Prompts.GetValueOrDefault(fromFeature)?.Key ?? "";

    public static void RecordAsked(RequestFromFeature fromFeature) => PassPair.Platform.Store(KeyOf(fromFeature), 1);

    public static void ShowNativeAndroidPermissionRequest() => Devices.Notifications.Request();

    public void CheckAndAskForPermission(
        PopUpManager popUpManager, RequestFromFeature fromFeature, StreaksInventory? userStreaksInventory)
    {
        if (UserAllowsNotification() || !CanAskuserForPermission())
            return;
        if (!UserMeetsRequirements(fromFeature, userStreaksInventory) || AlreadyAsked(fromFeature))
            return;
        // The indexer throws for a feature without a prompt. None cannot get here because
        // UserMeetsRequirements refuses it; a new feature needs both a condition there and an
        // entry in Prompts.
        var prompt = Prompts[fromFeature];
        popUpManager.OpenPopUpTwoButton(
            prompt.Type, prompt.Message, "yes_btn", _ => UserAgreesOnReceivingPush(fromFeature), _ => UserIgnores(fromFeature));
    }

    private static string KeyOf(RequestFromFeature fromFeature) =>
        PlatformConstants.ASKED_FOR_NOTIFCATION_PRE_KEY + GetSavePostKey(fromFeature);

    private static void UserAgreesOnReceivingPush(RequestFromFeature fromFeature)
    {
        AnalyticEvents.RecordFirebasePlatformEvent("push_accepted_" + Prompts[fromFeature].EventName);
        // Stored before the system's request, so the feature is not asked about again even if the
        // player refuses there.
        RecordAsked(fromFeature);
        ShowNativeAndroidPermissionRequest();
    }

    private static void UserIgnores(RequestFromFeature fromFeature)
    {
        AnalyticEvents.RecordFirebasePlatformEvent("push_ignored_" + Prompts[fromFeature].EventName);
        RecordAsked(fromFeature);
    }

    /// <summary>
    /// Key ends the name under which the asked mark is stored, so changing it would make players be
    /// asked again. EventName ends the analytics event, as in "push_accepted_convert".
    /// </summary>
    private sealed record Prompt(string Key, string EventName, POPUP_TYPE Type, string Message);
}
