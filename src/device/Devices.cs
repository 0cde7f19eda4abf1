/*
 * Holds the current implementation of each service in a static property, where callers look it up.
 * Some properties start with a local implementation and work at once; the others are null until
 * the app assigns them, and a call through one before that throws a NullReferenceException.
 */
namespace Viro.Device;

/// <summary>The phone and the outside services that the product calls. The app sets each before it builds its scene.</summary>
public static class Devices
{
    public static IPhone Phone { get; set; } = new DesktopPhone(sandbox: null);

    public static ISignInService SignIn { get; set; } = null!;

    public static IGoogleSignIn GoogleSignIn { get; set; } = null!;

    public static IPushMessaging PushMessaging { get; set; } = null!;

    public static IAdService Ads { get; set; } = null!;

    public static IHumanVerification Verification { get; set; } = null!;

    public static INotificationPermission Notifications { get; set; } = new LocalNotificationPermission();

    public static IShareSheet ShareSheet { get; set; } = new LocalShareSheet();

    public static IStoreReview StoreReview { get; set; } = new LocalStoreReview();

    public static IAnalytics Analytics { get; set; } = null!;

    /// <summary>
    /// Separate from Analytics though of the same type, so that the two can record to different
    /// places.
    /// </summary>
    public static IAnalytics GameAnalytics { get; set; } = null!;

    public static ICrashReporter CrashReporter { get; set; } = null!;
}
