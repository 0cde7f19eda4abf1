using Viro.Tests.Sandbox;

namespace Viro.Tests.Harness;

public sealed partial class TestApp
{
    /// <summary>From the open sign-up panel: makes an account and agrees to the terms.</summary>
    public void SignUp(string email = TestOptions.DefaultEmail)
    {
        Click("Sign up with e-mail");
        SubmitCredentials(email);
        Click("I agree");
    }

    /// <summary>Fills in the two fields of the sign-up or the log-in panel, and presses Enter.</summary>
    public void SubmitCredentials(string email, string password = SandboxClient.DefaultPassword)
    {
        Fill("Email field", email);
        Fill("Password field", password);
        Press(Key.Enter);
    }
}
