/*
 * Shows the popup at first without usable buttons, then reveals them and enables them in two timed
 * steps. An Initialize overload chooses the buttons and SetData the state of the round; both must
 * come before StartAdRoutine, which starts the ad countdown if one is due and runs ShowButtons.
 * The countdown's end comes back through OnAdCountdownOver. Opening the popup again stops a reveal
 * that is still running.
 */
namespace VOXA.Shared.UI;

/// <summary>The game-over popup: one to three buttons that appear after a delay, and the countdown to the ad.</summary>
public sealed class PopupGameOverEventHandler(
    SceneObject popup, Stack buttonLayoutGroup, Button buttonLevel, Button buttonReplay, Button buttonNext,
    AdCountdown adCountdown, GameOverUISettings settings) : AbstractPopupEventHandler(popup)
{
    private bool _nextLevelUnlocked;
    private bool _canReplay;
    private bool _isShowAd;
    private bool _forceVisibleOneBtn;
    private PopupType _popupType;
    private Action? _callbackAdCountdown;
    private Routine? _showButtons;

    /// <summary>
    /// SetUp casts the number of buttons minus one to this type, so the order of the values must
    /// stay.
    /// </summary>
    public enum PopupType
    {
        OneBtn,
        TwoBtn,
        ThreeBtn,
    }

    public void Initialize(Action callbackReplay, Action? callbackAd) =>
        SetUp([new(buttonReplay, callbackReplay)], callbackAd, false);

    public void Initialize(Action callbackMenu, Action callbackReplay, Action? callbackAd) =>
        SetUp([new(buttonLevel, callbackMenu), new(buttonReplay, callbackReplay)], callbackAd, false);

    public void Initialize(
        Action? callbackMenu, Action callbackReplay, Action callbackNext, Action? callbackAd, bool forceOneButton)
    {
        PopupBtnEventData[] buttons =
            [new(buttonLevel, callbackMenu), new(buttonReplay, callbackReplay), new(buttonNext, callbackNext)];
        // Without a menu callback the level button's entry is dropped, which leaves two buttons to
        // bind and makes the type TwoBtn.
        SetUp(callbackMenu is null ? buttons[1..] : buttons, callbackAd, forceOneButton);
    }

    /// <param name="countdownTime">0 or less for the configured length.</param>
    public void SetData(bool nextLevelUnlocked, bool isShowAd, bool canReplay, float countdownTime)
    {
        (_nextLevelUnlocked, _isShowAd, _canReplay) = (nextLevelUnlocked, isShowAd, canReplay);
        // AdCountdown reads this length when it is enabled, so it has to be set before
        // StartAdRoutine activates it.
        adCountdown.SetDefaultCountDown(countdownTime);
    }

    public void StartAdRoutine()
    {
        // Comes first because activating the countdown starts it, and ShowButtons later waits for
        // it.
        SetAdCountDownActiveState(_isShowAd);
        SetAllButtonsInteraction(false);
        _showButtons = StartRoutine(ShowButtons());
    }

    public void ForceSetReplayButtonIcon(IconType type) =>
        buttonReplay.Owner.Get<ButtonAssetsController>()?.SetIconType(type);

    public override void Open(bool autoClose)
    {
        // A reveal left over from the last opening would show the buttons too early.
        CleanUpRoutine();
        base.Open(autoClose);
    }

    public void CleanUpRoutine() => _showButtons?.Stop();

    public void SetAdCountDownActiveState(bool active) => adCountdown.Owner.SetActive(active);

    public void SetAllButtonsActiveState(bool active)
    {
        // If one button is forced, it is replay when that is allowed, or else next when that is
        // unlocked. Unforced, OneBtn shows only replay, while ThreeBtn shows level and replay, and
        // next once it is unlocked.
        var hasSeveral = !_forceVisibleOneBtn && _popupType != PopupType.OneBtn;
        buttonLevel.Owner.SetActive(active && hasSeveral);
        // Neither replay nor next can be used here, so both keep the state they have.
        if (_forceVisibleOneBtn && !_canReplay && !_nextLevelUnlocked)
            return;
        var nextTakesReplaysPlace = _forceVisibleOneBtn && !_canReplay;
        buttonReplay.Owner.SetActive(active && !nextTakesReplaysPlace);
        buttonNext.Owner.SetActive(active && _nextLevelUnlocked && (hasSeveral || nextTakesReplaysPlace));
    }

    /// <summary>
    /// Replay can be visible and still not respond, when SetData was told that it is not allowed.
    /// </summary>
    public void SetAllButtonsInteraction(bool interactable)
    {
        buttonLevel.Interactable = interactable;
        buttonReplay.Interactable = interactable && _canReplay;
        buttonNext.Interactable = interactable && _nextLevelUnlocked;
    }

    /// <summary>
    /// Each opening starts with hidden, locked buttons; ShowButtons brings them back.
    /// </summary>
    protected override void OnEnabled()
    {
        SetAllButtonsActiveState(false);
        SetAllButtonsInteraction(false);
    }

    // Left active, the countdown would start again with the popup's next opening, whether or not an ad is due.
    protected override void OnDisabled() => SetAdCountDownActiveState(false);

    private void SetUp(PopupBtnEventData[] buttons, Action? callbackAd, bool forceOneButton)
    {
        (_popupType, _forceVisibleOneBtn, _callbackAdCountdown) = ((PopupType)(buttons.Length - 1), forceOneButton, callbackAd);
        buttonLayoutGroup.Spacing = _popupType == PopupType.TwoBtn ? 120 : 40;
        // AdCountdown keeps only the first callback, so it gets this method, which looks up
        // _callbackAdCountdown at the end. A later SetUp can thus still change what runs.
        if (settings.UseAdCountdown)
            adCountdown.Init(OnAdCountdownOver);
        Initialize(buttons);
    }

    private void OnAdCountdownOver()
    {
        // The countdown is hidden before the callback, which may open or close other things.
        SetAdCountDownActiveState(false);
        _callbackAdCountdown?.Invoke();
    }

    /// <summary>
    /// Both delays count from the start of the routine, so the second wait is only the difference:
    /// with 1 and 3 it waits 1 s, shows the buttons, waits 2 s and enables them. If the second
    /// delay is not longer, both happen together, unless an ad countdown is still running.
    /// </summary>
    private IEnumerator<Wait> ShowButtons()
    {
        var (visible, interactable) = _isShowAd
            ? (settings.ButtonsVisibleDelayWhenAdAvailable, settings.ButtonsInteractableDelayWhenAdAvailable)
            : (settings.ButtonsVisibleDelay, settings.ButtonsInteractableDelay);
        yield return Yielders.WaitForSeconds(visible);
        SetAllButtonsActiveState(true);
        if (interactable > visible)
            yield return Yielders.WaitForSeconds(interactable - visible);

        // The tutorial may have made the countdown longer than the delay.
        while (AdCountdownController.IsCountingDown && _isShowAd)
            yield return Wait.Frame;
        SetAllButtonsInteraction(true);
    }
}
