namespace VOXA.Platform;

/// <summary>The controller of the withdraw form for ETH.</summary>
public sealed class WithdrawETHPlatformEvents(ContentWithdrawCrypto content) : WithdrawCryptoPlatformEvents(content);
