namespace VOXA.Platform;

/// <summary>A sheet that rises from the bottom of its parent. Position 0 is closed, position 1 open.</summary>
public sealed class SlideVertical : Slide
{
    private const int Closed = 0;
    private const int Opened = 1;

    private readonly LayoutElement? _layoutHeader;
    private readonly bool _headerRemainsVisible;

    /// <param name="owner">The sheet, which must have its height. It is hung from the bottom edge of its parent.</param>
    /// <param name="layoutHeader">Its preferred height is what shows of a closed sheet whose header remains visible.</param>
    public SlideVertical(SceneObject owner, LayoutElement? layoutHeader = null, bool headerRemainsVisible = false) : base(owner)
    {
        (_layoutHeader, _headerRemainsVisible) = (layoutHeader, headerRemainsVisible);
        (Transform.AnchorMin, Transform.AnchorMax, Transform.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top);
    }

    public override float FullDuration => _settings.SlideVerticalDuration;

    /// <summary>Open, or on its way there.</summary>
    public bool IsOpen => _targetIndex == Opened;

    protected override float DistanceReference => RectPanel.Height;

    private float HeaderHeight => _layoutHeader?.PreferredHeight ?? 0;

    public override void Initialize(UISettings settings)
    {
        base.Initialize(settings);
        UpdateTargetPositions();
        Close(immediate: true);
    }

    /// <summary>Works out both positions from the sheet's height as it is now, and jumps to the current one.</summary>
    public void UpdateTargetPositions()
    {
        Layout.Update(this);
        TargetPositions = [new Vector2(0, _headerRemainsVisible ? HeaderHeight : 0), new Vector2(0, Transform.Height)];
        Position = TargetPositions[_targetIndex];
    }

    public void Open(bool immediate)
    {
        Owner.SetActive(true);
        GoTo(Opened, immediate);
    }

    public void Close(bool immediate)
    {
        GoTo(Closed, immediate);
        if (immediate)
            Owner.SetActive(_headerRemainsVisible);
    }

    public override void SlideComplete()
    {
        base.SlideComplete();
        if (!IsOpen)
            Close(immediate: true);
    }

    public void ButtonPressedHeader()
    {
        if (IsOpen)
            ButtonPressedClose();
        else if (!IsDragging && !IsInteractionBlocked)
            Open(immediate: false);
    }

    public void ButtonPressedClose()
    {
        if (!IsDragging && !IsInteractionBlocked)
            Close(immediate: false);
    }

    protected override void OnEnabled() => UpdateTargetPositions();

    protected override void Release()
    {
        var opens = IsOpen
            ? ProjectedPosition.Y >= TargetPositions[Opened].Y - HeaderHeight && DragDelta.Y >= 0
            : ProjectedPosition.Y > TargetPositions[Closed].Y + HeaderHeight || DragDelta.Y > 0;
        GoTo(opens ? Opened : Closed, immediate: false);
    }

    private void GoTo(int index, bool immediate)
    {
        _targetIndex = index;
        StopSlide();
        if (immediate)
            Position = TargetPositions[index];
        else
            StartSlide();
    }
}
