using static VOXA.Platform.GameAnalyticsManager;
using static VOXA.Platform.GameAnalyticsManager.ProgressionEventsFirstTimeTutorial;
using static VOXA.Platform.PfTutorialGroup;

namespace VOXA.Platform.Tutorial;

// Moving from group to group, and telling the server.
public sealed partial class FTTutorialService
{
    public void UpdateServerData(string serverData) => _serverData = serverData;

    /// <summary>An upload that fails is made good by the next one.</summary>
    public void UploadData(string? serverData)
    {
        if (PlatformTutorialManager.CompareLocalAndServerData(serverData) is { Length: > 0 } text && text != _serverData)
            container.RestAPI.UpdateTutorialData(text);
    }

    public void CompleteTutorialStep(int step)
    {
        ProgressionEventsFirstTimeTutorial? finished = (_currentGroup, step) switch
        {
            (Group04, 0) => TutorialEarnedEnough,
            (Group04, 1) => TutorialConvert,
            (Group04, 3) => TutorialDownload,
            (Group04, 7) => TutorialWithDraw,
            _ => null,
        };
        if (finished is { } funnelStep)
            ProgressionEventCompleted(funnelStep);
        UploadData(_serverData);
    }

    public void CompleteTutorial()
    {
        if (_currentGroup == Group03 && !_isMinimumReach)
        {
            Initialize(Group03);
            return;
        }
        ProgressionEventsFirstTimeTutorial[] finished = _currentGroup switch
        {
            Group01 => [TutorialBegin],
            Group02 => [TutorialAd],
            Group03 => [TutorialGameLoop],
            Group05 => [TutorialCurrency, TutorialCompleted],
            _ => [],
        };
        Array.ForEach(finished, ProgressionEventCompleted);
        if (_currentGroup == Group05)
            container.PanelBalance.ButtonPressedEnableUSD();
        MoveTo(After(_currentGroup));
    }

    public void ForceCompleteAllTutorials()
    {
        if (_currentGroup == Completed)
            return;
        Array.ForEach([Group01, Group02, Group03, Group04, Group05], SkipTutorial);
        DesignEvent(DesignEvents.TutorialSkipped);
        MoveTo(Completed);
    }

    /// <summary>Moves a player who has earned enough on to the withdrawal. One who is further on stays there.</summary>
    public void ForceSkipGameOverTutorial()
    {
        if (_currentGroup is not (Group01 or Group02 or Group03))
            return;
        if (_currentGroup == Group03)
            ProgressionEventCompleted(TutorialGameLoop);
        else
            DesignEvent(DesignEvents.TutorialGameLoopSkipped);
        Array.ForEach([Group02, Group03], SkipTutorial);
        MoveTo(Group04);
    }

    public void SkipTutorial(PfTutorialGroup group)
    {
        manager.SetSuffixSaveKey(SaveKey(group));
        manager.SaveTutorialComplete();
    }

    private static PfTutorialGroup After(PfTutorialGroup group) => group is Group05 or Completed ? Completed : group + 1;

    private string SaveKey(PfTutorialGroup group) => PlatformTutorialManager.GetSaveKey(Type(), group);

    private void MoveTo(PfTutorialGroup group)
    {
        Initialize(group);
        UploadData(_serverData);
    }

    /// <summary>
    /// The app may have ended between a group's last step and the start of the next. The game loop is not left that way:
    /// it repeats until the minimum has been reached. A step past a group's end, which another app or an older record may
    /// have written, has nothing to show: that group is finished too.
    /// </summary>
    private PfTutorialGroup FirstUnfinishedFrom(PfTutorialGroup group)
    {
        if (!tutorials.TryGetValue(group, out var steps))
            return group;
        manager.SetSuffixSaveKey(SaveKey(group));
        if (group == Group03)
            manager.ResetCurrentStepTutorial();
        if (manager.GetCurrentTutorialStep() >= steps.MaxStep)
            manager.SaveTutorialComplete();
        return manager.IsTutorialComplete() ? FirstUnfinishedFrom(After(group)) : group;
    }
}
