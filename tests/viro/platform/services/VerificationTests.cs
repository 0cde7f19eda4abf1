/*
 * Checks when the app asks for player verification and what its debug log reveals about it. Both
 * tests raise platform events, wait briefly for requests to go out, and pick out verification
 * requests by the action= in their path.
 */
using System.Web;
using Viro.Tests.Economy;
using VOXA.Platform;

namespace Viro.Tests.Services;

public sealed class VerificationTests
{
    [Fact]
    public void A_frequent_player_is_verified_twice_and_a_payout_once() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(PlatformPlay.WithoutGame);
        var checks = new List<(string? Action, int AfterAds)>();
        for (var ads = 1; ads <= 20; ads++)
        {
            GameAdController.onGameOverAdClosed.Handlers?.Invoke();
            // The payout is requested after ads 19 and 20, yet only one payout check is expected.
            if (ads > 18)
                app.Find<PlatformEconomyEvents>().AlertPayoutRequested("iota");
            app.Wait(0.2f);
            // Skipping those already noted pairs each new request with the ad count at which it
            // appeared.
            checks.AddRange(app.Network.SentTo("action=").Skip(checks.Count)
                .Select(sent => (HttpUtility.ParseQueryString(sent.Path)["action"], ads)));
        }

        Assert.Equal(["frequentplayone", "frequentplaytwo", "payout_requested"], checks.Select(check => check.Action));
        Assert.InRange(checks[0].AfterAds, 6, 8);
        Assert.InRange(checks[1].AfterAds, 9, 12);
    });

    [Fact]
    public void The_debug_log_holds_a_members_telemetry_but_no_verification_token() => Fresh.Run(() =>
    {
        const string prefix = "QuagoManager:SendEvent key ";
        using var app = TestApp.SignedIn(PlatformPlay.WithoutGame with { Settings = new() { ["Log:Debug"] = "true" } });
        app.FinishGame(score: 38, seconds: 2);
        app.WatchAd();
        app.Find<PlatformEconomyEvents>().AlertConvertTokenRequested("");
        app.Find<PlatformEconomyEvents>().AlertPayoutRequested("btc");
        app.Wait(0.2f);

        var lines = app.Logged.Select(entry => entry.Text).ToList();
        // Sorting makes the order of sending irrelevant. The conversion alert adds no telemetry
        // line to the four expected.
        Assert.Equal(
            ["addcredits value 76", "endgame value 2", "watchedad_it value 3", "withdraw value btc"],
            lines.Where(line => line.StartsWith(prefix, StringComparison.Ordinal)).Select(line => line[prefix.Length..]).Order());
        // Single also requires that exactly one verification was sent, and its token is then
        // searched for in every logged line.
        var token = HttpUtility.ParseQueryString(app.Network.SentTo("action=").Single().Path.Split('?')[1])["token"]!;
        Assert.DoesNotContain(lines, line => line.Contains(token, StringComparison.Ordinal));
    });
}
