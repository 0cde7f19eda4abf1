/*
 * Turns the announced seconds into dots while its object is active. Enabling it subscribes to
 * AdCountdownController and asks the platform to start the countdown; the end or disabling
 * unsubscribes it. Init should therefore come before activation.
 */
namespace VOXA.Shared.UI;

/// <summary>Asks for the countdown to the ad when it appears, shows it as a row of dots, and reports its end.</summary>
public sealed class AdCountdown(SceneObject owner, Text dot, GameOverUISettings settings) : Component(owner)
{
    private const int kMaxDot = 3;

    private Action? _onCountdownOver;
    private int _countTime = -1;
    private float _defaultCountDown = settings.AdCountDownLength;

    /// <summary>
    /// The dots go round from 0 to 3 as the seconds fall. With m = 5, c = 5, 4, 3, 2, 1 gives 1, 2,
    /// 3, 0, 1.
    /// </summary>
    public static int CalculateNumber(int c, int m) => c < 0 ? 0 : (m - c + 1) % (kMaxDot + 1);

    /// <summary>Only the first callback is kept.</summary>
    public void Init(Action onCountdownOver) => _onCountdownOver ??= onCountdownOver;

    public void SetDefaultCountDown(float time) => _defaultCountDown = time > 0 ? time : settings.AdCountDownLength;

    public void SetAdCountDownText(float duration, int countTime) =>
        dot.Content = new string('.', Math.Max(0, CalculateNumber(countTime, (int)duration)));

    /// <summary>
    /// The text uses the count of the previous call, so the first update, with -1, shows no dots.
    /// </summary>
    public void UpdateAdCountDown(float duration, float timeLeft)
    {
        SetAdCountDownText(duration, _countTime);
        _countTime = (int)MathF.Ceiling(timeLeft);
        if (timeLeft > 0)
            return;
        // Unsubscribes before the callback, so the end is reported once.
        AdCountdownController.onAdCountdownTimeChange.Unsubscribe(UpdateAdCountDown);
        _onCountdownOver?.Invoke();
    }

    protected override void OnEnabled()
    {
        _countTime = -1;
        AdCountdownController.onAdCountdownTimeChange.Subscribe(UpdateAdCountDown);
        VOXAPlatformGameConnector.StartGameOverAdCountdown(_defaultCountDown);
    }

    protected override void OnDisabled() => AdCountdownController.onAdCountdownTimeChange.Unsubscribe(UpdateAdCountDown);
}
