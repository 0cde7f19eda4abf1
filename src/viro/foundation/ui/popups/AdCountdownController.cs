/*
 * Runs one countdown at a time, held in static state, and tells listeners of its progress through
 * two static event lists. StartAdCountdown picks the duration, stops the previous routine and
 * starts CountDown, which steps once a frame. Popups can read IsCountingDown without a reference
 * to the component.
 */
using VOXA.Platform.Tutorial;

namespace VOXA.Shared.UI;

/// <summary>Runs the countdown before the game-over ad and announces its progress.</summary>
public sealed class AdCountdownController(SceneObject owner) : Component(owner)
{
    /// <summary>Every frame, with the duration and the seconds left.</summary>
    public static readonly EventList<Action<float, float>> onAdCountdownTimeChange = new();

    /// <summary>Whenever the whole seconds left change.</summary>
    public static readonly EventList<Action<int>> onAdCountdownNumberChange = new();

    /// <summary>
    /// A value above 0 overrides the suggested time in StartAdCountdown; -1 means that none is set.
    /// </summary>
    private static float _tutorialCountdownDuration = -1;
    private static int _currentCountdownNum;
    private static Routine? _countDownRoutine;

    public static float CurrentDuration { get; private set; }

    /// <summary>
    /// False before the first countdown too, since a null routine does not equal false.
    /// </summary>
    public static bool IsCountingDown => _countDownRoutine?.IsDone == false;

    public bool Initialized { get; private set; }

    public static void OnTutorialCountdownSet(float count) => _tutorialCountdownDuration = count;

    public static void CleanUpRoutine() => _countDownRoutine?.Stop();

    /// <summary>
    /// The flag keeps a repeated call from subscribing this component twice.
    /// </summary>
    public void Initialize()
    {
        if (Initialized)
            return;
        Initialized = true;
        FTTutorialService.OnAdsCountDownSetting += OnTutorialCountdownSet;
        CleanUpRoutine();
    }

    public void StartAdCountdown(float suggestedCountdownTime)
    {
        CurrentDuration = _tutorialCountdownDuration > 0 ? _tutorialCountdownDuration : suggestedCountdownTime;
        // Two running routines would announce conflicting times to the same listeners.
        CleanUpRoutine();
        _countDownRoutine = StartRoutine(CountDown(CurrentDuration));
    }

    /// <summary>
    /// With a duration of 3 and frames of 0.5 s, the time left runs 2.5, 2, 1.5, 1, 0.5, 0 and the
    /// number 3, 2, 2, 1, 1, 0. The clamp makes the last step exactly 0, which AdCountdown takes as
    /// the end. A duration of 0 or less announces nothing.
    /// </summary>
    private static IEnumerator<Wait> CountDown(float duration)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.DeltaTime;
            var timeLeft = Math.Max(0, duration - elapsed);
            if ((int)MathF.Ceiling(timeLeft) is var number && number != _currentCountdownNum)
                onAdCountdownNumberChange.Handlers?.Invoke(_currentCountdownNum = number);
            // Without handlers the ?. above skips its argument, and with it the assignment, so the
            // number is stored here as well.
            _currentCountdownNum = number;
            onAdCountdownTimeChange.Handlers?.Invoke(duration, timeLeft);
            yield return Wait.Frame;
        }
    }
}
