using VOXA.Shared.Tutorial;

namespace VOXA.Platform.Tutorial;

/// <summary>The view of the tap tutorial: a few words above a game that is hardly dimmed.</summary>
public sealed class FTGameTutorialStepController : TutorialStepAbstractController
{
    public FTGameTutorialStepController(SceneObject owner) : base(owner) => StandAboveBoard(dimming: 0.3f);
}
