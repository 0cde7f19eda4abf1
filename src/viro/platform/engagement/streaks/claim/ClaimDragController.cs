namespace VOXA.Platform;

/// <summary>The handle that is pulled down to claim. Let go before its end, it springs back.</summary>
public sealed partial class ClaimDragController : Component, IDragHandler
{
    private const float AutoPullSeconds = 0.3f;
    private const float ReturnSeconds = 0.25f;
    private const int VibrationMilliseconds = 100;

    private float _percent;

    // In whole pulls a second, while the handle moves by itself.
    private float _autoSpeed;

    /// <summary>Raised at every move with how far the handle has come, from 0 to 1.</summary>
    public event Action<float>? OnDragging;

    public event Action? OnDragComplete;

    public bool DragComplete { get; private set; }

    /// <summary>The player has dragged the handle since it appeared.</summary>
    public bool UserDragging { get; private set; }

    public void PlayAutoDrag()
    {
        if (!UserDragging && !DragComplete)
            _autoSpeed = 1 / AutoPullSeconds;
    }

    public void PlayReturnDrag()
    {
        if (UserDragging && !DragComplete && _autoSpeed == 0)
            _autoSpeed = -1 / ReturnSeconds;
    }

    public void OnClaimsDragComplete() => OnDragComplete?.Invoke();

    public void OnBeginDrag(PointerEvent pointer) => UserDragging = true;

    public void OnDrag(PointerEvent pointer)
    {
        if (_autoSpeed == 0)
            UpdateDragButton((Area.Rect.Max.Y - (HandleSize / 2) - Area.ToLocal(pointer.Position).Y) / Travel);
    }

    public void OnEndDrag(PointerEvent pointer) => PlayReturnDrag();

    protected override void OnEnabled()
    {
        (DragComplete, UserDragging, _autoSpeed) = (false, false, 0);
        Place(0);
    }

    protected override void OnFrame()
    {
        if (_autoSpeed == 0)
            return;
        UpdateDragButton(_percent + (_autoSpeed * Time.DeltaTime));
        if (_autoSpeed < 0 ? _percent == 0 : DragComplete)
            _autoSpeed = 0;
    }

    private void UpdateDragButton(float percent)
    {
        if (DragComplete)
            return;
        Place(Maths.Clamp01(percent));
        OnDragging?.Invoke(_percent);
        if (_percent < 1)
            return;
        DragComplete = true;
        Vibration.Vibrate(VibrationMilliseconds);
        OnClaimsDragComplete();
    }

    private void Place(float percent)
    {
        _percent = percent;
        Transform.AnchoredPosition = new Vector2(0, -Travel * percent);
        _trail.Transform.Height = HandleSize + (Travel * percent);
        _line.UpdateLine(percent);
        _claimText.Color = Theme.Text.WithAlpha(Maths.Clamp01(1 - (1.5f * percent)));
    }
}
