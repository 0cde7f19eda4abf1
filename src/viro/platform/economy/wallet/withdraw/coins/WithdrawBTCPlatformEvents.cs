namespace VOXA.Platform;

/// <summary>The controller of the withdraw form for BTC.</summary>
public sealed class WithdrawBTCPlatformEvents(ContentWithdrawCrypto content) : WithdrawCryptoPlatformEvents(content);
