namespace VOXA.Shared.Tutorial;

/// <summary>The game's step view: the words stand above the board, which stays easy to see.</summary>
public sealed class TutorialStepController : TutorialStepAbstractController
{
    public TutorialStepController(SceneObject owner) : base(owner) => StandAboveBoard(dimming: 0.55f);
}
