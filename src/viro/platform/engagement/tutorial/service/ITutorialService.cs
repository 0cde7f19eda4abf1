namespace VOXA.Platform.Tutorial;

/// <summary>A platform tutorial: hears what happens in the game and on the platform, and decides which step shows when.</summary>
public interface ITutorialService
{
    PfTutorialType Type();

    PfTutorialGroup Group();

    bool CanPlayTutorial();

    /// <summary>The player's record has arrived, and stored progress is up to date with it.</summary>
    void LoadDataSuccess(PfTutorialGroup currentGroup);

    /// <summary>Takes any step off the screen and stands at the group's stored step.</summary>
    void Initialize(PfTutorialGroup tutorialGroup);

    void StartTutorial(Func<bool>? customCompleted = null, string[]? replaceStrings = null);

    /// <summary>Notes that the platform is open, and returns whether a step is due there.</summary>
    bool CheckPlatformOpen();

    /// <summary>Notes that the platform is closed, and returns whether a step is due over the game.</summary>
    bool CheckPlatformClose();

    void EndGame();

    /// <summary>Takes the progress that the server holds, to know what is worth uploading.</summary>
    void UpdateServerData(string serverData);

    void UploadData(string? serverData);

    void UpdateCurrentTokenValue(string tokenValueData);

    void TokenChanges(bool isTokenUpdated);

    void CompleteTutorial();

    void CompleteTutorialStep(int step);

    void CompletedConvert(bool canContinue);

    void AdsCountDown(int count);

    void AdClosedForGame();

    void ForceCompleteAllTutorials();

    /// <summary>Sets the screen up for a step that is due, and shows it.</summary>
    IEnumerator<Wait> WaitBeforeOpen(int step);

    /// <summary>Acts on a finished step that is not the last of its group, and shows the next.</summary>
    IEnumerator<Wait> WaitAfterCompletedStep(int step);
}
