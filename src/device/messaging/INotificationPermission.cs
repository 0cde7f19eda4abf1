namespace Viro.Device;

/// <summary>The phone's permission to show notifications.</summary>
public interface INotificationPermission
{
    bool IsGranted { get; }

    /// <summary>Has the phone ask the player. The answer shows in <see cref="IsGranted"/>.</summary>
    void Request();
}
