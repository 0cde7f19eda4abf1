using QorvRest;
using static VOXA.Platform.PfTutorialGroup;

namespace VOXA.Platform.Tutorial;

// What the tutorial says after a game: the countdown, the tokens received and the tokens still needed.
public sealed partial class FTTutorialService
{
    private const float kAdCountDown = 5;
    private const string kTokenGammaStyle = "TokenGamma";
    private const string kAdCountStyle = "AdCount";
    private const string kVoxaWhiteStyle = "VoxaWhite";
    private const double MinIOTAAmount = 106_500;

    private TokenValueData _tokenValueData = new();
    private long _previousToken;
    private bool _isFirstCount;
    private bool _isCompletedAdsCountdown;
    private bool _isTokenUpdated;
    private bool _isMinimumReach;
    private bool _hasAskedForHistory;

    /// <summary>The game loop speaks after every other game.</summary>
    private bool _isShowLoop = true;

    public delegate void AdCountDownDelegate(float countdown);

    /// <summary>The seconds of the next game-over countdown, or -1 for the game's own length.</summary>
    public static event AdCountDownDelegate? OnAdsCountDownSetting;

    private bool IsCountdownDue => (_currentGroup, Step) is (Group02, 0);

    public static string GetStyleTag(string styleTag, long? value = null) => $"<style=\"{styleTag}\">{value:N0}</style>";

    public static string GetLineHeight(int percent) => $"<line-height={percent}%>";

    public bool IsCompletedAdsCountdown() => _isCompletedAdsCountdown;

    public bool HasStreakPriority() => container.UserAccountManager.HasStreakWaitingToBeClaimed();

    public bool IsUserWithDraw() => container.UserAccountManager.UserTransactionsManager.HasWithDrawalTransaction;

    public void EndGame()
    {
        if (!UserAccountData.AccountIsValid() || !UserAccountData.Authenticated)
            return;
        container.RestAPI.GetCurrentTokenValue();
        // A payout moves the player on to the withdrawal, but the history comes only with the wallet, which a player who
        // withdrew elsewhere need not have opened.
        if (!_hasAskedForHistory && _currentGroup is Group01 or Group02 or Group03)
            container.RestAPI.GetMostRecentListOfTransactions();
        _hasAskedForHistory = true;
    }

    public void UpdateCurrentTokenValue(string tokenValueData) =>
        _tokenValueData = Wire.TryRead<TokenValueData>(tokenValueData, out var quote) ? quote : new();

    /// <summary>A failure is news too: it ends the wait.</summary>
    public void TokenChanges(bool isTokenUpdated) => _isTokenUpdated = true;

    public void AdsCountDown(int count)
    {
        if (count == 0)
        {
            (_isTokenUpdated, _previousToken) = (false, UserAccountData.CurrentTokens);
            AlertInTutorialEvent();
        }
        if (!IsCountdownDue)
            return;
        if (!_isFirstCount)
            StartTutorial(IsCompletedAdsCountdown);
        manager.UpdateReplaceText([GetStyleTag(kAdCountStyle, count)]);
        (_isFirstCount, _isCompletedAdsCountdown) = (count > 0, count == 0);
    }

    public void AdClosedForGame() => GetAmountNeedToShowTutorialForGameOver(UserAccountData.IOTABalance);

    private IEnumerator<Wait> WaitTokenUpdate()
    {
        _isMinimumReach = false;
        yield return Wait.Until(() => _isTokenUpdated && !manager.IsTutorialPlaying);
        UpdateTokenResponse();
        _isTokenUpdated = false;
    }

    /// <summary>Without a quote there is no telling what is still needed, and the step waits for a game that has one.</summary>
    private void UpdateTokenResponse()
    {
        if (!CanPlayTutorial() || GetAmountNeed() is not { } amountNeeded)
            return;
        var received = GetStyleTag(kTokenGammaStyle, UserAccountData.CurrentTokens - _previousToken);
        var needed = GetLineHeight(120) + GetStyleTag(kVoxaWhiteStyle) + GetStyleTag(kTokenGammaStyle, amountNeeded);
        string[] toGo = [needed, GetLineHeight(100)];
        StartTutorial(replaceStrings: _currentGroup == Group02 ? [received, .. toGo] : toGo);
        _isShowLoop &= _currentGroup != Group03;
    }

    /// <summary>The tokens that are missing for the first withdrawal; none without a quote.</summary>
    private long? GetAmountNeed()
    {
        var quote = _tokenValueData;
        if (quote is not { voxa_credit_value_usd: > 0, iota_token_value_usd: > 0 })
            return null;
        var rate = quote.voxa_credit_value_usd / quote.iota_token_value_usd;
        // The quote dates from before the ad, so it does not count the tokens that came after it.
        var worth = quote.iota_value + ((UserAccountData.CurrentTokens - quote.current_credit) * rate);
        var missing = GetAmountNeedToShowTutorialForGameOver(worth + UserAccountData.IOTABalance);
        return (long)Math.Round(missing / rate);
    }

    /// <summary>The IOTA that are missing. When none are, the tutorial moves on to the withdrawal.</summary>
    private double GetAmountNeedToShowTutorialForGameOver(double currentIOTAValue)
    {
        _isMinimumReach = currentIOTAValue >= MinIOTAAmount;
        if (!_isMinimumReach && !IsUserWithDraw())
            return MinIOTAAmount - currentIOTAValue;
        ForceSkipGameOverTutorial();
        return 0;
    }
}
