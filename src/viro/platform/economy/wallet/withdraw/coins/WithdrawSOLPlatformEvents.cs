namespace VOXA.Platform;

/// <summary>The controller of the withdraw form for SOL.</summary>
public sealed class WithdrawSOLPlatformEvents(ContentWithdrawCrypto content) : WithdrawCryptoPlatformEvents(content);
