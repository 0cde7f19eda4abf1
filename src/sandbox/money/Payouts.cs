/*
 * Quotes the cost of a payout and carries payouts out. Estimate only calculates, without looking
 * at a player or a balance, while Pay checks the account and the minimum and leaves address,
 * balance and booking to Ledger. Both work in the unit that clients count in.
 */
using Viro.Sandbox.Api;
using Viro.Sandbox.Http;

namespace Viro.Sandbox.Money;

/// <summary>Sends a balance out of the platform. The network's fee comes out of the amount, so all of it can be sent.</summary>
internal sealed class Payouts(Ledger ledger)
{
    public static IResult Estimate(EstimateRequest request)
    {
        var currency = Currency.Named(request.Currency);
        if (request.Amount is not (>= 0 and <= long.MaxValue))
            throw Refusal.Invalid("invalid-amount", "The amount is out of range.");

        var (fee, minimum) = (currency.Shown(currency.Fee), currency.Shown(currency.MinPayout));
        // For 6000 sat the fee is 250, so 5750 arrive, and the minimum of 5000 is met. For 100 sat
        // the result stops at 0.
        return Wire.CamelCase(new
        {
            Currency = currency.Code,
            RequestedAmount = (long)request.Amount,
            EstimatedNetworkFee = fee,
            EstimatedActualAmount = Math.Max(0, request.Amount - fee),
            TransactionAllowed = request.Amount >= minimum,
            MinWithdrawAmount = minimum,
        });
    }

    public void Pay(Call call, PayoutRequest request)
    {
        var currency = Currency.Named(request.Currency);
        if (!call.Identity.Verified)
            throw Refusal.Forbidden("auth/unverified-account", "Verify your e-mail address before asking for a payout.");
        if (request.Amount < currency.Shown(currency.MinPayout))
            throw Refusal.Invalid("below-minimum", "The amount is below the smallest payout.");

        // Saved first, because PayOut takes the address from the wallet.
        if (currency == Currency.Usd)
            ledger.SetAddress(call.Player, currency, request.CashEmail);
        ledger.PayOut(call.Player, currency, request.Amount, call.Digest);
    }
}
