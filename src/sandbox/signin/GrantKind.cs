namespace Viro.Sandbox.SignIn;

/// <summary>What a secret handed out by the sign-in service is good for. The numbers are stored.</summary>
internal enum GrantKind
{
    IdToken = 1,
    RefreshToken = 2,
    VerifyEmail = 3,
    ResetPassword = 4,
}
