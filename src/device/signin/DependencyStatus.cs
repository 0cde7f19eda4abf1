namespace Viro.Device;

/// <summary>Whether the device has all that the sign-in service needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
