namespace VOXA.Shared.Tutorial;

/// <summary>The game's step view: the words stand above the board, which stays easy to see.</summary>
public sealed class TutorialStepController : TutorialStepAbstractController
{
    public TutorialStepController(SceneObject owner) : base(owner)
    {
        Background.Color = Theme.Scrim.WithAlpha(0.55f);
        InfoPanel.Top(Theme.HeaderHeight + (2 * Theme.Spacing), sides: Theme.Margin).MinHeight(380)
            .Centered().Add(Kit.Outline(Theme.Outline, Theme.CardRadius).Floating());
    }
}
