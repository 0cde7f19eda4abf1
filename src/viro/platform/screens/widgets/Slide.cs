namespace VOXA.Platform;

/// <summary>An element that can be dragged and rests at one of several positions, sliding between them.</summary>
public abstract class Slide(SceneObject owner) : Component(owner)
{
    protected UISettings _settings = UISettings.Shared;
    protected int _targetIndex;

    private Vector2 _dragOffset;
    private Vector2 _dragDelta;
    private Routine? _slideRoutine;

    public delegate void DelegateSlideDrag(bool isDragging);

    public event DelegateSlideDrag? OnIsDraggingToggled;

    /// <summary>The anchored positions at which the element can rest.</summary>
    public Vector2[] TargetPositions { get; protected set; } = [Vector2.Zero];

    /// <summary>The position that the element rests at or slides to.</summary>
    public int TargetIndex => _targetIndex;

    /// <summary>The seconds that a slide over <see cref="DistanceReference"/> takes.</summary>
    public abstract float FullDuration { get; }

    public bool IsDragging { get; private set; }

    public bool IsSliding => _slideRoutine?.IsDone == false;

    protected abstract float DistanceReference { get; }

    protected bool IsInteractionBlocked { get; private set; }

    /// <summary>The panel that holds the slide, or else its parent.</summary>
    protected RectTransform RectPanel => Owner.GetInParents<Panel>()?.Transform ?? Transform.Parent ?? Transform;

    protected Vector2 Position
    {
        get => Transform.AnchoredPosition;
        set => Transform.AnchoredPosition = value;
    }

    protected Vector2 DragDelta => _dragDelta;

    /// <summary>Where the speed of the release would carry the element.</summary>
    protected Vector2 ProjectedPosition => Position + (_dragDelta / Time.UnscaledDeltaTime * _settings.SlideDragReleaseScaler);

    public virtual void Initialize(UISettings settings)
    {
        _settings = settings;
        OnIsDraggingToggled = null;
    }

    public void SetIsInteractionBlocked(bool isBlocked) => IsInteractionBlocked = isBlocked;

    public virtual void StartSlide()
    {
        StopSlide();
        _slideRoutine = StartRoutine(SlideRoutine());
    }

    public void StopSlide() => _slideRoutine?.Stop();

    public virtual void SlideComplete() => _slideRoutine = null;

    public void BeginDrag(PointerEvent pointer)
    {
        if (IsInteractionBlocked)
            return;
        StopSlide();
        (_dragOffset, _dragDelta) = (Position - ToLocal(pointer), Vector2.Zero);
        SetDragging(true);
    }

    public void Drag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var (first, last, previous) = (TargetPositions[0], TargetPositions[^1], Position);
        Position = Vector2.Clamp(ToLocal(pointer) + _dragOffset, Vector2.Min(first, last), Vector2.Max(first, last));
        _dragDelta = Position - previous;
    }

    public void EndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        SetDragging(false);
        Release();
    }

    /// <summary>Chooses where the element goes after a drag.</summary>
    protected abstract void Release();

    protected override void OnDisabled()
    {
        // An element that is hidden in mid-drag never hears of the release, and would block its panel for good.
        if (IsDragging)
            SetDragging(false);
        StopSlide();
    }

    private Vector2 ToLocal(PointerEvent pointer) => pointer.Position * RectPanel.Size / Screen.Size;

    private void SetDragging(bool isDragging)
    {
        IsDragging = isDragging;
        OnIsDraggingToggled?.Invoke(isDragging);
    }

    private IEnumerator<Wait> SlideRoutine()
    {
        var (start, end) = (Position, TargetPositions[_targetIndex]);
        if (start != end)
        {
            var duration = Vector2.Distance(start, end) / DistanceReference * FullDuration;
            yield return Wait.For(
                Tween.Over(duration, _settings.CurveEaseOut, eased => Position = Vector2.Lerp(start, end, Maths.Clamp01(eased))));
            yield return Wait.Frame;
        }
        SlideComplete();
    }
}
