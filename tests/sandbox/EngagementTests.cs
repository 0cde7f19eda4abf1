/*
 * Drives the sandbox over HTTP through daily streaks, referral bonuses and the icons it serves,
 * and compares its answers with exact numbers. Players and the hand-moved clock come from the base
 * class, so a day passes only when a test advances it. The order of calls matters: a streak reward
 * waits only once a game has been credited that day, and a referral pays at the newcomer's next
 * game, not on entry. The records at the end give the JSON answers their shape, and reading one
 * fails if a field is missing.
 */
using SkiaSharp;
using static Viro.Tests.Sandbox.SandboxClient;

namespace Viro.Tests.Sandbox;

/// <summary>Streaks, referrals and cross-promotion.</summary>
public sealed class EngagementTests : SandboxTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Streak lengths 0, 1 and 2 offer 10, 15 and 20 tokens. The length grows on the claim, not on
    /// the game, so crediting a game only fills the waiting reward.
    /// </summary>
    [Fact]
    public void A_streak_grows_by_a_game_and_a_claim_a_day_and_ends_with_a_missed_day()
    {
        var ada = Player();
        Assert.Equal((0, 0, true, 10, null), Streak());
        Assert.Equal("no-streak-reward", ada.ClaimStreak().Error);

        ada.Credit(1);
        Assert.Equal((0, 0, true, 10, 10), Streak());
        // One token from the game and 10 from the streak make 11.
        Assert.Equal(11, ada.ClaimStreak().As<SandboxAccount>().CurrentCredit);
        // A second game on the same day makes no second reward available.
        Assert.Equal("no-streak-reward", ada.Credit(1).ClaimStreak().Error);
        Assert.Equal((1, 1, false, 15, null), Streak());

        Clock.Advance(Day);
        Assert.Equal((1, 1, true, 15, null), Streak());
        ada.Credit(1);
        Assert.Equal((1, 1, true, 15, 15), Streak());
        // The lifetime sum, 10 + 15 = 25, spans both days, whereas the token count starts again
        // with each day's pot.
        Assert.Equal(25, ada.ClaimStreak().As<SandboxAccount>().LifetimeStreaksReward);
        Assert.Equal((1, 2, false, 20, null), Streak());

        // Two days after the last claim, one whole day lies between without a claim, which sets
        // the length back to 0 and the offer to 10.
        Clock.Advance(2 * Day);
        Assert.Equal((0, 0, true, 10, null), Streak());
        ada.Credit(1).ClaimStreak();
        Assert.Equal((1, 1, false, 15, null), Streak());

        (int ProductName, int Length, bool Extendable, int Next, int? Waiting) Streak()
        {
            var streaks = ada.Get("/user/me/streak").As<Streaks>();
            var first = streaks.ActiveStreaks[0];
            // The deadline is the next midnight in UTC: at noon on 14 March it is the start of 15
            // March. It is checked at each call, so also after the clock has moved.
            Assert.Equal($"{Clock.GetUtcNow() + Day:yyyy-MM-dd}T00:00:00.000Z", streaks.StreaksEndDate);
            Assert.Equal(first.ProductId == 0 ? "" : ProductName, first.ProductName);
            Assert.All(streaks.ActiveStreaks[1..], slot =>
                Assert.Equal((0, 0, true), (slot.ProductId, slot.StreakLength, slot.CanExtendStreakToday)));
            // Waiting is null when no reward is on offer, and SingleOrDefault throws if there is
            // more than one.
            return (first.ProductId, first.StreakLength, first.CanExtendStreakToday, first.NextAvailableStreakRewards[0],
                streaks.RewardsAvailable.SingleOrDefault()?.UnclaimedReward);
        }
    }

    [Fact]
    public void A_referral_is_entered_once_and_pays_both_at_the_newcomers_next_game()
    {
        var (ada, bob) = (Player().Credit(5), Player("bob"));
        var code = ada.Account().RefCode;
        Assert.Matches("^[a-z0-9]{8}$", code);

        // A player's own code and an unknown one are refused. Bob's failed try does not use up his
        // one entry, as the next step shows.
        AssertRefused(ada, code);
        AssertRefused(bob, "0000-0000");
        // The code is also accepted with a hyphen in the middle. Entering it only marks the
        // referral as used: status and tokens stay 0 until Bob plays.
        var pending = Enter(bob, code.Insert(4, "-")).As<SandboxAccount>();
        Assert.Equal((1, 0, 0), (pending.RefUsed, pending.RefStatus, pending.CurrentCredit));
        AssertRefused(bob, code);

        // Ada's old tokens belong to the pot that has ended, her reward to the new one.
        Clock.Advance(Day);
        // Two games show that the bonus comes once: 1 + 1 + 50 = 52.
        bob.Credit(1).Credit(1);
        Assert.Equal((1, 52), (bob.Account().RefStatus, bob.Tokens));
        // Ada's 5 tokens were converted when their pot ended, which left the single history entry,
        // so her count holds just the 100 for the referral.
        Assert.Equal((100, 5), (ada.Tokens, ada.History().Single().Credits));

        static void AssertRefused(SandboxClient player, string code) =>
            Assert.Contains("Invalid or unusable referral code.", Enter(player, code).Text);
    }

    [Fact]
    public void A_referral_still_pays_the_newcomer_when_the_friend_has_left()
    {
        var (ada, bob) = (Player(), Player("bob"));
        Enter(bob, ada.Account().RefCode).Ok();
        // The picture has to be requested first, because PictureCode reads the code that the
        // server stored for it. It also looks up Ada's id, so it must run while her account still
        // exists.
        ada.Get("/user/accountDeletionCaptcha");
        ada.Delete($"/user/account/{ada.PictureCode()}").Ok();

        Assert.Equal(51, bob.Credit(1).Tokens);
    }

    [Fact]
    public void Guests_see_other_apps_whose_icons_keep_their_names_from_run_to_run()
    {
        var names = Apps().Select(IconName).ToArray();
        Restart();
        var apps = Apps();

        Assert.True(apps.Length >= 5);
        // Distinct makes this check two things at once: the names survive the restart, and no two
        // apps share an icon. Only file names are compared, which leaves the server's address out.
        Assert.Equal(names, apps.Select(IconName).Distinct());
        Assert.All(apps, app =>
        {
            using var icon = SKBitmap.Decode(Open(new Uri(app.IconUrl)).Ok().Body);
            Assert.Contains(icon.Pixels, pixel => pixel == SKColors.White);
            Assert.Matches(@"^[a-z]+(\.[a-z]+)+$", app.AndroidAppUrl);
        });

        App[] Apps() => Guest().Get($"/product/cross-promo/{ProductName}").As<App[]>();

        static string IconName(App app) => Path.GetFileName(app.IconUrl);
    }

    [Fact]
    public void Viro_s_icon_is_the_picture_that_the_game_shows_as_its_own()
    {
        using var served = SKBitmap.Decode(Open(new Uri(new Uri(Server.ApiUrl), "/icons/viromerge.jpg")).Ok().Body);
        // The picture is drawn at the served size, so that each pixel has its partner at the same
        // coordinates.
        using var own = SKBitmap.FromImage(Picture.Of(Art.AppIcon, served.Width, served.Height).Image);

        // The game rounds the corners of every icon itself, so only the inside of its card counts.
        var pairs = (from y in Enumerable.Range(0, own.Height)
                     from x in Enumerable.Range(0, own.Width)
                     where own.GetPixel(x, y).Alpha == 255
                     select (Own: own.GetPixel(x, y), Served: served.GetPixel(x, y))).ToList();
        // A pixel's error is the mean of its three channel differences: 3, 6 and 0 give 3. The
        // limit of 4 on a scale of 255 leaves room for the losses of JPEG. With no opaque pixel at
        // all, Average would throw and the test fail.
        var error = pairs.Average(pair => (Math.Abs(pair.Own.Red - pair.Served.Red)
            + Math.Abs(pair.Own.Green - pair.Served.Green) + Math.Abs(pair.Own.Blue - pair.Served.Blue)) / 3.0);
        Assert.True(error < 4, $"The colours differ by {error:0.0} on average.");
    }

    /// <summary>
    /// Returns the answer unchecked, so that callers can read either the account or the refusal
    /// from it.
    /// </summary>
    private static SandboxAnswer Enter(SandboxClient player, string refCode) =>
        player.Post("/user/referral", new { refCode, productName = ProductName, gameName = Game });

    /// <summary>
    /// Fields that no test reads still matter here: As demands each constructor parameter in the
    /// JSON under its snake_case name, so removing one from a record loosens the test.
    /// </summary>
    private sealed record Streaks(
        Slot[] ActiveStreaks, Reward[] RewardsAvailable, string StreaksEndDate, int StreaksEnabledGames);

    private sealed record Slot(
        int ProductId, string ProductName, string IconUrl, string AndroidAppUrl, int StreakLength, bool CanExtendStreakToday,
        int[] NextAvailableStreakRewards);

    private sealed record Reward(int ProductId, string ProductName, int UnclaimedReward, int StreakLength);

    private sealed record App(
        int ProductId, string Title, string Subtitle, string IconUrl, string IosAppUrl, string AndroidAppUrl);
}
