/*
 * Passes the device's push token to the account model by two routes: the answer to GetToken, and
 * the TokenReceived event, which can bring a token at any later time. Init starts both once, and
 * OnDestroyed detaches the event handlers.
 */
using static VOXA.Platform.PlatformDebugConsole;

namespace VOXA.Platform.FirebaseConnector;

/// <summary>Gets the device's push token for the account model. The token is never logged.</summary>
public sealed class PushNotifications(SceneObject owner) : Component(owner)
{
    private UserAccountData _userAccountData = null!;

    public bool Initialized { get; private set; }

    public void Init(UserAccountData userAccountData)
    {
        if (Initialized)
            return;
        // Has to be set before GetToken, because both token callbacks use the field without a null
        // test.
        _userAccountData = userAccountData;
        GetToken();
        Initialized = true;
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so destruction without a prior
        // Init is fine.
        Devices.PushMessaging.TokenReceived -= OnTokenReceived;
        Devices.PushMessaging.MessageReceived -= OnMessageReceived;
    }

    private static void OnMessageReceived(string sender) =>
        Print($"PushNotifications:OnMessageReceived() Received a new message from: {sender}");

    private void GetToken()
    {
        Devices.PushMessaging.TokenReceived += OnTokenReceived;
        Devices.PushMessaging.MessageReceived += OnMessageReceived;
        Devices.PushMessaging.GetToken(token =>
        {
            // An outcome with neither success nor an error is passed over silently.
            if (token.Succeeded)
            {
                Print("PushNotifications:GetToken() FCM Token: ");
                _userAccountData.SetPushToken(token.Value);
            }
            else if (token.Error is { } error)
            {
                PrintError($"PushNotifications:GetToken() Failed to get FCM token: {error}");
            }
        });
    }

    private void OnTokenReceived(string token)
    {
        Print("PushNotifications:OnTokenReceived() Received FCM Token: ");
        _userAccountData.SetPushToken(token);
    }
}
