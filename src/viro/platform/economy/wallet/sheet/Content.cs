namespace VOXA.Platform;

/// <summary>
/// A form on the balance panel's sheet that moves money. An attempt blocks the panel until its progress bar is full and the
/// server has answered, so it cannot be made twice and its outcome is always seen.
/// </summary>
public abstract class Content(PanelBalance panel, Words progressWords) : Component(new SceneObject())
{
    protected UserAccountManager _userAccountManager = null!;
    protected EconomyReporter _economyReporter = null!;

    private readonly SceneObject _buttons = Kit.Group();
    private UISettings _settings = null!;
    private bool _isAnswered;

    public PanelBalance panelBalance => panel;

    public BalanceProgressBarMain progressBarMain { get; } = new BalanceProgressBarMain(progressWords).Hidden();

    public SlideVertical slideVertical { get; private set; } = null!;

    public bool IsInteractionBlocked => panel.IsInteractionBlocked;

    /// <summary>
    /// From the press to the outcome. An answer that comes when no attempt is under way, as after a logout, is no longer the
    /// player's to hear.
    /// </summary>
    public bool IsUnderWay => progressBarMain.Owner.ActiveSelf;

    /// <summary>Not on a sheet that is already closing, which could not show the outcome.</summary>
    public bool CanBeginAttempt => !IsInteractionBlocked && slideVertical.IsOpen;

    public void Initialize(
        EconomyReporter economyReporter, UserAccountManager userAccountManager, UISettings settings, SlideVertical slide) =>
        (_economyReporter, _userAccountManager, _settings, slideVertical) =
            (economyReporter, userAccountManager, settings, slide);

    public void Close(bool immediate = false) => slideVertical.Close(immediate);

    /// <summary>An attempt of several requests keeps the bar of its first.</summary>
    public void BeginAttempt()
    {
        _isAnswered = false;
        if (!IsUnderWay)
            StartRoutine(ProgressBarMainRoutine());
    }

    /// <summary>The server has accepted or refused, or the request has timed out.</summary>
    public void SetAnswered() => _isAnswered = true;

    /// <summary>Shows the outcome of the attempt.</summary>
    protected abstract void ProgressBarRoutineComplete();

    /// <summary>The place of the form's buttons, which the progress bar takes during an attempt.</summary>
    protected SceneObject ButtonSlot(params Button[] buttons) =>
        Kit.Group(_buttons.Add(buttons.Select(button => button.Inset(0))), progressBarMain).Height(Theme.ControlHeight);

    /// <summary>A logout can take the form away in mid-attempt, which must not leave the panel blocked.</summary>
    protected override void OnDisabled() => SetUnderWay(false);

    private IEnumerator<Wait> ProgressBarMainRoutine()
    {
        SetUnderWay(true);
        yield return Wait.For(
            Tween.Over(_settings.DurationProgressBarMain, _settings.CurveEaseOut, progressBarMain.SetFillPercent));

        // A request that is refused for the app's age is never answered.
        yield return Wait.Until(() => _isAnswered || !SystemManager.AppVersionOK);
        SetUnderWay(false);
        ProgressBarRoutineComplete();
    }

    private void SetUnderWay(bool isUnderWay)
    {
        _buttons.SetActive(!isUnderWay);
        progressBarMain.Owner.SetActive(isUnderWay);
        panel.SetIsProgressBarActive(isUnderWay);
    }
}
