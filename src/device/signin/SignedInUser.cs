namespace Viro.Device;

/// <summary>A user as the sign-in service last described them.</summary>
public sealed record SignedInUser(string UserId, string Email, string DisplayName, bool IsEmailVerified);
