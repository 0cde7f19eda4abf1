/*
 * Builds answers that depend on no player: status, product, game and event details, referral
 * amounts and currencies. They are made of anonymous objects whose member names shape what clients
 * receive, so renaming one changes the answer. Only ProductInfo needs the clock, for the server's
 * time and the bounds of today's pot.
 */
using Viro.Sandbox.Engagement;
using Viro.Sandbox.Http;
using Viro.Sandbox.Money;

namespace Viro.Sandbox.Api;

/// <summary>The answers that are the same for every player.</summary>
internal sealed class Catalogue(TimeProvider clock)
{
    // Play money does not run out, so the pot is always full.
    private const long PotSize = 1_000_000;

    public static object Health => new { Status = "ok" };

    // A client earns only while the message is not empty.
    public static object SystemStatus => new { CreditEarningActive = 1, CreditEarningMessage = "Tokens can be earned." };

    public static object ReferralAmounts =>
        new { UserWasReferred = Referrals.NewcomerReward, UserReferredOthers = Referrals.ReferrerReward };

    public static object Currencies => Currency.All.Select(currency => new
    {
        CurrencyName = currency.Code,
        MinWithdrawAmount = currency.Shown(currency.MinPayout),
        Active = true,
    });

    public static object GameInfo(string name)
    {
        Product.RequireGame(name);
        return new { GameName = name, ScoreEventFactor = Product.ScoreFactor };
    }

    /// <summary>
    /// An unknown name is refused by MaxTokens itself, so no check is needed here.
    /// "ViroMerge-Score" gives 100 in both fields.
    /// </summary>
    public static object EventInfo(string name) =>
        new { EventName = name, MaxCreditsAllowed = Product.MaxTokens(name), Credits = Product.MaxTokens(name) };

    public object ProductInfo(string name)
    {
        Product.Require(name);
        // Read once, so that both bounds of the pot belong to the same day; EndDate is the
        // midnight that follows StartDate.
        var today = clock.Today();
        return new
        {
            ProductId = Product.Id,
            ScoreEventFactor = Product.ScoreFactor,
            VersionAndroid = Product.MinimumVersion,
            Time = Wire.Time(clock.GetUtcNow()),
            VoxaAdIdsAndroid = "",
            FreeStuffIdsAndroid = "",
            Pot = new
            {
                StartDate = Wire.Time(Calendar.StartOf(today)),
                EndDate = Wire.Time(Calendar.EndOf(today)),
                TotalPot = PotSize,
                PotRemaining = PotSize,
            },
        };
    }
}
