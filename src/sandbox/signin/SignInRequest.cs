namespace Viro.Sandbox.SignIn;

/// <summary>The fields of all the account calls; each call reads its own few.</summary>
internal sealed record SignInRequest(
    string Email = "",
    string Password = "",
    string? IdToken = null,
    string PostBody = "",
    string RequestType = "",
    string Identifier = "");
