/*
 * Checks which requests the API turns away and what it tells signed-in players. A request carries
 * two separate proofs: a digest over time, body, secret and address, and a bearer token that names
 * the player. Tests build a valid signed request through the client, spoil one part of it and
 * expect a particular error. They then compare tokens, balances or the whole account, because a
 * refusal must also leave no trace.
 */
using System.Text.Json;
using static Viro.Tests.Sandbox.SandboxClient;

namespace Viro.Tests.Sandbox;

/// <summary>What the API asks of a request, and its answers that are the same for everyone.</summary>
public sealed class RequestTests : SandboxTest
{
    /// <summary>
    /// Kept as text so that tests can alter single characters of the body. The play id is made once
    /// and shared by all uses.
    /// </summary>
    private static readonly string OneGame = JsonSerializer.Serialize(new[] { Play(50) });

    [Fact]
    public void The_digest_covers_the_secret_the_body_the_address_and_the_time()
    {
        var ada = Player();
        // This client signs in with the right password and so has a valid bearer token; only its
        // digest secret is wrong. That is refused even for the app list, which guests may read.
        var forger = new SandboxClient(Server, "a guess", Clock).SignIn(ada.Email);
        Action<HttpRequestMessage>[] tamperings =
        [
            request => request.Content = new StringContent(OneGame.Replace("\"num\":50", "\"num\":99")),
            request => request.RequestUri = new Uri($"{request.RequestUri}?more"),
            request => request.Headers.Remove("X-Timestamp"),
            request => request.Headers.Remove("X-Voxa-Digest"),
        ];

        Assert.Equal("invalid-digest", forger.Post("/credit", OneGame).Error);
        Assert.Equal("invalid-digest", forger.Get($"/product/cross-promo/{ProductName}").Error);
        Assert.All(tamperings, tamper =>
        {
            // Each change needs a new request, since an HttpRequestMessage can be sent only once.
            // Signing comes first, so the change is not covered by the digest.
            var request = ada.Signed(HttpMethod.Post, "/credit", OneGame);
            tamper(request);
            Assert.Equal("invalid-digest", Send(request).Error);
        });

        // Here the digest stays correct and only time passes between signing and sending. A
        // removed timestamp, in contrast, counts as an invalid digest.
        var late = ada.Signed(HttpMethod.Post, "/credit", OneGame);
        Clock.Advance(TimeSpan.FromMinutes(11));
        Assert.Equal("stale-timestamp", Send(late).Error);
        Assert.Equal(0, ada.Tokens);
    }

    [Fact]
    public void The_bearer_token_decides_whose_account_is_meant_and_lasts_an_hour()
    {
        var (ada, bob) = (Player(verified: true).Credit(1000), Player("bob", verified: true));
        ada.Convert("usd");
        // Saved now because the client replaces its own token once the clock has reached the
        // expiry.
        var firstToken = ada.IdToken;

        // Ada signed this request and has the 10 dollars, but the token is Bob's, so his empty
        // balance is the one that counts.
        Assert.Equal("insufficient-balance", PayOutWith(bob.IdToken));
        Assert.Equal("auth/missing-token", PayOutWith(""));
        Assert.Equal("auth/argument-error", PayOutWith(firstToken[1..]));
        // A token is already expired at exactly one hour.
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal("auth/id-token-expired", PayOutWith(firstToken));
        Assert.Equal((10, 0), (ada.Balance("usd"), bob.Balance("usd")));

        string PayOutWith(string token)
        {
            var body = new { amount = 10, productName = ProductName, currency = "usd", cash_email = "thief@example.com" };
            // Signed may fetch Ada a fresh token, so the one under test is put in afterwards. The
            // digest does not include the token and stays valid.
            var request = ada.Signed(HttpMethod.Post, "/payout", JsonSerializer.Serialize(body));
            request.Headers.Authorization = new("Bearer", token);
            return Send(request).Error;
        }
    }

    [Fact]
    public void Malformed_and_hostile_input_is_refused_and_changes_nothing()
    {
        var ada = Player(verified: true).Credit(10);
        var before = ada.Account();
        string[] posts =
            ["/user/login", "/user/me", "/user/referral", "/user/me/streak/claim", "/credit", "/credit/spend", "/credit/convert",
                "/payout", "/payout/estimate"];
        // Each of the nine paths gets each of these ten bodies, which makes 90 cases. Post sends
        // strings as they are, so broken JSON arrives broken; the last body is 500 arrays deep.
        string[] garbage = ["", "{", "null", "7", "{}", "[]", "[null]", "[{}]", """{"productName":null}""", new('[', 500)];
        (string Path, object Body)[] cases =
        [
            .. posts.SelectMany(path => garbage.Select(body => (path, (object)body))),
            ("/credit", new[] { Play(5), Play(101) }),
            ("/credit", new[] { Play(2, eventName: AdEvent) }),
            ("/credit", new[] { Play(-5) }),
            ("/credit", new[] { Play(5, eventName: "' OR 1=1 --") }),
            ("/credit", new[] { Play(5, playId: new string('x', 1000)) }),
            ("/credit", OneGame.Replace(Game, "Other")),
            ("/credit", OneGame.Replace("\"num\":50", "\"num\":1.5")),
            ("/credit/spend", OneGame),
            ("/user/me/streak/claim", new { productName = "Other" }),
            ("/user/me", new { current_credit = 1000 }),
            ("/user/me", new { default_currency = "gold", btc_address = AddressFor("btc") }),
            ("/user/me", new { policy_version_accepted = -1 }),
            ("/user/me", new { tutorial_version = new string('x', 5000) }),
            ("/user/me", """{"tutorial_version":"\ud800"}"""),
            ("/payout/estimate", """{"amount":1e999,"productName":"ViroMerge","currency":"eth"}"""),
        ];
        string[] gets =
            ["/user/me/conversionsandpayouts?limit=-1", "/user/me/conversionsandpayouts?offset=1;DROP", "/user/me/verify",
                "/product/Other", "/game/Other", "/event/Other", "/nowhere"];

        // Some cases mix good and bad parts, such as plays of 5 and 101 tokens, or a valid address
        // beside an unknown currency. The comparison after the loops shows that the good part was
        // not applied either.
        Assert.All(cases, bad => AssertRefused(ada.Post(bad.Path, bad.Body)));
        Assert.All(gets, path => AssertRefused(ada.Get(path)));
        Assert.Equal(before, ada.Account());

        static void AssertRefused(SandboxAnswer answer)
        {
            // A status of 500 fails here, so the input must be recognised as bad and not merely
            // cause a crash. Reading Error also requires a JSON body with a code or message.
            Assert.InRange(answer.Status, 400, 499);
            Assert.NotEmpty(answer.Error);
        }
    }

    /// <summary>
    /// The indexer turns each JSON value into text, so numbers appear as "50" and a true as "True".
    /// The quote's expiry is one minute after the clock's start at noon.
    /// </summary>
    [Theory]
    [InlineData("/system", "credit_earning_active", "1")]
    [InlineData("/system", "credit_earning_message", "Tokens can be earned.")]
    [InlineData("/product/ViroMerge", "version_android", "1.0.0")]
    [InlineData("/game/ViroMergeGame", "score_event_factor", "2")]
    [InlineData("/event/ViroMerge-Score", "max_credits_allowed", "100")]
    [InlineData("/event/ViroMerge-WatchedAd", "event_name", "ViroMerge-WatchedAd")]
    [InlineData("/info/events", "user_was_referred", "50")]
    [InlineData("/info/events", "user_referred_others", "100")]
    [InlineData("/credit/value/all", "voxa_credit_value_expiry", "2030-03-14T12:01:00.000Z")]
    [InlineData("/user/me/verify?token=t&type=1&action=payout_requested&productId=1", "success", "True")]
    public void Members_are_told_what_the_game_needs_to_know(string path, string key, string value)
    {
        Assert.Equal(value, Player().Get(path)[key]);
        Assert.Equal(401, Guest().Get(path).Status);
    }

    /// <summary>
    /// The arrays are compared in order and the records by value, so a changed order fails as well
    /// as a changed minimum.
    /// </summary>
    [Fact]
    public void All_five_currencies_are_on_offer() => Assert.Equal(
        [new("usd", 10, true), new("iota", 106_500, true), new("eth", 1e6, true), new("btc", 5000, true), new("sol", 25e6, true)],
        Player().Get("/info/currencies").As<Offer[]>());

    /// <summary>
    /// The minimum is a double so that dollars and the coins' smallest units fit one type.
    /// </summary>
    private sealed record Offer(string CurrencyName, double MinWithdrawAmount, bool Active);
}
