/*
 * Follows a referral code from the player who shares it to the one who claims it, and checks the
 * refusals in between. The tests enter codes through Claim, which also waits for the expected
 * message and dismisses it. The two-player test runs the app twice in one TestWorld and passes the
 * invitation on through a file in its folder. The others use one app and look at the requests
 * sent, the panel's blocked state or what is left after logging out.
 */
using System.Text.RegularExpressions;
using VOXA.Platform;

namespace Viro.Tests.Journeys;

public sealed class ReferralTests
{
    private const string Entry = "Invite a friend";

    [Fact]
    public void A_second_player_claims_the_code_that_the_first_one_shared()
    {
        using var world = new TestWorld();
        Fresh.Run(() =>
        {
            using var app = TestApp.SignedIn(new TestOptions { World = world }).OpenMenu(Entry);
            app.Click("Copy");
            var code = app.Host.Clipboard;
            Assert.Matches("^[A-Z0-9]{4}-[A-Z0-9]{4}$", code);
            app.Click("Share");
            app.Wait(0.5f);
            app.Screenshot("referral-share");
            app.Click("Copy to the clipboard");
            Assert.Equal(
                $"You've been invited to play Viro. You get 50 tokens, if you sign up and enter code {code}.",
                app.Host.Clipboard);
            File.WriteAllText(Path.Combine(world.Folder, "invitation"), app.Host.Clipboard);
        });
        Fresh.Run(() =>
        {
            // The same world keeps the first player's account on the server, while another device
            // and address make this a different player.
            using var app = TestApp.SignedIn(new TestOptions { World = world, Device = "tablet", Email = "friend@example.com" });
            var invitation = File.ReadAllText(Path.Combine(world.Folder, "invitation"));
            Claim(app.OpenMenu(Entry), Regex.Match(invitation, @"\w{4}-\w{4}").Value, "Code accepted");

            // The panel is opened anew to check that the accepted claim is announced again.
            app.OpenMenu(Entry).WaitUntilShown("Code accepted");
            app.Click("OK");
            app.Screenshot("referral-claimed");
            Assert.False(app.CanClick("Claim"));
            // Account.Credit is used to read the tokens: 50 from the invitation and the 1 credited
            // here make 51.
            Assert.Equal(51, app.Account.Credit(1).Tokens);
        });
    }

    [Fact]
    public void Each_refusal_has_its_message_and_no_code_is_sent_twice() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn().OpenMenu(Entry);
        // Seven characters are too few, so this code is turned down without a request.
        Claim(app, "ABC-1234", "8 letters and digits");
        Claim(app, "ABCD-1234", "can’t be used");
        Claim(app, "abcd-1234", "can’t be used");
        // Three claims lead to one request. The code typed in capitals went out in lower case, and
        // its repetition was answered from the remembered refusal, whatever the case.
        Assert.Contains("\"abcd-1234\"", Assert.Single(app.Network.SentTo("/user/referral")).Body);

        app.Network.Spoil("/user/referral", Fault.Stalled);
        Claim(app, "WXYZ-1234", "server didn’t answer");
        // The panel blocks input while it waits, so a request that is never answered must still
        // release it.
        Assert.False(app.Find<PanelReferral>().IsInteractionBlocked);
    });

    [Fact]
    public void A_claim_that_the_version_gate_refuses_ends_the_waiting() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage().SkipIntroductions().RememberMember();
        // The version is rewritten before the start, so that the app takes itself for outdated
        // when it first asks.
        app.Network.Spoil("/product", Fault.Rewritten(info => info.Replace("1.0.0", "9.0.0")));
        app.Start().WaitUntil(() => !SystemManager.AppVersionOK);
        app.Find<PopUpUpdateApp>().Close();
        Claim(app.OpenMenu(Entry), "ABCD-1234", "server didn’t answer");
        Assert.False(app.Find<PanelReferral>().IsInteractionBlocked);
    });

    [Fact]
    public void The_next_player_inherits_neither_the_code_nor_the_refusals() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn().OpenMenu(Entry);
        var code = UserAccountData.RefCode!;
        // The player's own code is refused, which leaves a remembered refusal behind for the next
        // player to run into.
        Claim(app, code, "can’t be used");
        app.NewClient().CreateAccount("next@example.com", tutorial: "{1:[-1,-1,-1,-1,-1]}");
        app.World.Mails.Clear();
        app.OpenMenu("Log out").Click("Log out");
        app.Click("Log in with e-mail");
        app.SubmitCredentials("next@example.com");
        app.WaitUntil(() => UserAccountData.HasDBData);

        app.OpenMenu().Click(Entry);
        app.Wait(Theme.FadeSeconds);
        // Only the first four characters are looked for, so the previous code is noticed even if
        // its halves are shown apart.
        Assert.False(app.IsShown(code[..4].ToUpperInvariant()));
        // The code refused a moment ago must now reach the server, which accepts it from a
        // different player.
        Claim(app, code, "Code accepted");
    });

    /// <summary>
    /// Expects the referral panel to be open. The closing "OK" takes the message away, so that
    /// calls can follow one another.
    /// </summary>
    private static void Claim(TestApp app, string code, string message)
    {
        app.Fill("Referral code", code);
        app.Click("Claim");
        app.WaitUntilShown(message);
        app.Click("OK");
    }
}
