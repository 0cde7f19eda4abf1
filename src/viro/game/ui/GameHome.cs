/// <summary>A title screen that starts the game when it is pressed anywhere.</summary>
public sealed class GameHome : Component
{
    private readonly Button _fullScreenButton;
    private readonly Text _textStart;
    private Routine? _routine;

    /// <summary>
    /// The start text sits in a group with a fixed height of 130, so the icon and title keep their
    /// places while it is hidden.
    /// </summary>
    public GameHome(SceneObject screen) : base(screen) => screen.Add(
        Kit.Frost(),
        Kit.Column(
            Kit.Image(Art.AppIcon).Size(320),
            Kit.Title(Words.Game("Game", "title")).Sized(140),
            Kit.Group(_textStart = Kit.Paragraph(Words.Game("Game", "start"))).Height(130)).Middle(sides: Theme.Margin),
        _fullScreenButton = new Button(new SceneObject("Start")));

    public delegate void OnHomeDelegate(float delayBackground);

    public delegate void OnHomeTriggerDelegate(GameHome gameHomeUI);

    public event OnHomeDelegate? OnClickStart;

    public event OnHomeTriggerDelegate? OnClickStartTrigger;

    /// <summary>
    /// None acts at once, Time waits for the given seconds, and Trigger waits until SetReadyButton
    /// or SetReadyBlurBg is called with true. Seconds counts only with Time.
    /// </summary>
    public enum DelayType
    {
        None,
        Time,
        Trigger,
    }

    /// <summary>When the screen starts to take the press.</summary>
    public (DelayType Type, float Seconds) DelayClick { get; init; }

    /// <summary>When the screen goes after the press.</summary>
    public (DelayType Type, float Seconds) DelayBlurBg { get; init; }

    public bool IsReadyBtn { get; private set; }

    public bool IsReadyBlur { get; private set; }

    public void SetReadyButton(bool ready) => IsReadyBtn = ready;

    public void SetReadyBlurBg(bool ready) => IsReadyBlur = ready;

    public void CleanUpBtnRoutine() => _routine?.Stop();

    public void AddButtonListenerAndShowText()
    {
        _fullScreenButton.Clicked += ClickStart;
        _textStart.Owner.SetActive(true);
    }

    public void ClickStart()
    {
        // Comes first, so that a second press cannot start the game again while the screen is
        // still there.
        StopListening();
        if (DelayBlurBg.Type == DelayType.Trigger)
            OnClickStartTrigger?.Invoke(this);
        else
            OnClickStart?.Invoke(DelayBlurBg.Type == DelayType.Time ? DelayBlurBg.Seconds : 0);
    }

    protected override void OnEnabled()
    {
        // Each showing waits anew, so a ready flag set before the screen is enabled is lost.
        IsReadyBtn = IsReadyBlur = false;
        StopListening();
        _routine = StartRoutine(ListenWhenReady());
    }

    private void StopListening()
    {
        // Removing a handler that is not attached does nothing, so OnEnabled can call this first
        // to avoid a double subscription.
        _fullScreenButton.Clicked -= ClickStart;
        _textStart.Owner.SetActive(false);
    }

    private IEnumerator<Wait> ListenWhenReady()
    {
        // With None there is no wait, and the press is taken as soon as the routine runs.
        if (DelayClick.Type != DelayType.None)
            yield return DelayClick.Type == DelayType.Time ? Wait.Seconds(DelayClick.Seconds) : Wait.Until(() => IsReadyBtn);
        AddButtonListenerAndShowText();
    }
}
