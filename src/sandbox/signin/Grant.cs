namespace Viro.Sandbox.SignIn;

/// <summary>Whom a presented secret stands for, and whether its time is up.</summary>
internal sealed record Grant(string IdentityId, bool Expired);
