namespace Viro.Device;

/// <summary>Where the sign-in service is, and the key of the project on it.</summary>
public sealed record SignInAddresses(string AccountsUrl, string TokenUrl, string ApiKey)
{
    internal string Token => WithKey(TokenUrl, "token");

    internal string Accounts(string call) => WithKey(AccountsUrl, $"accounts:{call}");

    private string WithKey(string root, string path) => $"{root.TrimEnd('/')}/{path}?key={Uri.EscapeDataString(ApiKey)}";
}
