namespace Viro.Sandbox.Money;

/// <summary>The tokens asked for one event of one play.</summary>
internal sealed record CreditRequest(long Num, string ProductName, string GameName, string EventName, string GamePlayId);
