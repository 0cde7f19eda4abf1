/*
 * Forwards to the phone: a length in milliseconds, 250 unless given, becomes a TimeSpan, and
 * Cancel ends the shaking.
 */
namespace VOXA.Platform;

/// <summary>Shakes the phone.</summary>
public static class Vibration
{
    private const long DefaultMilliseconds = 250;

    public static void Vibrate(long milliseconds = DefaultMilliseconds) =>
        Devices.Phone.Vibrate(TimeSpan.FromMilliseconds(milliseconds));

    public static void Cancel() => Devices.Phone.CancelVibration();
}
