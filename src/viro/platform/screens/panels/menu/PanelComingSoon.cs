namespace VOXA.Platform;

/// <summary>Shows the teaser, whose music takes the place of the game's meanwhile.</summary>
public sealed partial class PanelComingSoon : Panel
{
    public readonly Button buttonBack;

    public override PanelTypes PanelType => PanelTypes.ComingSoon;

    public Soon Soon { get; }

    public override void Open(TransitionTypes type)
    {
        base.Open(type);
        Soon.Owner.SetActive(true);
        AudioManager.Pause(SoundType.MUSIC);
    }

    /// <summary>An immediate opening has no steps that would draw the teaser's mask aside.</summary>
    public override void OpenComplete()
    {
        base.OpenComplete();
        TransitionPercentUpdated(1);
    }

    public override void CloseComplete()
    {
        base.CloseComplete();
        Soon.Owner.SetActive(false);
        AudioManager.Resume(SoundType.MUSIC);
    }

    public override void TransitionPercentUpdated(float percent) => Soon.SetTransitionPercent(percent, IsOpen);

    public void ButtonPressedPause()
    {
        if (!IsInteractionBlocked)
            Soon.ButtonPressedPause();
    }

    /// <summary>Back in the foreground, the audio manager resumes all that it had paused.</summary>
    protected override void OnApplicationPaused(bool paused)
    {
        if (!paused)
            StartRoutine(PauseGameMusicAgain());
    }

    private static IEnumerator<Wait> PauseGameMusicAgain()
    {
        yield return Wait.Frame;
        AudioManager.Pause(SoundType.MUSIC);
    }
}
