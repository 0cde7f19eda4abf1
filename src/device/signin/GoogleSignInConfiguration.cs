namespace Viro.Device;

/// <summary>What the app asks of Google sign-in.</summary>
public sealed record GoogleSignInConfiguration(string WebClientId, bool RequestEmail, bool RequestIdToken, bool HidePopups);
