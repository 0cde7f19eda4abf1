namespace Viro.Device;

/// <summary>The service through which the server can reach this device. Everything arrives on the main thread.</summary>
public interface IPushMessaging
{
    /// <summary>Raised with a new or renewed token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>Raised with the sender of a message.</summary>
    event Action<string>? MessageReceived;

    void GetToken(Action<Outcome<string>> done);
}
