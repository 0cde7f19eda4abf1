/*
 * Reads the version from Application and keeps a launch count in preferences; each increment
 * stores one more than GetAppLaunches returns, so 4 becomes 5.
 */
namespace VOXA.Platform;

/// <summary>The app's version and how often it was launched.</summary>
public static class AppData
{
    public static string GetAppVersionNum => Application.Version;

    public static int GetAppLaunches() =>
        Preferences.GetString(PlatformConstants.NUM_APP_LAUNCHES_KEY, "absent") == ""
            ? 1
            : PassPair.Platform.Load(PlatformConstants.NUM_APP_LAUNCHES_KEY, 0);

    public static void IncrementAppLaunches() =>
        PassPair.Platform.Store(PlatformConstants.NUM_APP_LAUNCHES_KEY, GetAppLaunches() + 1);
}
