using VOXA.Extension;

namespace VOXA.Shared.Tutorial;

/// <summary>A finger that acts out one gesture, over and over, and reports when the player performs it.</summary>
public sealed partial class FingerContainerController : Component
{
    private const float kDoubleClickTime = 1.25f;

    private readonly EventTrigger _hitArea;
    private readonly FingerSpriteController _finger;
    private readonly FingerTrail _lineTrail;
    private readonly MaskCircle _maskCircle;

    private GestureDataScriptable? _currentGesture;
    private TutorialAssetsScriptable _tutorialAssets = null!;
    private ScreenTriggerController _screenTrigger = null!;
    private Vector2[] _localPositions = [];
    private Func<bool>? _customTriggerFunc;
    private bool _isFlip;
    private bool _isReady;
    private int _countClick;
    private float _doubleClickTime;

    public delegate void OnFingerContainerDelegate(FingerContainerController finger, bool success);

    public event OnFingerContainerDelegate? OnCompleted;

    /// <summary>The area whose taps are listened to.</summary>
    public EventTrigger? CurrentTrigger { get; private set; }

    public AreaTrigger CurrentAreaTrigger => _currentGesture?.Area ?? AreaTrigger.None;

    public void Initialized(
        bool flip, Vector2[] localPositions, ScreenTriggerController screenTrigger, TutorialAssetsScriptable tutorialAssets,
        GestureDataScriptable gestureData, Transform maskCircleRoot, Func<bool>? customTriggerFunc)
    {
        (_isFlip, _localPositions, _screenTrigger) = (flip, localPositions, screenTrigger);
        (_tutorialAssets, _currentGesture, _customTriggerFunc) = (tutorialAssets, gestureData, customTriggerFunc);
        Owner.SetActive(false);
        _lineTrail.Sprite = tutorialAssets.Line;
        _maskCircle.Owner.SetParent(maskCircleRoot.Owner);
        _finger.Initialized(tutorialAssets, gestureData.Transitions[0].actionData, _maskCircle.Transform, flip);
        SetTriggerType();
    }

    public void Show()
    {
        Owner.SetActive(true);
        ToggleHitAreas(true);
        _isReady = true;
        StopAllRoutines();
        StartRoutine(ActOut(_currentGesture!.Transitions));
    }

    public void HideAndCleanUp()
    {
        ToggleHitAreas(false);
        CurrentTrigger?.RemoveAllListeners();
        (CurrentTrigger, OnCompleted, _isReady, _countClick) = (null, null, false, 0);
        _finger.Hide();
        _lineTrail.Owner.SetActive(false);
        Owner.SetActive(false);
    }

    /// <summary>A hand that would reach into the footer, or off the screen, hangs down onto its point from above.</summary>
    /// <param name="height">The point's height on the screen.</param>
    public static bool HangsAt(float height) => height - Reach < Theme.FooterHeight;

    /// <summary>A hand that would run off the right edge of the screen lies to the left of its point.</summary>
    public static bool MirrorsAt(float x) => x + ReachRight > Screen.Size.X;

    public void ToggleHitAreas(bool enable)
    {
        _screenTrigger.ToggleTrigger(enable);
        _hitArea.Enabled = enable;
    }

    /// <summary>Switches every area off but this one. Of the screen's, only that of a step's last finger thus stays on.</summary>
    public EventTrigger? GetCurrentHitArea(AreaTrigger areaTrigger)
    {
        _screenTrigger.ResetTrigger();
        _hitArea.RemoveAllListeners();
        _hitArea.Owner.SetActive(areaTrigger == AreaTrigger.HitArea);
        return areaTrigger == AreaTrigger.HitArea ? _hitArea : _screenTrigger.GetHitArea(areaTrigger);
    }

    /// <summary>Reports the caller's condition, met or not.</summary>
    public void CheckCustomTrigger()
    {
        if (_isReady && _customTriggerFunc is not null)
            OnCompleted?.Invoke(this, _customTriggerFunc());
    }

    protected override void OnFrame() => CheckCustomTrigger();

    protected override void OnDestroyed() => _maskCircle.Owner.Destroy();

    private void SetTriggerType()
    {
        CurrentTrigger = GetCurrentHitArea(CurrentAreaTrigger);
        CurrentTrigger?.AddListener(EventTriggerType.PointerClick, OnEventClickCompleted);
    }

    private void OnEventClickCompleted(PointerEvent pointer)
    {
        if (!_isReady)
            return;
        if (_currentGesture!.Trigger is TriggerType.Click or TriggerType.Custom)
            OnCompleted?.Invoke(this, true);
        else if (_currentGesture.Trigger == TriggerType.DoubleClick)
            CountClick();
    }

    private void CountClick()
    {
        if (++_countClick == 1)
            _doubleClickTime = Time.Now;
        if (_countClick != 2)
            return;
        var isInTime = Time.Now - _doubleClickTime <= kDoubleClickTime;
        if (!isInTime)
            _countClick = 0;
        OnCompleted?.Invoke(this, isInTime);
    }

    /// <summary>Acts at each point and glides on to the next. The way back to the first leaves no trail.</summary>
    private IEnumerator<Wait> ActOut(TransitionData[] transitions)
    {
        for (var index = 0; ; index = (index + 1) % transitions.Length)
        {
            var (action, curve, duration) = transitions[index];
            var next = (index + 1) % _localPositions.Length;
            var (from, to) = (_localPositions[index % _localPositions.Length], _localPositions[next]);
            Transform.AnchoredPosition = from;
            var at = Transform.Position;
            _finger.Initialized(_tutorialAssets, action, _maskCircle.Transform, _isFlip ^ MirrorsAt(at.X), HangsAt(at.Y));
            _finger.Show();
            if (transitions.Length == 1)
                yield break;

            yield return Wait.UnscaledSeconds(action.TotalDuration);
            _lineTrail.Owner.SetActive(next != 0 && from != to);
            yield return Wait.For(Tween.Over(
                duration, curve, t => Transform.AnchoredPosition = Vector2.Lerp(from, to, Maths.Clamp01(t)), unscaled: true));
        }
    }
}
