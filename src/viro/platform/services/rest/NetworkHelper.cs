using System.Globalization;
using Viro.App;

namespace VOXA.Platform;

/// <summary>Builds the signed headers that go with every request to the server.</summary>
public static class NetworkHelper
{
    private const string EncryptedMethodVersion = "3";

    /// <summary>
    /// Reads the time zones and loads the digest's library on another thread: the first request would otherwise do it
    /// while a frame waits.
    /// </summary>
    public static void LoadInBackground() => Task.Run(static () =>
    {
        _ = DeviceHelper.GetTimeZone();
        _ = CryptoSHAHashHelper.getHashSha256("");
    });

    /// <param name="isForm">For a GET, which declares itself a form.</param>
    /// <param name="fullURL">Exactly as it will be requested, with its query.</param>
    public static List<KeyValuePair<string, string>> GetNetworkHeader(
        bool isForm, string productName, string? userToken, string uniqueID, string fullURL, string jsonStrBodyParams)
    {
        var timestamp = ((long)Utilities.GetUTCTimeStamp()).ToString(CultureInfo.InvariantCulture);
        var signed = timestamp + jsonStrBodyParams + Settings.Current.DigestSecret + fullURL;
        return
        [
            new("Content-Type", isForm ? "application/x-www-form-urlencoded" : "application/json"),
            new("Authorization", "Bearer " + userToken),
            new("X-Voxa-Device-Id", uniqueID),
            new("X-Voxa-Product-Name", productName),
            new("X-Voxa-Device-Type", SanitizeHeader(DeviceHelper.GetDeviceNameAndModel())),
            new("X-Voxa-Timezone", SanitizeHeader(DeviceHelper.GetTimeZone())),
            new("X-Voxa-OS-Version", SanitizeHeader(DeviceHelper.GetOSVersion())),
            new("X-Voxa-Locale", SanitizeHeader(DeviceHelper.GetLocale())),
            new("X-Timestamp", timestamp),
            new("X-Voxa-Digest", CryptoSHAHashHelper.getHashSha256(signed)),
            new("X-Voxa-Digest-Version", EncryptedMethodVersion),
            new("X-Voxa-App-Version",
                $"{AppData.GetAppVersionNum}-{PlatformConstants.PLATFORM_VERSION}-{PlatformConstants.DB_VERSION}"),
        ];
    }

    public static string SanitizeHeader(string input) =>
        string.Concat(input.Where(c => IsSafe(c) || !(char.IsControl(c) || IsDelimiter(c))));

    public static bool IsSafe(char c) => c == ':';

    public static bool IsDelimiter(char c) => "\":(),/;<=>?@[\\]{}".Contains(c);
}
