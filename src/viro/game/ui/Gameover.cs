/*
 * Shows a finished game's result and turns the button clicks and the end of the ad countdown into
 * events for the game. The Has flags, fixed at construction, pick the visible rows and, in
 * OnCreated, the actions given to Handler. One SetData fills in the scores, the other the stars,
 * and both pass the countdown to Handler, whose ad routine starts whenever the popup is enabled.
 */
using VOXA.MiniGame;
using VOXA.Shared.UI;

/// <summary>The screen after a game: its result, the countdown to the ad, and the way on.</summary>
public sealed partial class Gameover : GamePopup
{
    /// <summary>The share of the best result that gives exactly one star.</summary>
    private const float _minPercent = 0.5f;

    private readonly Text _scoreTxt;
    private readonly Text _bestScoreTxt;
    private readonly Text _timeTxt;
    private readonly Image[] _stars;
    /// <summary>
    /// The highest result stored by this popup, 0 at first. Preferences is written only when a call
    /// exceeds it.
    /// </summary>
    private long _bestScore;

    public event Action? OnClickNext;

    public event Action? OnClickHome;

    public event Action? OnClickRestart;

    public event Action? OnShowAdsAfterCountDown;

    public bool HasMenu { get; init; }

    public bool HasLevel { get; init; }

    public bool ForceVisibleOneButton { get; init; }

    public bool HasScore { get; init; } = true;

    public bool HasHiScore { get; init; } = true;

    public bool HasTime { get; init; }

    public bool HasStars { get; init; }

    protected override PopupGameOverEventHandler Handler { get; }

    public void SetData(
        float gameTime, bool isNextLevelUnlock, bool isShowAds, bool canReplay, long score, long bestScore, float countDownTime)
    {
        // The caller's best may predate this game: a score of 120 against a best of 100 shows 120
        // as both.
        var best = Math.Max(bestScore, score);
        if (best > _bestScore)
            Preferences.SetInt(GameManager.HighScoreKey, (int)(_bestScore = best));
        (_scoreTxt.Content, _bestScoreTxt.Content) = ($"{score}", $"{best}");
        SetTimeText(gameTime);
        Handler.SetData(isNextLevelUnlock, isShowAds, canReplay, countDownTime);
    }

    public void SetData(
        float gameTime, bool isNextLevelUnlock, bool isShowAds, bool canReplay, float percent, float countDownTime)
    {
        // With three stars, 0.5 would give 1.5, which MathF.Round takes to the even 2, hence its
        // own case. 0.4 gives 1.2 and so one star, 0.9 gives 2.7 and so three.
        var earned = percent == _minPercent ? 1 : MathF.Round(_stars.Length * percent);
        foreach (var (index, star) in _stars.Index())
            star.Owner.SetActive(index < earned);
        SetTimeText(gameTime);
        Handler.SetData(isNextLevelUnlock, isShowAds, canReplay, countDownTime);
    }

    /// <summary>
    /// Fractions of a second are cut off, not rounded: 75.9 reads 1:15.
    /// </summary>
    public void SetTimeText(float timeSeconds) => _timeTxt.Content = TimeSpan.FromSeconds(timeSeconds).ToString(@"m\:ss");

    public void ToggleAllInfo()
    {
        _scoreTxt.Owner.Parent!.SetActive(HasScore);
        _bestScoreTxt.Owner.Parent!.SetActive(HasHiScore);
        _timeTxt.Owner.Parent!.SetActive(HasTime);
        // Switches the whole row and leaves each star's own state, set by SetData, alone. It needs
        // at least one star even when HasStars is false.
        _stars[0].Owner.Parent!.SetActive(HasStars);
    }

    public void ClickNext() => Raise("Click Next Level", OnClickNext);

    public void ClickRestart() => Raise("Restart Game", OnClickRestart);

    public void ClickHome() => Raise("Level Menu Select", OnClickHome);

    public void ShowAdsAfterCountDown() => Raise("Completed Ads CountDown", OnShowAdsAfterCountDown);

    protected override void OnCreated()
    {
        if (HasLevel)
            Handler.Initialize(HasMenu ? ClickHome : null, ClickRestart, ClickNext, ShowAdsAfterCountDown, ForceVisibleOneButton);
        else if (HasMenu)
            Handler.Initialize(ClickHome, ClickRestart, ShowAdsAfterCountDown);
        else
            Handler.Initialize(ClickRestart, ShowAdsAfterCountDown);
    }

    protected override void OnEnabled()
    {
        ToggleAllInfo();
        base.OnEnabled();
        Handler.StartAdRoutine();
    }
}
