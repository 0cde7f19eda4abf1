namespace VOXA.Shared.UI;

/// <summary>When the game-over popup's buttons appear and work, in seconds from its opening.</summary>
public sealed record GameOverUISettings(
    float ButtonsVisibleDelay,
    float ButtonsInteractableDelay,
    bool UseAdCountdown,
    float AdCountDownLength,
    float ButtonsVisibleDelayWhenAdAvailable,
    float ButtonsInteractableDelayWhenAdAvailable);
