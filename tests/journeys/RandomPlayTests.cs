/*
 * Lets a random player loose on the app while about one request in five goes wrong, then checks
 * that the app recovers and agrees with the server. The seed decides the kind of player, the
 * player's actions and the fate of the requests, so a failing seed can be run again. Arrive
 * prepares the account, OneInFive spoils the network, and after the network is mended
 * AssertBalancesMatchTheLedger compares balances. A failure of any kind is reported with a
 * screenshot and the last 25 actions.
 */
using System.Security.Cryptography;
using System.Text;
using VOXA.Platform;

namespace Viro.Tests.Journeys;

/// <summary>For a longer run, name the seeds: RANDOM_SEEDS=100-399 dotnet test --filter RandomPlayTests.</summary>
public sealed class RandomPlayTests
{
    private const int Actions = 250;

    /// <summary>
    /// The number of entries also sets the odds in OneInFive, which adapts when one is added. A
    /// changed length or order gives existing seeds different faults.
    /// </summary>
    private static readonly Fault[] Faults =
    [
        Fault.Delayed(0.5f), Fault.Delayed(3), Fault.Delayed(8), Fault.Dead, Fault.Stalled, Fault.Garbled, Fault.Answer(500),
        Fault.Answer(502, "<html>Bad gateway</html>"), Fault.Answer(200), Fault.Answer(200, "null"), Fault.Answer(200, "[]"),
        Fault.Answer(200, "{}"), Fault.Rewritten(body => body[..(body.Length / 2)]),
    ];

    public static TheoryData<int> Seeds
    {
        get
        {
            // "100-399" gives 300 seeds. A single number such as "7" also works, since it is then
            // both the first and the last element.
            var range = Array.ConvertAll((Environment.GetEnvironmentVariable("RANDOM_SEEDS") ?? "1-6").Split('-'), int.Parse);
            return [.. Enumerable.Range(range[0], range[^1] - range[0] + 1)];
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_random_player_on_a_bad_network_breaks_nothing(int seed) => Fresh.Run(() =>
    {
        using var app = Arrive(seed);
        var player = new RandomPlayer(app, seed);
        try
        {
            // The faults are in place before the start, so requests made while the app loads can
            // fail too.
            app.Network.Spoil(OneInFive(seed));
            app.Start();
            for (var action = 0; action < Actions; action++)
                player.Act();

            app.Network.Mend();
            // The longest delay is 8 seconds, so 15 leave time for late answers to arrive.
            app.Wait(15);
            Assert.True(player.GoBackToTheBoard(), "There was no way back to the board.");
            AssertBalancesMatchTheLedger(app);
        }
        catch (Exception error)
        {
            var trail = string.Join('\n', player.Trail.TakeLast(25));
            Assert.Fail($"{error.Message}\nOn screen: {app.Screenshot($"failed/random-{seed}")}\nLast actions:\n{trail}");
        }
    });

    /// <summary>An answer that was lost cannot be known of, so the app first gets the refresh that a return brings.</summary>
    private static void AssertBalancesMatchTheLedger(TestApp app)
    {
        app.Wait(3);
        app.Minimise(TimeSpan.FromMinutes(10));
        app.Wait(3);
        // Without account data, as for a newcomer who never signed in, there is nothing to
        // compare.
        if (!UserAccountData.HasDBData)
            return;
        var (wallet, client) = (app.Find<PanelBalance>(), app.NewClient());
        // With the app's own token, this separate client reads the same account straight from the
        // server.
        client.UseToken(UserAccountData.UserToken!);
        wallet.PanelManager.OpenPanel(PanelTypes.Balance, TransitionTypes.Immediate);
        app.Wait(3);

        var ledger = client.Account();
        Assert.Contains($"{ledger.CurrentCredit:n0}", app.ShownTexts);
        foreach (var currency in Enum.GetValues<CurrencyType>().Where(each => each != CurrencyType.NONE))
        {
            wallet.CurrencyController.SetCurrencyType(currency);
            wallet.CurrencyController.UpdateBalance();
            app.Step();
            Assert.Equal(ledger.Balance(currency.Code), currency.Balance);
            // A zero balance need not be shown; other balances must appear on screen as well as
            // match the ledger.
            Assert.True(currency.Balance == 0 || app.IsShown(currency.Format(currency.Balance, longUnit: true)));
        }
    }

    /// <summary>By turns: a newcomer, a member somewhere in the first-time tutorial, and a member who is through it.</summary>
    private static TestApp Arrive(int seed)
    {
        var app = TestApp.Stage(new TestOptions { Seed = seed, Tutorials = seed % 3 < 2 });
        if (seed % 3 == 0)
            return app;
        // Every fourth seed gives an unverified member. Part of the credit is converted and 300 is
        // added afterwards, so both tokens and IOTA are there to compare.
        app.RememberMember(verified: seed % 4 != 0).Account.Credit(400).Convert("iota");
        app.Account.Credit(300);
        if (seed % 3 == 2)
            return app.SkipIntroductions();
        // Seed 4 gives "{1:[-1,-1,-1,-1,0]}", and seed 10 gives five zeros.
        var groups = Enumerable.Range(0, 5).Select(group => group < seed % 5 ? "-1" : "0");
        app.Account.Update("tutorial_version", $"{{1:[{string.Join(',', groups)}]}}");
        return app;
    }

    /// <summary>Counts by path, so that the order in which requests race to the network does not change their fate.</summary>
    private static Func<SentRequest, Fault?> OneInFive(int seed)
    {
        var sent = new Dictionary<string, int>();
        return request =>
        {
            var path = request.Path.Split('?')[0];
            var count = sent[path] = sent.GetValueOrDefault(path) + 1;
            // SHA-256 gives the same number in every run, whereas .NET's string hash codes differ
            // between processes.
            var lot = BitConverter.ToUInt16(SHA256.HashData(Encoding.UTF8.GetBytes($"{seed} {path} {count}")));
            // With 13 faults the remainder runs from 0 to 64, and only 0 to 12 hit one. A lot of
            // 70 gives 5, the garbled answer; 40 lies past the array, and the request goes through
            // unharmed.
            return Faults.ElementAtOrDefault(lot % (5 * Faults.Length));
        };
    }
}
