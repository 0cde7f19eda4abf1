using Viro.Sandbox.Api;
using Viro.Sandbox.Engagement;
using Viro.Sandbox.Http;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.Money;

/// <summary>Credits the tokens of finished games.</summary>
internal sealed class Earnings(Database database, Ledger ledger, Streaks streaks, Referrals referrals, TimeProvider clock)
{
    private const int MaxPlayIdLength = 64;

    /// <summary>What was credited before is passed over without complaint, so a client may safely send it again.</summary>
    public void Credit(long player, CreditRequest?[] requests)
    {
        if (requests.Length == 0)
            throw Refusal.Malformed("The body holds nothing to credit.");

        var tokens = requests.Sum(request => Record(player, Checked(request)));
        if (tokens == 0)
            return;

        ledger.AddTokens(player, tokens);
        streaks.RecordPlay(player);
        referrals.PayPending(player);
    }

    private static CreditRequest Checked(CreditRequest? request)
    {
        if (request is null || request.GamePlayId.Length > MaxPlayIdLength)
            throw Refusal.Malformed("A record of the body is not a credit.");

        Product.Require(request.ProductName);
        Product.RequireGame(request.GameName);
        var max = Product.MaxTokens(request.EventName);
        return request.Num >= 1 && request.Num <= max
            ? request
            : throw Refusal.Invalid("invalid-amount", $"This event earns from 1 to {max} tokens.");
    }

    /// <summary>Returns the tokens that are due: none for a play and event already on record.</summary>
    private long Record(long player, CreditRequest request) => database.Number($"""
        INSERT INTO credits VALUES ({player}, {request.GamePlayId}, {request.EventName}, {request.Num}, {clock.GetUtcNow()})
        ON CONFLICT DO NOTHING
        RETURNING tokens
        """);
}
