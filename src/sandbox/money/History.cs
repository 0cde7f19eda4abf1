/*
 * Turns stored ledger entries into the records of a player's history and into a public receipt
 * page for a payout. ListPage and Receipt both load rows through Read; ListPage then has Describe
 * spread the entry over the keys that clients expect. Nothing is written here: whether a payout is
 * complete is worked out from its age at each reading, so the same row can give a different answer
 * five seconds later.
 */
using System.Globalization;
using Viro.Sandbox.Api;
using Viro.Sandbox.Http;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.Money;

/// <summary>The ledger as players read it. A payout is complete once it is old enough, so no timer has to finish it.</summary>
internal sealed class History(Database database, TimeProvider clock, Uri address)
{
    /// <summary>
    /// Describe builds its links from this path, so Receipt must be reachable under it.
    /// </summary>
    public const string ReceiptsPath = "/payouts";

    private const int DefaultPageSize = 10;
    private const int MaxPageSize = 100;
    private static readonly TimeSpan PayoutDuration = TimeSpan.FromSeconds(5);

    public object ListPage(Call call)
    {
        var limit = Math.Min(call.QueryNumber("limit", DefaultPageSize), MaxPageSize);
        var offset = call.QueryNumber("offset", 0);
        // Count covers the player's whole history and not just this page, so a client can tell
        // whether more is left. The newest entry comes first.
        return new
        {
            Count = database.Number($"SELECT count(*) FROM entries WHERE player_id = {call.Player}"),
            Records = database.Query(
                $"SELECT * FROM entries WHERE player_id = {call.Player} ORDER BY position DESC LIMIT {limit} OFFSET {offset}",
                Describe),
        };
    }

    /// <summary>Stands in for a network's public page about a transfer. Its id cannot be guessed.</summary>
    public IResult Receipt(string id)
    {
        // The filter on kind makes the id of a conversion end in the same 404 page as an unknown
        // one.
        if (database.Find($"SELECT * FROM entries WHERE id = {id} AND kind = {EntryKind.Payout}", Read) is not { } payout)
            return Page.Of("No such payout", "The sandbox has no record of it.", status: StatusCodes.Status404NotFound);

        return Page.Of(
            IsComplete(payout) ? "Payout complete" : "Payout on its way",
            $"{Amount(payout.Amount)} to {payout.Address}, of which {Amount(payout.Fee)} is the network fee. "
            + "This is play money: nothing was really sent.");

        // Dropping the decimals loses nothing, since Ledger.PayOut books cash in whole dollars:
        // 1000 cents become "10 dollars".
        string Amount(long amount) =>
            $"{payout.Currency.Shown(amount).ToString("n0", CultureInfo.InvariantCulture)} {payout.Currency.Unit}";
    }

    // Cash, IOTA and the other coins each have their own keys for the same facts; those that do not apply stay empty.
    private object Describe(Row row)
    {
        var entry = Read(row);
        var (isPayout, complete) = (entry.Kind == EntryKind.Payout, IsComplete(entry));
        var (isCash, isIota) = (entry.Currency == Currency.Usd, entry.Currency == Currency.Iota);
        var isOtherCoin = !isCash && !isIota;
        var (sent, received) = isPayout ? (entry.Amount, 0L) : (0L, entry.Amount);
        // Empty until the payout is complete, and with it the receipt link and the message ids
        // below.
        var messageId = isPayout && complete ? entry.Id : "";
        // The rate divides without remainder because Ledger books a conversion as tokens times a
        // whole rate: 125,000 IOTA for 250 tokens give 500, and 250 cents for 250 tokens give 1
        // cent, shown as 0.01. Payouts carry no tokens, so they must skip that division.
        return new
        {
            UserId = row.Long("player_id"),
            ProductId = Product.Id,
            Created = Wire.Time(entry.Created),
            LastUpdate = Wire.Time(isPayout && complete ? entry.Created + PayoutDuration : entry.Created),
            Type = isPayout ? "payout" : "credit_conversion",
            CurrencyType = entry.Currency.Number,
            Status = complete ? 1 : 0,
            CashOpeningBalance = Currency.Usd.Shown(row.Long("opening_cash")),
            IotaOpeningBalance = row.Long("opening_iota"),
            PayoutId = isPayout ? entry.Id : "",
            WithdrawalAddress = isOtherCoin ? entry.Address : "",
            SentAmount = isOtherCoin ? sent : 0,
            NetworkFee = entry.Currency.Shown(entry.Fee),
            ExchangeMessageId = messageId,
            MessageUrl = messageId.Length > 0 ? new Uri(address, $"{ReceiptsPath}/{messageId}").AbsoluteUri : "",
            CashAmount = isCash ? sent / Currency.Usd.Scale : 0,
            CashEmail = isCash ? entry.Address : "",
            IotaMessageId = isIota ? messageId : "",
            IotaAmount = isIota ? sent : 0,
            IotaAddress = isIota ? entry.Address : "",
            CreditConversionId = isPayout ? "" : entry.Id,
            Credits = entry.Tokens,
            CreditConversionRate = isPayout ? 0 : entry.Currency.Shown(received / entry.Tokens),
            TokenValue = isOtherCoin ? received : 0,
            ConversionType = (int)entry.Kind,
            CashValue = isCash ? Currency.Usd.Shown(received) : 0,
            IotaValue = isIota ? received : 0,
        };
    }

    private bool IsComplete(Entry entry) => entry.Kind != EntryKind.Payout || clock.GetUtcNow() >= entry.Created + PayoutDuration;

    /// <summary>
    /// Currency.Numbered throws on a number it does not know, so a currency with stored entries
    /// must stay in Currency.All.
    /// </summary>
    private static Entry Read(Row row) =>
        new((EntryKind)row.Int("kind"), row.Time("created"), Currency.Numbered(row.Int("currency")), row.Long("amount"))
        {
            Id = row.Text("id"),
            Tokens = row.Long("tokens"),
            Fee = row.Long("fee"),
            Address = row.Text("address"),
        };
}
