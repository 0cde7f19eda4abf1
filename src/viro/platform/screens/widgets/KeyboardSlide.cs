namespace VOXA.Platform;

/// <summary>Lifts its content just far enough to keep the chosen field above the soft keyboard.</summary>
/// <param name="owner">The content, which rests at the anchored position (0, 0).</param>
public sealed class KeyboardSlide(SceneObject owner, UISettings settings, params RectTransform[] rectsTarget) : Component(owner)
{
    private int _indexTarget;
    private float _lastRecordedHeight;

    public void SetTargetIndex(int index) => _indexTarget = index;

    /// <summary>The keyboard's share of the screen's height. The phone reports its input strip as part of it.</summary>
    public static float GetKeyboardViewportHeight() => Devices.Phone.KeyboardHeight / Screen.Height;

    protected override void OnFrame() => UpdateKeyboardSlide();

    protected override void OnDisabled() => (_lastRecordedHeight, Transform.AnchoredPosition) = (0, Vector2.Zero);

    private void UpdateKeyboardSlide()
    {
        if (rectsTarget.ElementAtOrDefault(_indexTarget) is not { } target)
            return;
        var keyboard = GetKeyboardViewportHeight() * Transform.Height;
        RecordOpeningOrClosing(keyboard);

        var targetBottom = Transform.ToLocal(target.WorldRect.Min).Y - Transform.Rect.Min.Y;
        var lift = Math.Max(settings.KeyboardOffset + keyboard - Math.Max(targetBottom, settings.KeyboardOffset), 0);
        var step = settings.KeyboardSpeed * Time.DeltaTime * Transform.Height;
        Transform.AnchoredPosition = new Vector2(0, Maths.MoveTowards(Transform.AnchoredPosition.Y, lift, step));
    }

    private void RecordOpeningOrClosing(float keyboard)
    {
        if (keyboard > 0 == _lastRecordedHeight > 0)
            return;
        AnalyticEvents.RecordFirebasePlatformEvent(
            keyboard > 0 ? AnalyticEvents.KEYBOARD_OPEN_EVENT : AnalyticEvents.KEYBOARD_CLOSED_EVENT);
        _lastRecordedHeight = keyboard;
    }
}
