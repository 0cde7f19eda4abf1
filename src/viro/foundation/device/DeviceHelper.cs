/*
 * Reads the phone's facts and turns them into the texts that a request carries, printing some to
 * the debug console on the way. A device that is no phone gets a fixed sentence in place of its
 * name, model and version.
 */
using System.Globalization;

namespace VOXA.Platform;

/// <summary>The facts about the device that go with every request.</summary>
public static class DeviceHelper
{
    private const string NoPhone = "Not an Android/iOS device";

    private static PhoneFacts Facts => Devices.Phone.Facts;

    public static string GetUniqueIdentifier(string editorID = "") => Facts.UniqueId;

    public static string GetDeviceNameAndModel()
    {
        if (Facts.Platform == PhonePlatform.Other)
            return NoPhone;
        PlatformDebugConsole.Print("Android Device Type: " + Facts.Type);
        PlatformDebugConsole.Print("Android Device Name: " + Facts.Name);
        PlatformDebugConsole.Print("Android Device Model: " + Facts.Model);
        return $"{Facts.Name} {Facts.Model}";
    }

    public static string GetOSVersion()
    {
        // On iOS the version stays empty; only Android goes on to report its real one.
        if (Facts.Platform != PhonePlatform.Android)
            return Facts.Platform == PhonePlatform.IOS ? "" : NoPhone;
        PlatformDebugConsole.Print("Android OS Version: " + Facts.OperatingSystem);
        return Facts.OperatingSystem;
    }

    /// <summary>The offset from UTC now, such as "+05:30".</summary>
    public static string GetTimeZone()
    {
        // The offset in force now follows daylight saving. The format leaves out the sign, so it
        // is put in front: minus three and a half hours gives "-03:30".
        var offset = Clock.Provider.GetLocalNow().Offset;
        return $"{(offset < TimeSpan.Zero ? '-' : '+')}{offset:hh\\:mm}";
    }

    public static string GetLocale() => CultureInfo.CurrentCulture.Name;
}
