namespace Viro.Tests.Sandbox;

/// <summary>A player's account as the sandbox holds it. <see cref="CurrentCredit"/> is the token count.</summary>
public sealed record SandboxAccount(
    int UserId, string Email, double CashBalance, string CashEmail,
    string IotaAddress, long IotaBalance, string EthAddress, long EthBalance,
    string BtcAddress, long BtcBalance, string SolAddress, long SolBalance,
    string RefCode, int RefUsed, int RefStatus, int DefaultCurrency, long CurrentCredit, int PolicyVersionAccepted,
    long LifetimeStreaksReward, string TutorialVersion, long LifetimeCredit, string Created)
{
    /// <summary>In dollars for "usd", else in i, gwei, sat or lamport.</summary>
    public double Balance(string currency) => currency switch
    {
        "usd" => CashBalance,
        "iota" => IotaBalance,
        "eth" => EthBalance,
        "btc" => BtcBalance,
        "sol" => SolBalance,
        _ => throw new ArgumentOutOfRangeException(nameof(currency)),
    };
}
