/*
 * Runs a chain of requests at start-up and a separate one for each game. CheckForNeededEventData
 * asks for the referral amounts first and then for one spend event at a time; each good answer is
 * stored and calls it again, until nothing is missing and the start-up step is reported complete.
 * A failed request ends the chain with that same report. Game values are asked for when a game
 * starts, and again when user data arrives, and they are handed to AppSettings instead of being
 * kept here.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using QorvRest;

namespace VOXA.Platform;

/// <summary>Fetches and keeps the token amounts that the server sets: for referrals, for spending, and for each game.</summary>
public sealed class TokenEventsManager
{
    /// <summary>
    /// Bounds the requests: with 3 spend events at most 6 are sent, however they are answered.
    /// </summary>
    private const int AsksPerSpendEvent = 2;

    private readonly RESTAPIConnector _restAPI;
    private readonly AppSettings _appSettings;
    /// <summary>
    /// The order follows AppSettings.SpendingEvents without its empty names, and the index
    /// parameters below refer to positions in this list.
    /// </summary>
    private readonly List<EventTokenData> _spendEvents;
    private int _spendEventAskCount;
    private bool _needPlatformEventData = true;
    /// <summary>
    /// -1 until the first game starts; it keeps its value after the game ends.
    /// </summary>
    private int _currentGameIndex = -1;

    public TokenEventsManager(RESTAPIConnector restAPI, AppSettings appSettings)
    {
        (_restAPI, _appSettings) = (restAPI, appSettings);
        var names = AppSettings.SpendingEvents.Where(name => name.Length > 0);
        _spendEvents = [.. names.Select(name => new EventTokenData { event_name = name })];
        GamePlayEvents.onStartNewGame.Subscribe(OnStartNewGame);
        WebRequestDataResponseHandler.OnGetUserDataSuccessEvent += OnUserDataReceived;
    }

    /// <summary>The tokens for a player who enters a friend's code; 0 until fetched.</summary>
    public long UserReferredTokenAmount { get; private set; }

    /// <summary>The tokens for the friend whose code it was; 0 until fetched.</summary>
    public long UserRefersOthersTokenAmount { get; private set; }

    /// <summary>
    /// Credits of 0 mean not fetched yet, so an event that the server answers with 0 is asked for
    /// again until the limit is reached.
    /// </summary>
    private EventTokenData? SpendEventWithoutData => _spendEvents.Find(spendEvent => spendEvent.credits == 0);

    /// <summary>Asks for the next thing that is missing. When nothing is, or a request fails, the start-up goes on.</summary>
    public void CheckForNeededEventData()
    {
        // Only a valid account sends requests; without one the step is completed at once.
        if (UserAccountData.AccountIsValid() && _needPlatformEventData)
            _restAPI.GetEventAmounts(OnPlatformEventDataSuccess, OnGetEventDataFailed);
        else if (UserAccountData.AccountIsValid() && NeedSpendEventData())
            GetSpendEventData();
        else
            PlatformGlobalEvents.PlatformInitializeStepComplete();
    }

    public bool CanUserAffordSpendEvent(int itemIndex) => UserAccountData.CurrentTokens >= GetSpendEventAmount(itemIndex);

    /// <summary>
    /// Spending is stored as negative credits, and the sign is turned here: -50 becomes a price of
    /// 50. An index outside the list gives 0, as does an event without data.
    /// </summary>
    public int GetSpendEventAmount(int index) => -_spendEvents.ElementAtOrDefault(index)?.credits ?? 0;

    public string GetSpendEventName(int index) => _spendEvents.ElementAtOrDefault(index)?.event_name ?? "";

    public bool NeedSpendEventData() => CanAskForSpendEventData() && SpendEventWithoutData is not null;

    public bool CanAskForSpendEventData() => _spendEventAskCount < AsksPerSpendEvent * _spendEvents.Count;

    public void GetSpendEventData()
    {
        if (!NeedSpendEventData())
            return;
        // Counted before the answer is known, so failed requests use up the limit too.
        _spendEventAskCount++;
        // NeedSpendEventData has just found an event without data, so this cannot be null here.
        _restAPI.GetEventData(SpendEventWithoutData!.event_name, OnGetEventDataSuccess, OnGetEventDataFailed);
    }

    public void OnStartNewGame(int gameIndex, int level)
    {
        _currentGameIndex = gameIndex;
        GetGameTokenEvents(gameIndex);
    }

    /// <summary>A player who signs in during a game still gets that game's values.</summary>
    public void OnUserDataReceived(UserData userData)
    {
        // Before any game has started there is nothing to ask for.
        if (_currentGameIndex >= 0)
            GetGameTokenEvents(_currentGameIndex);
    }

    public void GetGameTokenEvents(int gameIndex)
    {
        if (!UserAccountData.AccountIsValid())
            return;
        // The two checks are independent, so one game can cause both requests, one of them or
        // none.
        if (AppSettings.GameNeedsScoreEventFactor(gameIndex))
            _restAPI.GetGameInfo(AppSettings.GetDBGameName(gameIndex));
        if (AppSettings.GameNeedsScoreEventMax(gameIndex))
            _restAPI.GetEventData(AppSettings.GetScoreEventName(gameIndex), OnGetEventDataSuccess, OnGetEventDataFailed);
    }

    public void UpdateEventWithData(EventTokenData data)
    {
        // A game's event goes to the settings and returns early, so its answer does not move the
        // start-up chain on.
        if (data.event_name.Length > 0 && AppSettings.GetGameIndexWithEvent(data.event_name) >= 0)
        {
            _appSettings.SetGamesEventData(data);
            return;
        }
        // Replaces each entry of that name, so a name listed twice is filled in both places. A
        // name that is not listed changes nothing.
        for (var i = 0; i < _spendEvents.Count; i++)
        {
            if (_spendEvents[i].event_name == data.event_name)
                _spendEvents[i] = data;
        }
        CheckForNeededEventData();
    }

    public void OnPlatformEventDataSuccess(string responseData)
    {
        if (!ReadOrFail<EventAmountsData>(responseData, nameof(OnPlatformEventDataSuccess), out var amounts))
            return;
        (UserReferredTokenAmount, UserRefersOthersTokenAmount) = (amounts.user_was_referred, amounts.user_referred_others);
        // Must be cleared before the next check, which would otherwise send the same request
        // again. After a failure it stays true, so a later check asks once more.
        _needPlatformEventData = false;
        CheckForNeededEventData();
    }

    public void OnGetEventDataSuccess(string responseData)
    {
        if (ReadOrFail<EventTokenData>(responseData, nameof(OnGetEventDataSuccess), out var data))
            UpdateEventWithData(data);
    }

    /// <summary>
    /// Serves the referral, spend and game event requests alike, so a failure in any of them
    /// reports the step as complete.
    /// </summary>
    public void OnGetEventDataFailed(string responseData) => PlatformGlobalEvents.PlatformInitializeStepComplete();

    /// <summary>An empty or unreadable answer counts as a failed request, so it neither stalls the start-up nor loops.</summary>
    private bool ReadOrFail<T>(string responseData, string handler, [NotNullWhen(true)] out T? record) where T : class
    {
        PlatformDebugConsole.Print($"{handler} responseData {responseData}");
        try
        {
            record = Wire.Read<T>(responseData);
            return true;
        }
        catch (JsonException error)
        {
            // Only unreadable JSON is turned into a failed request; other exceptions pass through
            // to the caller.
            PlatformDebugConsole.PrintCaught(error, $"{handler} ");
            OnGetEventDataFailed(responseData);
            record = null;
            return false;
        }
    }
}
