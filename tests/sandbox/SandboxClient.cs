using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Viro.Sandbox;

namespace Viro.Tests.Sandbox;

/// <summary>
/// One player's line to the sandbox over real HTTP, to arrange an account and read its ledger. It signs in again by itself
/// when the clock has outrun its token.
/// </summary>
public sealed class SandboxClient(SandboxServer server, string digestSecret, TimeProvider clock)
{
    public const string ProductName = "ViroMerge";
    public const string Game = "ViroMergeGame";
    public const string ScoreEvent = "ViroMerge-Score";
    public const string AdEvent = "ViroMerge-WatchedAd";
    public const string DefaultPassword = "open-sesame";

    private const int MaxTokensPerPlay = 100;
    private const int TermsVersion = 2;
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    private string _refreshToken = "";
    private DateTimeOffset _tokenExpires;

    public string Email { get; private set; } = "";

    /// <summary>The bearer token; empty for a guest.</summary>
    public string IdToken { get; private set; } = "";

    public long Tokens => Account().CurrentCredit;

    /// <summary>An address that the sandbox and the game both accept for the currency.</summary>
    public static string AddressFor(string currency) => currency switch
    {
        "usd" => "cash@example.com",
        "iota" => "iota1" + new string('q', 59),
        "eth" => "0x" + new string('e', 40),
        "btc" => "bc1" + new string('b', 39),
        _ => new string('S', 44),
    };

    /// <summary>Signs up and opens the account. Verifying it sends a mail, of which the server's host is told.</summary>
    public SandboxClient CreateAccount(
        string email, string password = DefaultPassword, bool verified = false, bool termsAccepted = true,
        string? tutorial = null)
    {
        UseSession(Accounts("signUp", new { email, password, returnSecureToken = true }));
        Post("/user/login", new { productName = ProductName, deviceId = "test" }).Ok();
        if (termsAccepted)
            Update("policy_version_accepted", TermsVersion);
        if (tutorial is not null)
            Update("tutorial_version", tutorial);
        if (verified)
            VerifyEmail();
        return this;
    }

    /// <summary>Joins an account that was made elsewhere, such as on the game's own screens.</summary>
    public SandboxClient SignIn(string email, string password = DefaultPassword) =>
        UseSession(Accounts("signInWithPassword", new { email, password, returnSecureToken = true }));

    /// <summary>Acts from now on as the player of a successful sign-in answer.</summary>
    public SandboxClient UseSession(SandboxAnswer session)
    {
        (Email, _refreshToken) = (session["email"], session["refreshToken"]);
        UseToken(session["idToken"]);
        return this;
    }

    public void VerifyEmail()
    {
        var earlier = MailLinks();
        Accounts("sendOobCode", new { requestType = "VERIFY_EMAIL", idToken = FreshToken() }).Ok();
        Open(MailLinks().Except(earlier).Single()).Ok();
    }

    /// <summary>Changes one setting of the account, such as "default_currency" or "eth_address".</summary>
    public SandboxAccount Update(string key, object value) =>
        Post("/user/me", new Dictionary<string, object> { [key] = value }).As<SandboxAccount>();

    /// <summary>Credits the tokens as finished games. Like any game, they make today's streak reward available.</summary>
    public SandboxClient Credit(long tokens)
    {
        for (var left = tokens; left > 0; left -= MaxTokensPerPlay)
            Post("/credit", new[] { Play(Math.Min(left, MaxTokensPerPlay)) }).Ok();
        return this;
    }

    /// <summary>One record of a credit request; of a new play unless an id is given.</summary>
    public static object Play(long num, string? playId = null, string eventName = ScoreEvent) => new
    {
        num,
        productName = ProductName,
        gameName = Game,
        eventName,
        gamePlayId = playId ?? Guid.NewGuid().ToString(),
        gamePlayTime = 60,
        score = num,
    };

    public SandboxAnswer ClaimStreak() => Post("/user/me/streak/claim", new { productName = ProductName });

    public SandboxAnswer Quote() => Get("/credit/value/all").Ok();

    /// <summary>Converts all tokens, at a fresh quote.</summary>
    public SandboxAccount Convert(string currency) => Post("/credit/convert", Conversion(currency, Quote())).As<SandboxAccount>();

    /// <summary>The body that converts all the quoted tokens.</summary>
    public static Dictionary<string, object> Conversion(string currency, SandboxAnswer quote)
    {
        var coinPrice = $"{(currency == "usd" ? "iota" : currency)}_token_value_usd";
        return new()
        {
            ["num"] = quote.Json.GetProperty("current_credit"),
            ["productName"] = ProductName,
            ["currency"] = currency,
            ["voxa_credit_value_usd"] = quote.Json.GetProperty("voxa_credit_value_usd"),
            [coinPrice] = quote.Json.GetProperty(coinPrice),
        };
    }

    /// <summary>Asks for a payout to <see cref="AddressFor"/>, which it saves first.</summary>
    public SandboxAnswer PayOut(string currency, long amount)
    {
        if (currency == "usd")
            return Post("/payout", new { amount, productName = ProductName, currency, cash_email = AddressFor(currency) });

        Update($"{currency}_address", AddressFor(currency));
        return Post("/payout", new { amount, productName = ProductName, currency });
    }

    public SandboxAccount Account() => Get("/user/me").As<SandboxAccount>();

    public double Balance(string currency) => Account().Balance(currency);

    /// <summary>A page of the history, newest first.</summary>
    public SandboxEntry[] History(int limit = 100, int offset = 0) =>
        Get($"/user/me/conversionsandpayouts?limit={limit}&offset={offset}").As<HistoryPage>().Records;

    /// <summary>The code in the last picture that this player was shown for deleting the account.</summary>
    public string PictureCode()
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(server.Folder, "sandbox.db")};Pooling=False");
        using var command = new SqliteCommand("SELECT code FROM picture_codes WHERE player_id = @player", connection);
        command.Parameters.AddWithValue("@player", Account().UserId);
        connection.Open();
        return (string)command.ExecuteScalar()!;
    }

    /// <summary>The links in all the outbox's mails to this player.</summary>
    public Uri[] MailLinks()
    {
        var outbox = Path.Combine(server.Folder, "outbox");
        var mails = Directory.Exists(outbox) ? Directory.GetFiles(outbox).Select(File.ReadAllLines) : [];
        return [.. mails.Where(lines => lines.FirstOrDefault() == $"To: {Email}").Select(lines => new Uri(lines[^1]))];
    }

    public SandboxAnswer Get(string path) => Send(Signed(HttpMethod.Get, path));

    /// <summary>Each post has its own address, so two alike are not taken for a replay while the clock stands still.</summary>
    public SandboxAnswer Post(string path, object body) =>
        Send(Signed(HttpMethod.Post, $"{path}?once={Guid.NewGuid():N}", body as string ?? JsonSerializer.Serialize(body)));

    public SandboxAnswer Delete(string path) => Send(Signed(HttpMethod.Delete, path));

    /// <summary>A request to the platform's API, ready to be sent or tampered with.</summary>
    public HttpRequestMessage Signed(HttpMethod method, string path, string body = "")
    {
        var url = server.ApiUrl + path;
        var timestamp = clock.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(timestamp + body + digestSecret + url));
        var request = new HttpRequestMessage(method, url) { Content = body.Length > 0 ? JsonContent(body) : null };
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {FreshToken()}");
        request.Headers.Add("X-Timestamp", timestamp);
        request.Headers.Add("X-Voxa-Digest", System.Convert.ToHexStringLower(digest));
        return request;
    }

    /// <summary>A call of the sign-in service, such as "signUp".</summary>
    public SandboxAnswer Accounts(string call, object body) =>
        Send(new(HttpMethod.Post, $"{server.AccountsUrl}/accounts:{call}?key=test")
        {
            Content = JsonContent(body as string ?? JsonSerializer.Serialize(body)),
        });

    public SandboxAnswer Refresh(string refreshToken) =>
        Submit(new Uri($"{server.TokenUrl}/token?key=test"), ("grant_type", "refresh_token"), ("refresh_token", refreshToken));

    /// <summary>Opens an address as a browser would.</summary>
    public static SandboxAnswer Open(Uri link) => Send(new(HttpMethod.Get, link));

    /// <summary>Sends a form as a browser would.</summary>
    public static SandboxAnswer Submit(Uri link, params (string Name, string Value)[] fields) =>
        Send(new(HttpMethod.Post, link) { Content = new FormUrlEncodedContent(fields.ToDictionary()) });

    public static SandboxAnswer Send(HttpRequestMessage request)
    {
        // A kept connection could outlive its server and meet the next one on the same port.
        request.Headers.ConnectionClose = true;
        using var response = Http.Send(request);
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        return new SandboxAnswer((int)response.StatusCode, body.ToArray());
    }

    private static StringContent JsonContent(string json) => new(json, Encoding.UTF8, "application/json");

    private string FreshToken()
    {
        if (IdToken.Length > 0 && clock.GetUtcNow() >= _tokenExpires)
            UseToken(Refresh(_refreshToken)["id_token"]);
        return IdToken;
    }

    public void UseToken(string idToken) => (IdToken, _tokenExpires) = (idToken, clock.GetUtcNow().AddHours(1));

    private sealed record HistoryPage(int Count, SandboxEntry[] Records);
}
