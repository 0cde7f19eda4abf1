namespace Viro.Device;

/// <summary>A house ad on the system layer. It pauses the app for as long as it is up, as an ad on a phone does.</summary>
public sealed partial class AdCard : Component
{
    private const int InterstitialSeconds = 3;
    private const int RewardedSeconds = 5;

    private readonly bool _isRewarded;
    private readonly Action<bool> _closed;
    private readonly OpacityGroup _fade;
    private readonly Image _progress;
    private readonly Text _status;
    private readonly Button _close;
    private readonly Button _continue;

    /// <summary>Whether the countdown has run out.</summary>
    public bool IsWatched { get; private set; }

    /// <param name="closed">Called once the app has been resumed, with whether the ad was watched to its end.</param>
    internal static void Show(AdPoster poster, AdFormat format, Action<bool> closed)
    {
        var card = new AdCard(new SceneObject(), poster, format, closed);
        EventSystem.Current.Focused = null;
        Scene.SystemRoot.Add(card);
        Application.Pause(card);
    }

    protected override void OnEnabled()
    {
        StartRoutine(Unseen.FadeIn(_fade, 0.18f, Curve.Linear));
        StartRoutine(CountDown(_isRewarded ? RewardedSeconds : InterstitialSeconds));
    }

    private IEnumerator<Wait> CountDown(int seconds)
    {
        // Only a rewarded ad can be left early, and that costs its reward.
        (_close.Interactable, _continue.Interactable) = (_isRewarded, false);
        StartRoutine(Tween.Over(seconds, Curve.Linear, share => _progress.FillAmount = share, unscaled: true));
        for (var left = seconds; left > 0; left--)
        {
            _status.Content = StandInWords.Of(_isRewarded ? "system_ad_reward_in" : "system_ad_go_on_in", $"{left}");
            yield return Wait.UnscaledSeconds(1);
        }
        IsWatched = _close.Interactable = _continue.Interactable = true;
        _status.Content = StandInWords.Of("system_ad_thanks");
    }

    private void Close()
    {
        Owner.SetActive(false);
        Owner.Destroy();
        Application.Resume(this);
        _closed(IsWatched);
    }
}
