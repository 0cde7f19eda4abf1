namespace VOXA.MiniGame;

// Commands that every game of the line takes. The puzzle has no saved games, tickets or characters, so they change nothing.
public sealed partial class GameManager
{
    public void ActionAfterGameOverAd() { }

    public void ActionAfterMidGameAd() { }

    public void AwardSpecialCurrency() { }

    public void AwardTickets(int points, Vector3 pos) { }

    public void LoadNewGame() { }

    public void LoadContinue() { }

    public void AfterClickNoInternet() { }

    public void StartPlatformFirstTimeTutorial() { }

    public void MainMenuUpdateEffect() { }

    public void ForceGameFeaturesForTutorial() { }

    public void SetUpNextTutorialStep() { }

    public void TutorialCompletedSuccessfully() { }

    public void CharacterChanged() { }
}
