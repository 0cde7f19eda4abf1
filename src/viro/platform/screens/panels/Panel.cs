namespace VOXA.Platform;

/// <summary>A full screen of the platform: slides and fades in and out, and knows when it must ignore the player.</summary>
/// <param name="page">Stays hidden until the first opening, so no hook runs before <see cref="Initialize"/>.</param>
public abstract class Panel(SceneObject page) : Component(page.Hidden())
{
    protected UISettings _settings = null!;
    protected UserAccountManager _userAccountManager = null!;

    private readonly OpacityGroup _canvasGroup = new(page);
    private readonly RasterLayer _slidingLayer = new(page) { Enabled = false };
    private bool _isAnyPopUpOpen;
    private bool _isWaiting;
    private bool _isDragging;

    public delegate void DelegatePanelToggled(Panel panel, TransitionTypes type);

    /// <summary>Raised when an opening starts, not when it completes.</summary>
    public event DelegatePanelToggled? OnPanelOpen;

    /// <summary>Raised when a closing starts, not when it completes.</summary>
    public event DelegatePanelToggled? OnPanelClose;

    public abstract PanelTypes PanelType { get; }

    public PanelManager PanelManager { get; private set; } = null!;

    public PopUpManager PopUpManager { get; private set; } = null!;

    /// <summary>From the start of <see cref="Open"/> to the start of <see cref="Close"/>.</summary>
    public bool IsOpen { get; private set; }

    public bool IsTransitioning { get; private set; }

    /// <summary>A blocked panel ignores its buttons, drags and taps.</summary>
    public bool IsInteractionBlocked { get; private set; } = true;

    public virtual void Initialize(
        PanelManager panelManager, UserAccountManager userAccountManager, UISettings settings, PopUpManager popUpManager)
    {
        (PanelManager, _userAccountManager, _settings, PopUpManager) = (panelManager, userAccountManager, settings, popUpManager);
        Owner.SetActive(false);
        IsOpen = IsTransitioning = _isAnyPopUpOpen = _isWaiting = _isDragging = false;
        UpdateBlockInteractions();
    }

    public virtual void Open(TransitionTypes type)
    {
        if (IsOpen)
        {
            Log.Error("Panel::Open::IsOpen::" + Owner.Name);
            return;
        }
        BeginToggle(open: true);
        Owner.SetActive(true);
        if (type == TransitionTypes.Immediate)
            OpenComplete();
        else
            StartTransition(-Travel(type), Vector2.Zero, fadeIn: true);
        OnPanelOpen?.Invoke(this, type);
    }

    public virtual void Close(TransitionTypes type)
    {
        if (!IsOpen)
        {
            Log.Error("Panel::Close::!IsOpen::" + Owner.Name);
            return;
        }
        BeginToggle(open: false);
        if (type == TransitionTypes.Immediate)
            CloseComplete();
        else
            StartTransition(Vector2.Zero, Travel(type), fadeIn: false);
        OnPanelClose?.Invoke(this, type);
    }

    public virtual void OpenComplete()
    {
        SetFade(1);
        AnalyticEvents.RecordOpenPanel(PanelType);
    }

    public virtual void CloseComplete() => Owner.SetActive(false);

    public virtual void SetFade(float alpha) => _canvasGroup.Alpha = alpha;

    /// <summary>Called at each step of a slide with its eased progress.</summary>
    public virtual void TransitionPercentUpdated(float percent) { }

    public virtual void SetIsAnyPopUpOpen(bool isAnyPopUpOpen) => SetFlag(ref _isAnyPopUpOpen, isAnyPopUpOpen);

    public virtual void SetIsWaiting(bool isWaiting) => SetFlag(ref _isWaiting, isWaiting);

    public virtual void SetIsDragging(bool isDragging) => SetFlag(ref _isDragging, isDragging);

    public virtual void UpdateBlockInteractions() =>
        IsInteractionBlocked = !IsOpen || IsTransitioning || _isWaiting || _isAnyPopUpOpen || _isDragging;

    public void SetIsOpen(bool isOpen)
    {
        IsOpen = isOpen;
        UpdateBlockInteractions();
    }

    public void SetIsTransitioning(bool isTransitioning)
    {
        IsTransitioning = isTransitioning;
        UpdateBlockInteractions();
    }

    /// <summary>Wraps what a button does so that it does nothing while the panel is blocked.</summary>
    public Action UnlessBlocked(Action action) => () =>
    {
        if (!IsInteractionBlocked)
            action();
    };

    private void SetFlag(ref bool flag, bool value)
    {
        flag = value;
        UpdateBlockInteractions();
    }

    /// <summary>Abandons an unfinished slide, which must not leave the panel blocked.</summary>
    private void BeginToggle(bool open)
    {
        StopAllRoutines();
        _slidingLayer.Enabled = false;
        IsTransitioning = false;
        SetIsOpen(open);
        Transform.AnchoredPosition = Vector2.Zero;
    }

    private Vector2 Travel(TransitionTypes type) => new(type == TransitionTypes.Left ? -Transform.Width : Transform.Width, 0);

    private void StartTransition(Vector2 start, Vector2 end, bool fadeIn) => StartRoutine(TransitionRoutine(start, end, fadeIn));

    /// <summary>The panel slides and fades as one picture, which is painted unseen before it starts.</summary>
    private IEnumerator<Wait> TransitionRoutine(Vector2 start, Vector2 end, bool fadeIn)
    {
        SetIsTransitioning(true);
        Transform.AnchoredPosition = start;
        SetFade(fadeIn ? 0 : 1);
        _slidingLayer.Enabled = true;
        if (_slidingLayer.Prepare() is { } prepared)
            yield return prepared;

        StartRoutine(FadeRoutine(fadeIn));
        yield return Wait.For(Tween.Over(_settings.PanelDurationOpen, _settings.CurveEaseOut, eased =>
        {
            Transform.AnchoredPosition = Vector2.Lerp(start, end, Maths.Clamp01(eased));
            TransitionPercentUpdated(eased);
        }));
        yield return Wait.Frame;
        _slidingLayer.Enabled = false;

        if (IsOpen)
            OpenComplete();
        else
            CloseComplete();
        SetIsTransitioning(false);
    }

    private IEnumerator<Wait> FadeRoutine(bool fadeIn) =>
        Tween.Over(_settings.DurationFadeElement, Curve.Linear, progress => SetFade(fadeIn ? progress : 1 - progress));
}
