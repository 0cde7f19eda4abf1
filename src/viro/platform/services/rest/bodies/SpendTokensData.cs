namespace QorvRest;

/// <summary>Spends tokens on an event.</summary>
public sealed record SpendTokensData(
    string productName, string gameName, string eventName, string gamePlayId, long gamePlayTime, long score);
