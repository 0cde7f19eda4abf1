namespace VOXA.Platform;

/// <summary>What only Android tells about itself.</summary>
public static class AndroidHelper
{
    /// <summary>The API level; 0 on any other system.</summary>
    public static int GetSDKInt() => Devices.Phone.Facts is { Platform: PhonePlatform.Android } facts ? facts.ApiLevel : 0;

    public static bool IsArchitecture64Bit() => Devices.Phone.Facts.Processor.Contains("ARM64", StringComparison.Ordinal);
}
