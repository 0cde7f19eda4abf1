namespace Viro.Device;

/// <summary>
/// Words for the service's error codes. Callers tell errors apart by key phrases, so each text holds its own phrase and no
/// other, and the service's prose is never passed on.
/// </summary>
internal static class SignInErrors
{
    public const string NoAnswer = "A network error kept the sign-in service from answering.";
    public const string Unreadable = "The answer of the sign-in service cannot be read.";
    public const string NobodySignedIn = "Nobody is signed in.";
    public const string OtherUser = "The credential belongs to another user.";

    public static string Describe(int status, string message) => message.Split(" : ")[0] switch
    {
        "EMAIL_NOT_FOUND" => "There is no user record for this address.",
        "INVALID_PASSWORD" or "INVALID_LOGIN_CREDENTIALS" => "The password is wrong.",
        "TOO_MANY_ATTEMPTS_TRY_LATER" => "Signing in is held back for now because of unusual activity.",
        "EMAIL_EXISTS" => "This address is already registered.",
        "FEDERATED_USER_ID_ALREADY_LINKED" => "This credential is in use by another account.",
        var code when IsCode(code) => $"The sign-in service refused with {code}.",
        _ => $"The sign-in service refused with status {status}.",
    };

    private static bool IsCode(string text) => text.Length > 0 && text.All(each => each is '_' or >= 'A' and <= 'Z');
}
