/*
 * Gives default answers for the optional parts of a mini-game, so that a derived class overrides
 * just the ones it needs. Apart from SetAchievementData, the void methods do nothing, so they can
 * be called for a game that lacks the feature.
 */
namespace VOXA.MiniGame;

// What a game with tickets, challenges, achievements or a tutorial of its own may fill in.
public abstract partial class VoxaMiniGameManager
{
    protected string AchievementData { get; set; } = "";

    public virtual void SetAchievementData() => AchievementData = "";

    public virtual void ForceGameSelectionScene() { }

    public virtual void UpdateGameOverHeader(bool complete, float completionPercent) { }

    public virtual void AwardScoreTicketEvent() { }

    public virtual void AwardScoreTickets(int scoreEventTickets, int currentLevel) { }

    public virtual void AwardTicketEvent(string eventName, bool showTickets) { }

    public virtual void AwardTicketEvent(string eventName, Vector3 tilePosition, bool showTickets) { }

    public virtual void CompletedTutorial() { }

    /// <summary>
    /// True, so that a caller that waits for a step is not held up in a game without a tutorial.
    /// </summary>
    public virtual bool IsTutorialStepComplete() => true;

    public virtual int GetTutorialStep() => -1;

    public virtual void ShowTutorialOrChallenge() { }

    public virtual void LaunchGameTutorialBar() { }

    public virtual void LaunchGameChallenge() { }

    public virtual void ShowInGameVideoAd() { }

    public virtual void OnInGameVideoFinished() { }

    public virtual void loadCompleteLevelTracking() { }

    public virtual void UpdateCompleteLevelTracking(int level) { }
}
