/*
 * Opens a player's account on first use, reports it as one flat answer, and applies partial
 * changes to it. The players table holds the plain settings, while balances and addresses come
 * from the ledger, so both reading and updating combine the two. The methods open no transaction
 * themselves: each needs its caller to be inside Database.Transact, so that a failure halfway
 * leaves neither half behind.
 */
using Viro.Sandbox.Api;
using Viro.Sandbox.Engagement;
using Viro.Sandbox.Http;
using Viro.Sandbox.Money;
using Viro.Sandbox.SignIn;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.Players;

/// <summary>The players' accounts on the platform: opening one, showing it, changing its settings.</summary>
internal sealed class Accounts(Database database, Ledger ledger, Streaks streaks, Referrals referrals, TimeProvider clock)
{
    /// <summary>
    /// In characters, for the push token and the tutorial text; exactly 4096 still passes.
    /// </summary>
    private const int MaxTextLength = 4096;

    /// <summary>The game's human check is a stand-in too, so any token of it passes.</summary>
    public static object VerifyHuman(string token) =>
        token.Length > 0 ? new { Success = true } : throw Refusal.Malformed("The token is missing.");

    /// <summary>Any call opens the account, since a client sends its log-in and its first read side by side.</summary>
    public long FindOrOpen(Identity identity)
    {
        // Number gives 0 when there is no row, so a positive result is a known player. Transact's
        // lock keeps two simultaneous first calls from both getting past this check and inserting.
        if (database.Number($"SELECT id FROM players WHERE identity_id = {identity.Id}") is > 0 and var known)
            return known;

        var player = database.Number($"""
            INSERT INTO players (identity_id, created, ref_code, default_currency, pot_day)
            VALUES ({identity.Id}, {clock.GetUtcNow()}, {referrals.NewCode()}, {Currency.Iota.Number}, {clock.Today()})
            RETURNING id
            """);
        // Describe and Update work on wallets by currency, so a new player needs them before
        // either runs.
        ledger.OpenWallets(player);
        return player;
    }

    public object Describe(Call call)
    {
        // These reads finish before the query below opens its reader, so its row callback runs no
        // statement of its own.
        var wallets = ledger.Wallets(call.Player);
        var (refUsed, refPaid) = referrals.StateOf(call.Player);
        var streakTokens = streaks.LifetimeTokens(call.Player);
        return database.Query($"SELECT * FROM players WHERE id = {call.Player}", row => new
        {
            UserId = call.Player,
            call.Identity.Email,
            CashBalance = Currency.Usd.Shown(wallets[Currency.Usd].Balance),
            CashEmail = wallets[Currency.Usd].Address,
            IotaAddress = wallets[Currency.Iota].Address,
            IotaBalance = wallets[Currency.Iota].Balance,
            EthAddress = wallets[Currency.Eth].Address,
            EthBalance = wallets[Currency.Eth].Balance,
            BtcAddress = wallets[Currency.Btc].Address,
            BtcBalance = wallets[Currency.Btc].Balance,
            SolAddress = wallets[Currency.Sol].Address,
            SolBalance = wallets[Currency.Sol].Balance,
            RefCode = row.Text("ref_code"),
            RefUsed = refUsed ? 1 : 0,
            RefStatus = refPaid ? 1 : 0,
            DefaultCurrency = row.Int("default_currency"),
            CurrentCredit = row.Long("tokens"),
            PolicyVersionAccepted = row.Int("policy_version"),
            LifetimeStreaksReward = streakTokens,
            TutorialVersion = row.Text("tutorial"),
            LifetimeCredit = row.Long("lifetime_tokens"),
            Created = Wire.Time(row.Time("created")),
        }).Single();
    }

    /// <summary>
    /// Null means absent throughout, while an empty text counts as a given value.
    /// </summary>
    public void Update(long player, AccountUpdate update)
    {
        // Records compare by value, so this is true when all the settings are null.
        if (update == new AccountUpdate())
            throw Refusal.Malformed("The body names no setting of the account.");
        // A comparison with null is false, so absent settings pass these checks.
        if (update.PolicyVersion < 0 || update.PushToken?.Length > MaxTextLength || update.Tutorial?.Length > MaxTextLength)
            throw Refusal.Malformed("A setting is out of range.");

        // Addresses are written before the currency code is looked up; if a later step throws, it
        // takes the surrounding transaction to undo them.
        SetAddress(Currency.Usd, update.CashEmail);
        SetAddress(Currency.Iota, update.IotaAddress);
        SetAddress(Currency.Eth, update.EthAddress);
        SetAddress(Currency.Btc, update.BtcAddress);
        SetAddress(Currency.Sol, update.SolAddress);

        var currency = update.DefaultCurrency is { } code ? Currency.Named(code) : null;
        // A null parameter makes coalesce pick the column's present value. With only a policy
        // version given, the other three columns are rewritten unchanged. It also means that no
        // column can be set back to null here.
        database.Execute($"""
            UPDATE players SET
                default_currency = coalesce({currency?.Number}, default_currency),
                policy_version = coalesce({update.PolicyVersion}, policy_version),
                push_token = coalesce({update.PushToken}, push_token),
                tutorial = coalesce({update.Tutorial}, tutorial)
            WHERE id = {player}
            """);

        void SetAddress(Currency of, string? address)
        {
            if (address is not null)
                ledger.SetAddress(player, of, address);
        }
    }
}
