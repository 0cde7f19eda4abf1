using static Viro.Tests.Sandbox.SandboxClient;

namespace Viro.Tests.Sandbox;

/// <summary>Tokens on their way from a finished game to a payout.</summary>
public sealed class MoneyTests : SandboxTest
{
    [Theory]
    [InlineData("usd", 1, "usd_value", 10.01, 10, 0.01, 0)]
    [InlineData("iota", 2, "iota_value", 500_500, 106_500, 394_000, 0)]
    [InlineData("eth", 3, "eth_value_in_gwei", 4_004_000, 4_004_000, 0, 42_000)]
    [InlineData("btc", 4, "btc_value_in_sat", 20_020, 5000, 15_020, 250)]
    [InlineData("sol", 5, "sol_value_in_lamport", 100_100_000, 25_000_000, 75_100_000, 5000)]
    public void A_player_earns_converts_verifies_and_withdraws(
        string currency, int number, string quoteKey, double value, long payout, double left, double fee)
    {
        var ada = Player().Credit(1001);
        Assert.Equal(value, ada.Quote().Json.GetProperty(quoteKey).GetDouble());

        var converted = ada.Convert(currency);
        Assert.Equal((0, 1001, value), (converted.CurrentCredit, converted.LifetimeCredit, converted.Balance(currency)));

        Assert.Equal("auth/unverified-account", ada.PayOut(currency, payout).Error);
        ada.VerifyEmail();
        Assert.Equal(left, ada.PayOut(currency, payout).As<SandboxAccount>().Balance(currency));

        var (pending, conversion) = (ada.History()[0], ada.History()[1]);
        Assert.Equal(
            ("credit_conversion", number, 1, 1001, value, ""),
            (conversion.Type, conversion.CurrencyType, conversion.ConversionType, conversion.Credits, conversion.Received,
                conversion.PayoutId));
        Assert.Equal(
            ("payout", 0, payout, AddressFor(currency), "", "2030-03-14T12:00:00.000Z"),
            (pending.Type, pending.Status, pending.Sent, pending.Address, pending.ExchangeMessageId, pending.Created));

        Clock.Advance(TimeSpan.FromSeconds(5));
        var done = ada.History()[0];
        Assert.Equal((1, pending.PayoutId, fee), (done.Status, done.PayoutId, done.NetworkFee));
        Assert.NotEmpty(done.ExchangeMessageId);
        Assert.Contains(AddressFor(currency), Open(new Uri(done.MessageUrl)).Ok().Text);
    }
}
