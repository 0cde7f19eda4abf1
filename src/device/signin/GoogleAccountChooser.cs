using System.Text.Json.Nodes;

namespace Viro.Device;

/// <summary>Stands in for Google sign-in with a sheet of made-up accounts, whose tokens only the sandbox accepts.</summary>
public sealed class GoogleAccountChooser : IGoogleSignIn
{
    private const string ChosenKey = "google_account";

    public static IReadOnlyList<string> Accounts { get; } = ["robin@example.com", "sasha@example.com"];

    public GoogleSignInConfiguration? Configuration { get; set; }

    public void SignIn(Action<Outcome<GoogleUser>> done) => SystemSheet.Show(
        StandInWords.Of("system_google_title"),
        [
            SystemSheet.Paragraph(StandInWords.Of("system_google_text")),
            .. Accounts.Select(email => SystemSheet.Choice(email, () => Choose(email, done), isMain: true)),
            SystemSheet.Choice(StandInWords.Of("system_cancel"), () => End(done, Outcome<GoogleUser>.Canceled)),
        ]);

    public void SignInSilently(Action<Outcome<GoogleUser>> done) => End(
        done,
        Preferences.GetString(ChosenKey) is { Length: > 0 } email
            ? Outcome<GoogleUser>.Of(UserOf(email))
            : Outcome<GoogleUser>.Failed("No Google account has been chosen."));

    public void SignOut() => Preferences.DeleteKey(ChosenKey);

    /// <summary>The made-up accounts grant no access beyond the choice itself.</summary>
    public void Disconnect() => SignOut();

    private static void End(Action<Outcome<GoogleUser>> done, Outcome<GoogleUser> outcome) =>
        MainThread.Post(() => done(outcome));

    private static GoogleUser UserOf(string email) =>
        new(email, new JsonObject { ["sub"] = $"sandbox-{email}", ["email"] = email, ["email_verified"] = true }.ToJsonString());

    private void Choose(string email, Action<Outcome<GoogleUser>> done)
    {
        Preferences.SetString(ChosenKey, email);
        SignInSilently(done);
    }
}
