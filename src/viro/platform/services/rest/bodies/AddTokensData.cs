namespace QorvRest;

/// <summary>Asks for the tokens of one event of a game.</summary>
public sealed record AddTokensData(
    long num, string productName, string gameName, string eventName, string gamePlayId, long gamePlayTime, long score);
