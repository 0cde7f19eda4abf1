namespace Viro.Device;

/// <summary>The family of system that the app runs on.</summary>
public enum PhonePlatform
{
    Other,
    Android,
    IOS,
}
