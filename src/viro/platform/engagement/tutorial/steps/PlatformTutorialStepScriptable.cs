using VOXA.Shared.Tutorial;

namespace VOXA.Platform.Tutorial;

/// <summary>A step that the mascot tells.</summary>
/// <param name="UseButton">The step has a Next button. Without one, a click on what it points at ends it.</param>
public sealed record PlatformTutorialStepScriptable(
    GestureDataScriptable[] Gestures, PlatformAlienScriptable.Alien Alien, bool UseButton) : TutorialStepScriptable(Gestures);
