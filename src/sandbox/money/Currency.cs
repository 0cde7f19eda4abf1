using Viro.Sandbox.Http;

namespace Viro.Sandbox.Money;

/// <summary>A currency at its fixed rate. Amounts are whole numbers of its smallest unit, so nothing is ever rounded.</summary>
/// <param name="Unit">What clients count in. Only cash is kept finer than that, in cents.</param>
/// <param name="CoinPrice">Dollars for one whole coin, as quoted.</param>
internal sealed record Currency(
    int Number, string Code, string Unit, double CoinPrice, long PerToken, long MinPayout, long Fee, int MinAddressLength)
{
    /// <summary>Dollars for one token.</summary>
    public const double TokenPrice = 0.01;

    private const int MaxAddressLength = 128;

    public static readonly Currency Usd = new(1, "usd", "dollars", 1, PerToken: 1, MinPayout: 1000, Fee: 0, 0);
    public static readonly Currency Iota = new(2, "iota", "i", 0.00002, PerToken: 500, MinPayout: 106_500, Fee: 0, 60);
    public static readonly Currency Eth = new(3, "eth", "gwei", 2500, PerToken: 4000, MinPayout: 1_000_000, Fee: 42_000, 42);
    public static readonly Currency Btc = new(4, "btc", "sat", 50_000, PerToken: 20, MinPayout: 5000, Fee: 250, 26);
    public static readonly Currency Sol = new(5, "sol", "lamport", 100, PerToken: 100_000, MinPayout: 25_000_000, Fee: 5000, 42);

    public static IReadOnlyList<Currency> All { get; } = [Usd, Iota, Eth, Btc, Sol];

    /// <summary>How many of the smallest unit make one <see cref="Unit"/>.</summary>
    public long Scale => this == Usd ? 100 : 1;

    public static Currency Named(string code) =>
        All.FirstOrDefault(currency => currency.Code == code)
        ?? throw Refusal.Invalid("unknown-currency", "There is no such currency.");

    public static Currency Numbered(int number) => All.Single(currency => currency.Number == number);

    /// <summary>An amount as clients count it.</summary>
    public double Shown(long amount) => (double)amount / Scale;

    /// <summary>Nothing is really sent, so an address need only look like one: enough letters and digits.</summary>
    public bool Accepts(string address) => this == Usd
        ? EmailAddress.IsValid(address)
        : address.Length >= MinAddressLength && address.Length <= MaxAddressLength && address.All(char.IsAsciiLetterOrDigit);
}
