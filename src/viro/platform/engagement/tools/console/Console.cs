/*
 * Opens and closes the console by F1, by its button or through ToggleWindow, which the development
 * overlay also calls. Each toggle flips _isOpen and starts a slide that moves _percent towards the
 * new state.
 */
namespace VOXA.Platform.DevelopmentTools.Console;

/// <summary>The window that slides down over the screen with the log in it.</summary>
public sealed partial class Console : Component
{
    private const Key ToggleKey = Key.F1;

    private readonly RectTransform _rectWindow;
    private readonly SceneObject _goFps;
    private bool _isOpen;
    /// <summary>
    /// Runs from 0, fully closed, to 1, fully open, and outlives a stopped slide.
    /// </summary>
    private float _percent;

    public void ToggleWindow()
    {
        _isOpen = !_isOpen;
        // Stops the running slide first, or two of them would write _percent at once.
        StopAllRoutines();
        StartRoutine(Slide());
    }

    public void TogglePressedFps(Toggle toggle)
    {
        // The full name is needed because Log alone means the console's own class here.
        Viro.Engine.Log.Info("Console.Console.TogglePressedFps()");
        _goFps.SetActive(toggle.IsOn);
    }

    protected override void OnCreated() => Viro.Engine.Log.Info("Console.Console.OnCreated()");

    protected override void OnStarted() => _rectWindow.Owner.SetActive(false);

    protected override void OnFrame()
    {
        if (Input.KeysPressed.Any(press => press.Key == ToggleKey))
            ToggleWindow();
    }

    /// <summary>Goes on from wherever the last slide was stopped.</summary>
    private IEnumerator<Wait> Slide()
    {
        // Time follows the distance left: closing from 0.4 takes 0.4 of SlideSeconds.
        var (from, target) = (_percent, _isOpen ? 1f : 0f);
        if (_isOpen)
            _rectWindow.Owner.SetActive(true);
        yield return Wait.For(Tween.Over(Math.Abs(target - from) * Theme.SlideSeconds, Curve.Linear, progress =>
        {
            _percent = float.Lerp(from, target, progress);
            // At 0 the window is shifted up by its whole height, and at 1 it rests in place.
            _rectWindow.AnchoredPosition = new Vector2(0, Curve.EaseIn.Evaluate(1 - _percent) * _rectWindow.Height);
        }));
        // Switches the window off only after it has slid out, so the closing can be seen.
        _rectWindow.Owner.SetActive(_isOpen);
    }
}
