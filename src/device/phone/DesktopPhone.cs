using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Viro.Device;

/// <summary>A desktop in the role of an Android phone that has no keyboard on screen, no cutout and no other apps.</summary>
/// <param name="sandbox">The one origin that may be opened without https.</param>
public sealed class DesktopPhone(Uri? sandbox) : IPhone
{
    private const string DeviceIdKey = "device_id";
    private const string StorePage = "market://details?id=";
    private const string StoreSearch = "market://search?q=";
    private const string WebStore = "https://play.google.com/store/";

    // The first level at which an app must ask before it sends notifications.
    private const int ApiLevel = 33;

    public PhoneFacts Facts => field ??= new PhoneFacts(
        DeviceId(), PhonePlatform.Android, "Desktop", "Desktop", RuntimeInformation.RuntimeIdentifier,
        RuntimeInformation.OSDescription, RuntimeInformation.ProcessArchitecture.ToString().ToUpperInvariant(), ApiLevel);

    public float KeyboardHeight { get; set; }

    public IReadOnlyList<Rect> Cutouts { get; set; } = [];

    public bool IsNetworkReachable { get; set; } = true;

    public bool ShowsActivity { get; set; }

    /// <summary>A desktop cannot shake, so it only notes until when it would.</summary>
    public DateTime VibratingUntil { get; private set; }

    public void Vibrate(TimeSpan duration) => VibratingUntil = Clock.UtcNow + duration;

    public void CancelVibration() => VibratingUntil = Clock.UtcNow;

    public bool OpenAddress(string address)
    {
        if (!Uri.TryCreate(ToWebAddress(address), UriKind.Absolute, out var page) || !IsAllowed(page))
        {
            Log.Warning("An address that is not a secure web page was not opened.");
            return false;
        }
        Application.Host.OpenInBrowser(page);
        return true;
    }

    public bool LaunchApp(string packageId) => false;

    private static string ToWebAddress(string address)
    {
        if (address.StartsWith(StorePage, StringComparison.Ordinal) && PackageId.IsValid(address[StorePage.Length..]))
            return $"{WebStore}apps/details?id={address[StorePage.Length..]}";
        if (address.StartsWith(StoreSearch, StringComparison.Ordinal))
            return $"{WebStore}search?q={Uri.EscapeDataString(address[StoreSearch.Length..].Replace('+', ' '))}";
        return address;
    }

    private static string DeviceId()
    {
        if (!Preferences.HasKey(DeviceIdKey))
            Preferences.SetString(DeviceIdKey, RandomNumberGenerator.GetHexString(32, lowercase: true));
        return Preferences.GetString(DeviceIdKey);
    }

    private bool IsAllowed(Uri page) =>
        page.Scheme == Uri.UriSchemeHttps || page.GetLeftPart(UriPartial.Authority) == sandbox?.GetLeftPart(UriPartial.Authority);
}
