/*
 * Drives the account panel and the deletion panel through clicks and typed text, against the
 * sandbox on the stepped clock. A test stages a signed-in member, opens the menu entry it needs,
 * then checks the panels, the requests sent or the sandbox's own answers. Server errors come from
 * rules put on the app's network beforehand, and Delete holds the typing and confirming that the
 * deletion test does twice.
 */
using VOXA.Platform;

namespace Viro.Tests.Journeys;

public sealed class AccountTests
{
    private const string LinkGoogle = "Link a Google account";

    [Fact]
    public void A_google_account_is_linked_after_a_cancel_and_a_failure_have_left_the_panel_usable() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(arrange: account => account.Credit(1234)).OpenMenu("Account");
        Assert.Superset(new HashSet<string> { TestOptions.DefaultEmail, "1,234", "Mar 2027" }, app.ShownTexts.ToHashSet());

        app.Click(LinkGoogle);
        app.Click("Cancel");
        app.Wait(0.5f);
        Assert.False(app.Find<PanelAccount>().IsInteractionBlocked);

        // The rule spoils one request: its count drops from 1 to 0 here, so the second attempt
        // below reaches the sandbox.
        app.Network.Spoil("signInWithIdp", Fault.Answer(400, """{"error":{"message":"FEDERATED_USER_ID_ALREADY_LINKED"}}"""), 1);
        app.Click(LinkGoogle);
        app.Click("sasha@example.com");
        app.WaitUntilShown("already linked");
        app.Click("OK");

        app.Click(LinkGoogle);
        app.Click("robin@example.com");
        app.Wait(1);
        app.Screenshot("account-linked");
        Assert.Equal((true, false), (app.IsShown("robin@example.com"), app.CanClick(LinkGoogle)));
    });

    [Fact]
    public void An_account_is_deleted_with_the_picture_code_and_cannot_log_in_again() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn().OpenMenu("Delete account");
        app.Screenshot("delete-account");
        app.Click("Delete my account");
        Assert.False(app.CanClick("Yes"));

        Delete(app, "../me");
        app.WaitUntilShown("isn’t the code");
        app.Click("OK");

        Delete(app, app.Account.PictureCode());
        app.WaitUntilShown("has been deleted");
        app.Click("OK");
        app.Wait(1);
        Assert.True(UserAccountData.UserIsAGuest);
        Assert.False(app.Find<PopUpManager>().HasPopUpOpen() || app.Find<PanelMainMenu>().IsOpen);
        var login = new { email = TestOptions.DefaultEmail, password = Sandbox.SandboxClient.DefaultPassword };
        // A separate client asks the sandbox itself, so the refusal does not depend on what the
        // app remembers.
        Assert.Equal(400, app.NewClient().Accounts("signInWithPassword", login).Status);
    });

    [Fact]
    public void An_expired_code_is_replaced_and_its_time_restarts_only_when_the_picture_comes() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn().OpenMenu("Delete account");
        app.Fill("Code", app.Account.PictureCode());
        // 2400 frames of 0.05 seconds make 120 seconds, enough to run the code's time out to
        // 00:00.
        app.Step(frames: 120 * 20, seconds: 0.05f);

        app.Network.Spoil("Captcha", Fault.Garbled, times: 1);
        app.Click("Delete my account");
        app.Wait(0.5f);
        Assert.Equal((true, false), (app.IsShown("00:00"), app.CanClick("Yes")));

        app.Click("Delete my account");
        // A countdown still stuck at 00:00 could not show this, so it proves that the new picture
        // restarted the time.
        app.WaitUntilShown("01:54");
        Assert.Empty(app.Network.SentTo("DELETE"));
    });

    private static void Delete(TestApp app, string code)
    {
        app.Fill("Code", code);
        app.Click("Delete my account");
        app.Click("Yes");
    }
}
