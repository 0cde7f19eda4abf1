/*
 * Moves a sheet between a resting place at height 0 and a hidden place one sheet height below.
 * Open, Close and the end of a drag set the direction in _isClosing and start a slide, and
 * SlideComplete then turns that direction into the open or closed state. Closing ends by disabling
 * the object and calling the owner's callback, so a window learns of it only when the slide is
 * over. Drags write the position directly, and their last movement decides which way the sheet
 * goes on release.
 */
namespace VOXA.Platform.CrossPromo;

/// <summary>A sheet at the bottom of the screen that slides up, and slides, is dragged or is flicked down to close.</summary>
public class CrossPromoBanner : Component
{
    private const float SlideDuration = Theme.SlideSeconds;
    /// <summary>
    /// Compared with the vertical movement of the last drag event alone, not with the speed over
    /// the whole drag.
    /// </summary>
    private const float SlowestFlick = 2;
    private const float OpenPosition = 0;

    private readonly UISettings _settings = UISettings.Shared;
    private readonly OpacityGroup _touches;
    private Routine? _slideRoutine;
    private Action? _onBannerClosed;
    private Action? _onBannerClicked;
    /// <summary>
    /// Direction of the latest slide. SlideRoutine picks its end from it and SlideComplete picks
    /// the resulting state, so it must be set before StartSlide.
    /// </summary>
    private bool _isClosing;
    private bool _isDragging;
    private float _dragOffset;
    private float _lastMovement;

    /// <summary>The sheet is as high as its content.</summary>
    public CrossPromoBanner(params IEnumerable<ISceneNode> content) : base(Kit.Column().Named("Sheet").Owner)
    {
        var shadow = Kit.Image(new VerticalGradient(Theme.Scrim.WithAlpha(0), Theme.Scrim)).Floating().Top(-260, 330);
        Owner.Get<Stack>()!.Padded(new Padding(Theme.Margin, 64, Theme.Margin, Theme.FooterHeight));
        Owner.Bottom(OpenPosition).Hidden().Add([shadow, Kit.SheetFace().Floating(), .. content]);
        _touches = new OpacityGroup(Owner);
        TouchEventHandler = new CrossPromoBannerEventHandler(Owner);
        TouchEventHandler.SetOnDragEvents(OnUserBegingDrag, OnUserDragging, OnUserDragEnd, OnTouchUp);
    }

    /// <summary>From the end of the slide that opens the sheet to the end of the one that closes it.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Disable it to hold the sheet in place.</summary>
    public CrossPromoBannerEventHandler TouchEventHandler { get; }

    /// <summary>
    /// Checks IsDone as well as null, so a finished routine still held in the field does not count
    /// as sliding.
    /// </summary>
    private bool IsSliding => _slideRoutine is { IsDone: false };

    /// <summary>
    /// Follows the current height: a sheet 600 high is closed at -600. It is right only after the
    /// layout has been updated for the present content.
    /// </summary>
    private float ClosedPosition => -Transform.Height;

    private float Position
    {
        get => Transform.AnchoredPosition.Y;
        set => Transform.AnchoredPosition = new Vector2(0, value);
    }

    public void SetEventCallbacks(Action onBannerClosed, Action? onBannerClicked) =>
        (_onBannerClosed, _onBannerClicked) = (onBannerClosed, onBannerClicked);

    /// <summary>
    /// Ignored during a slide in either direction. Pass false to go on from where a drag has left
    /// the sheet.
    /// </summary>
    public void Open(bool fromClosedPosition)
    {
        if (IsSliding)
            return;
        Owner.SetActive(true);
        if (fromClosedPosition)
        {
            // The content may have changed while the sheet was hidden, and ClosedPosition needs
            // the new height.
            Layout.Update(this);
            Position = ClosedPosition;
        }
        SlideTo(closed: false);
    }

    /// <summary>Does nothing while the sheet is still coming up.</summary>
    public void Close()
    {
        // During a closing slide IsOpen is still true, so a further call restarts the slide from
        // the present position.
        if (IsOpen || !IsSliding)
            SlideTo(closed: true);
    }

    public virtual void StartSlide()
    {
        // Two slides at once would both write Position, and both would report completion.
        StopSlide();
        _slideRoutine = StartRoutine(SlideRoutine());
    }

    public void StopSlide() => _slideRoutine?.Stop();

    /// <summary>The state follows where the sheet has arrived, whatever happened on the way.</summary>
    public virtual void SlideComplete()
    {
        _slideRoutine = null;
        if (_isClosing)
            OnClosed();
        else
            OnOpened();
    }

    public void SetInteractable(bool interactable) => _touches.CatchesPointer = interactable;

    private void OnOpened() => IsOpen = true;

    private void OnClosed()
    {
        // The state is cleared before the callback, so the owner already sees a closed sheet. The
        // drag flag goes too, as the sheet can vanish in the middle of a drag.
        IsOpen = _isDragging = false;
        Owner.SetActive(false);
        _onBannerClosed?.Invoke();
        // Undoes any earlier block on touches, so the sheet does not come back unresponsive.
        SetInteractable(true);
    }

    private void SlideTo(bool closed)
    {
        _isClosing = closed;
        StartSlide();
    }

    private IEnumerator<Wait> SlideRoutine()
    {
        var (start, end) = (Position, _isClosing ? ClosedPosition : OpenPosition);
        // With no distance to cover there is nothing to wait for, yet completion still runs and
        // sets the state.
        if (start != end)
            yield return Wait.For(Tween.Over(SlideDuration, _settings.CurveEaseOut, t => Position = float.Lerp(start, end, t)));
        SlideComplete();
    }

    private float PointerHeight(PointerEvent pointer) => Transform.Parent!.ToLocal(pointer.Position).Y;

    /// <summary>
    /// Keeps the sheet from jumping to the finger. Gripped at height 200 with the sheet at 0, the
    /// offset is -200; a finger at 150 then puts the sheet at -50.
    /// </summary>
    private void OnUserBegingDrag(PointerEvent pointer) => (_dragOffset, _isDragging) = (Position - PointerHeight(pointer), true);

    private void OnUserDragging(PointerEvent pointer)
    {
        // The sheet can be pulled neither above its open place nor below its hidden one.
        Position = Math.Clamp(PointerHeight(pointer) + _dragOffset, ClosedPosition, OpenPosition);
        _lastMovement = pointer.Delta.Y;
    }

    private void OnUserDragEnd(PointerEvent pointer)
    {
        _isDragging = false;
        // A last movement of -2 or less closes and 2 or more reopens. Anything slower closes the
        // sheet if it has left its open place at all, and otherwise leaves it alone.
        if (_lastMovement <= -SlowestFlick)
            SlideTo(closed: true);
        else if (_lastMovement >= SlowestFlick)
            Open(fromClosedPosition: false);
        else if (Position != OpenPosition)
            Close();
    }

    private void OnTouchUp(PointerEvent pointer)
    {
        // A release that ends a drag is no click. This depends on the release arriving before the
        // end of the drag, which clears the flag.
        if (!_isDragging)
            _onBannerClicked?.Invoke();
    }
}
