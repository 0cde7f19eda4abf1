namespace VOXA.Platform;

/// <summary>The controller of the withdraw form for IOTA.</summary>
public sealed class WithdrawIOTAPlatformEvents(ContentWithdrawCrypto content) : WithdrawCryptoPlatformEvents(content);
