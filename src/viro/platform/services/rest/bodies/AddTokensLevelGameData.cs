namespace QorvRest;

/// <summary>Asks for the tokens of one event of a game with levels.</summary>
public sealed record AddTokensLevelGameData(
    long num, string productName, string gameName, string eventName, string gamePlayId, long gamePlayTime, int gameLevel,
    long score);
