using Viro.App;

namespace VOXA.Platform;

/// <summary>Opens pages of the app store. Only the Android id is used.</summary>
public static class OpenAppStore
{
    public static void Open(string appleId, string androidId) => Devices.Phone.OpenAddress("market://details?id=" + androidId);

    /// <summary>Opens the app's page and notes under <paramref name="saveKey"/> that the player was sent there.</summary>
    public static void RateApp(string saveKey, string appleId, string androidId)
    {
        Open(appleId, androidId);
        Preferences.SetInt(saveKey, 1);
    }

    public static void MoreGames(string appleId, string androidId) =>
        Devices.Phone.OpenAddress("market://search?q=pub:" + Settings.Current["Store:Publisher"].Replace(' ', '+'));
}
