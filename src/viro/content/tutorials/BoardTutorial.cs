using VOXA.Shared.Tutorial;

namespace Viro.Content;

/// <summary>The two steps that teach the board: a swipe that merges, then the tile that it brought.</summary>
public static class BoardTutorial
{
    private static readonly GestureDataScriptable Swipe = new(TriggerType.Custom, Gestures.Swipe) { Area = AreaTrigger.None };
    private static readonly GestureDataScriptable Point = new(TriggerType.Click, Gestures.Tap) { Area = AreaTrigger.Screen };

    public static TutorialScriptable Create() => new(
        new TutorialAssetsScriptable(),
        new TutorialStepScriptable([Swipe]) { Key = "tutorial_swipe" },
        new TutorialStepScriptable([Point, Point]) { Key = "tutorial_new_tile" })
    {
        FadeDuration = 0.3f,
    };
}
