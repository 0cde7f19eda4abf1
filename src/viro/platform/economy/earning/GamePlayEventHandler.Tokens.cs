using QorvRest;

namespace VOXA.Platform;

public sealed partial class GamePlayEventHandler
{
    private readonly HashSet<string> _sessionGamePlayIDs = [];
    private readonly List<long> _awardedGamePlayScores = [];

    // The records sent since the server last took or refused a request. It takes each play's records only once, so those
    // that got no answer, or were refused for an expired identity token, can safely go again.
    private readonly List<string> _prevRequestTokenDataArr = [];

    // Whether they are to go again after the next re-authentication.
    private bool _addTokensFailedFromExpiredToken;

    // The snapshot taken before an ad.
    private long _tokenRequestGamePlayTime;
    private long _tokenRequestGamePlayScore;
    private string _tokenRequestGamePlayID = "";

    /// <summary>The outcome of one attempt to earn.</summary>
    public enum ScoreRequestStatus
    {
        None,
        Success,
        FailedAccountIsInvalid,
        FailedAlreadyAwarded,
        FailedScoreZeroOrLess,
        FailedCreditAmountZeroOrLess,
        FailedEarningDeActivated,
    }

    private static bool CanBeCredited => AppSettings.HasProductName() && UserAccountData.AccountIsValid();

    /// <summary>Takes the snapshot of score, play time and play id that the next request will carry, or clears it.</summary>
    public void SetTokenRequestValues(bool toDefault)
    {
        (_tokenRequestGamePlayScore, _tokenRequestGamePlayTime, _tokenRequestGamePlayID) =
            toDefault ? (0, 0, "") : (GetUnAwardedScore(), _gamePlayTracker.GamePlayTime, _gamePlayTracker.GamePlayID);
        if (!toDefault)
            _gamePlayTracker.GameScore = _tokenRequestGamePlayScore;
        PlatformDebugConsole.Print(
            $"SetTokeRequestValues() score = {_tokenRequestGamePlayScore} time = {_tokenRequestGamePlayTime}");
    }

    public long GetUnAwardedScore()
    {
        if (_awardedGamePlayScores.Count > 0)
            PlatformDebugConsole.Print($"GetUnAwardedScore scores {string.Join(',', _awardedGamePlayScores)}");
        return _curUserScore - _awardedGamePlayScores.Sum();
    }

    /// <summary>Asks for the tokens of the snapshot, at most once for each play id, and reports the ad.</summary>
    public void RewardUserTokensForGameSession(long adTime)
    {
        PlatformDebugConsole.Print("GamePlayerTracker RewardUserTokensForGameSession()");
        if (!UserAccountData.AccountIsValid())
            return;

        var status = AwardSnapshot(out var tokens);
        if (status == ScoreRequestStatus.Success)
        {
            var scoreEvent = AppSettings.GetScoreEventName(CurrentGameIndex);
            TraceAttempt("AddVoxaTokensCombo ");
            Request(
                CreateAddTokensJsonString(tokens, scoreEvent, _tokenRequestGamePlayScore, _tokenRequestGamePlayTime),
                AdRecord(adTime));
            PlatformEconomyEvents.AlertAddTokenRequested(tokens);
        }
        else
        {
            PlatformDebugConsole.PrintError($"RewardUserTokensForGameSession() scoreRequestStatus {status}");
            if (status is ScoreRequestStatus.FailedScoreZeroOrLess or ScoreRequestStatus.FailedCreditAmountZeroOrLess)
            {
                TraceAttempt("AddVoxaTokens ");
                Request(AdRecord(adTime));
            }
        }
        PrepareNewPlaySession();
    }

    public string CreateAddTokensJsonString(long amount, string eventName, long score, long tokenEarnTime)
    {
        var (product, game, playId) =
            (AppSettings.AppProductName, AppSettings.GetDBGameName(CurrentGameIndex), _tokenRequestGamePlayID);
        return Wire.Write(AppSettings.AppType == AppType.LevelGame
            ? new AddTokensLevelGameData(amount, product, game, eventName, playId, tokenEarnTime, _curGameLevel, score)
            : new AddTokensData(amount, product, game, eventName, playId, tokenEarnTime, score));
    }

    public void OnAddTokenSuccess(string data)
    {
        DropPendingRecords(nameof(OnAddTokenSuccess));
        AnalyticEvents.RecordEarnedFirstToken();
        _restAPI.GetUserStreaks();
    }

    public void OnAddTokenFailed(string responseData)
    {
        PlatformDebugConsole.Print($"OnAddTokenFailed responseData {responseData}");

        // Without an answer the tokens may or may not have been booked: the next request, or the return to the app, says.
        if (string.IsNullOrEmpty(responseData)
            || responseData.Contains("firebase id", StringComparison.OrdinalIgnoreCase)
            || responseData.Contains("auth/id-token-expired", StringComparison.OrdinalIgnoreCase))
        {
            _addTokensFailedFromExpiredToken = true;
            return;
        }

        DropPendingRecords(nameof(OnAddTokenFailed));
        if (Wire.TryRead<AddTokenFailedData>(responseData, out var failure) && failure.error.code.Length > 0)
            _systemManager.HandleAddTokenError(failure.error.code, failure.error.message);
    }

    /// <summary>Sends once more, after a re-authentication, what went unanswered or was refused for an expired token.</summary>
    public void CheckFailedTokensOnExpireAndRewardTokens()
    {
        if (_prevRequestTokenDataArr.Count == 0 || !_addTokensFailedFromExpiredToken)
            return;
        _addTokensFailedFromExpiredToken = false;
        if (!CanBeCredited)
            return;
        PlatformDebugConsole.Print(
            $"CheckFailedTokensOnExpireAndRewardTokens() processing token request for {_prevRequestTokenDataArr.Count} tokens");
        SendPendingRecords();
    }

    private static void TraceAttempt(string line) => PlatformDebugConsole.Print($"RewardUserTokensForGameSession() {line}");

    /// <summary>Marks the snapshot's play id and score as used, whatever comes of them, and works out their tokens.</summary>
    private ScoreRequestStatus AwardSnapshot(out int tokens)
    {
        tokens = 0;
        if (!_sessionGamePlayIDs.Add(_tokenRequestGamePlayID))
        {
            TraceAttempt("alreadyAwardedThisGame True");
            return ScoreRequestStatus.FailedAlreadyAwarded;
        }
        if (_tokenRequestGamePlayScore <= 0)
            return ScoreRequestStatus.FailedScoreZeroOrLess;

        _awardedGamePlayScores.Add(_tokenRequestGamePlayScore);
        tokens = TokensFor(_tokenRequestGamePlayScore);
        if (!CanBeCredited)
            return ScoreRequestStatus.FailedAccountIsInvalid;
        TraceAttempt($"CanEarnActiveCredits = {_systemManager.CanEarnActiveCredits()}");
        if (!_systemManager.CanEarnActiveCredits())
            return ScoreRequestStatus.FailedEarningDeActivated;
        return tokens > 0 ? ScoreRequestStatus.Success : ScoreRequestStatus.FailedCreditAmountZeroOrLess;
    }

    private int TokensFor(long score)
    {
        var factor = AppSettings.GetGameScoreFactor(CurrentGameIndex);
        var product = factor * score;
        var tokens = float.IsFinite(product) ? (int)MathF.Ceiling(product) : int.MinValue;
        TraceAttempt($"tokens {tokens}");
        TraceAttempt($"scoreFactor {factor}");
        return Math.Min(tokens, AppSettings.GetMaxScoreTokensAllowed(CurrentGameIndex));
    }

    private string AdRecord(long adTime) =>
        CreateAddTokensJsonString(amount: 1, AppSettings.GetAdRewardEventName(CurrentGameIndex), score: 1, adTime);

    private void Request(params string[] records)
    {
        _prevRequestTokenDataArr.AddRange(records);
        SendPendingRecords();
    }

    private void SendPendingRecords()
    {
        if (_prevRequestTokenDataArr is [var only])
            _restAPI.AddVoxaTokens(only, OnAddTokenSuccess, OnAddTokenFailed);
        else
            _restAPI.AddVoxaTokensCombo([.. _prevRequestTokenDataArr], OnAddTokenSuccess, OnAddTokenFailed);
    }

    /// <summary>What one player earned must never be credited to the next.</summary>
    private void OnUserLogout(PanelTypes panel)
    {
        DropPendingRecords(nameof(OnUserLogout));
        _addTokensFailedFromExpiredToken = false;
    }

    private void DropPendingRecords(string by)
    {
        PlatformDebugConsole.Print($"{by}() Clearing _prevRequestTokenDataArr ");
        _prevRequestTokenDataArr.Clear();
    }
}
