using QorvRest;

namespace VOXA.Platform;

/// <summary>One game of a product: its names on the server, and the score factor and maximum that the server supplies.</summary>
public sealed class GameSettings(string name, string scoreEventName, string watchedAdEventName)
{
    private const int DefaultMaxTokensPerGame = 100;

    private readonly EncryptedVariable _scoreEventFactor = new(ENCRYPTTYPE.FLOAT) { Encrypt = "0" };
    private readonly EncryptedVariable _scoreEventMax = new(ENCRYPTTYPE.INT) { Encrypt = "0" };

    public string GameName => name;

    public string ScoreEventName => scoreEventName;

    public string AdRewardEventName => watchedAdEventName;

    public bool NeedScoreEventFactor { get; private set; } = true;

    public float ScoreEventFactor => _scoreEventFactor.GetDecryptedFloat;

    /// <summary>What the server says a watched ad pays, once it has said so.</summary>
    public EventTokenData? WatchAdRewardEvent { get; private set; }

    public int MaxTokensPerGame() => _scoreEventMax.GetDecryptedInt is not 0 and var max ? max : DefaultMaxTokensPerGame;

    public bool NeedsScoreEventMax() => _scoreEventMax.GetDecryptedInt <= 0;

    public void SetEventData(EventTokenData eventData)
    {
        if (eventData.event_name == scoreEventName)
            _scoreEventMax.Encrypt = $"{eventData.max_credits_allowed}";
        else if (eventData.event_name == watchedAdEventName)
            WatchAdRewardEvent = eventData;
    }

    public void UpdateGameInfo(float scoreEventFactor) =>
        (_scoreEventFactor.Encrypt, NeedScoreEventFactor) = ($"{scoreEventFactor}", false);

    public string GameTitle() => DataHelper.SplitAtCaps(name.Replace("Game", "").Replace("game", ""));
}
