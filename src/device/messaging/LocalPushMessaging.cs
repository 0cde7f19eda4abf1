using System.Security.Cryptography;

namespace Viro.Device;

/// <summary>Stands in for push messaging with a token drawn once for the data folder. No server can reach it.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    private const string TokenKey = "push_token";

    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public void GetToken(Action<Outcome<string>> done) => MainThread.Post(() =>
    {
        if (!Preferences.HasKey(TokenKey))
            RenewToken();
        done(Outcome<string>.Of(Preferences.GetString(TokenKey)));
    });

    public void RenewToken()
    {
        Preferences.SetString(TokenKey, $"local-{RandomNumberGenerator.GetHexString(32, lowercase: true)}");
        TokenReceived?.Invoke(Preferences.GetString(TokenKey));
    }

    /// <summary>Acts as if a message had come in.</summary>
    public void Deliver(string sender) => MessageReceived?.Invoke(sender);
}
