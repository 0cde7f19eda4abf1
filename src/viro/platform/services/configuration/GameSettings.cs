/*
 * Holds one game's names together with the score factor and event limits that arrive later through
 * UpdateGameInfo and SetEventData. The two Need members tell callers which of these are still
 * missing.
 */
using QorvRest;

namespace VOXA.Platform;

/// <summary>One game of a product: its names on the server, and the score factor and maximum that the server supplies.</summary>
public sealed class GameSettings(string name, string scoreEventName, string watchedAdEventName)
{
    private const int DefaultMaxTokensPerGame = 100;

    private readonly EncryptedVariable _scoreEventFactor = new(ENCRYPTTYPE.FLOAT) { Encrypt = "0" };
    /// <summary>
    /// Null when the name is empty, hence the null tests wherever the event is used.
    /// </summary>
    private readonly TokenEvent? _scoreEvent = EventNamed(scoreEventName);
    private readonly TokenEvent? _watchAdRewardEvent = EventNamed(watchedAdEventName);

    public string GameName => name;

    public string ScoreEventName => scoreEventName;

    public string AdRewardEventName => watchedAdEventName;

    public bool NeedScoreEventFactor { get; private set; } = true;

    public float ScoreEventFactor => _scoreEventFactor.GetDecryptedFloat;

    /// <summary>
    /// A missing event or a maximum of 0 gives 100; a maximum of 250 is returned as 250.
    /// </summary>
    public int MaxTokensPerGame() => _scoreEvent is { maxTokensAllowed: not 0 and var max } ? max : DefaultMaxTokensPerGame;

    public bool NeedsScoreEventMax() => _scoreEvent is not { maxTokensAllowed: > 0 };

    public void SetEventData(EventTokenData eventData)
    {
        // If both events had the same name, only the score event would receive the data.
        if (eventData.event_name == scoreEventName)
            _scoreEvent?.SetData(eventData);
        else if (eventData.event_name == watchedAdEventName)
            _watchAdRewardEvent?.SetData(eventData);
    }

    public void UpdateGameInfo(string gameName, float scoreEventFactor) =>
        (_scoreEventFactor.Encrypt, NeedScoreEventFactor) = ($"{scoreEventFactor}", false);

    /// <summary>
    /// Removes the word wherever it occurs before splitting, so "BlockGame" is split as "Block".
    /// </summary>
    public string GameTitle() => DataHelper.SplitAtCaps(name.Replace("Game", "").Replace("game", ""));

    private static TokenEvent? EventNamed(string eventName) => eventName.Length > 0 ? new TokenEvent(eventName) : null;
}
