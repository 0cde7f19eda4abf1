/*
 * Builds the objects of a step's view once, in the constructor, and offers subclasses a ready
 * placement above the board. The screen areas hang on the background's own object, while holes,
 * card, fingers and blocker are its siblings.
 */
namespace VOXA.Shared.Tutorial;

public abstract partial class TutorialStepAbstractController
{
    protected TutorialStepAbstractController(SceneObject owner) : base(owner)
    {
        _canvasGroup = new OpacityGroup(owner);
        Holes = new SceneObject("Holes");
        Background = new StencilBackground(new SceneObject(), Holes).In(Theme.Scrim).Solid();
        TextInfo = Kit.Paragraph();
        TextInfo.RichText = true;
        owner.Add(
            _screenTrigger = new ScreenTriggerController(Background.Owner),
            Holes,
            InfoPanel = Kit.Card(TextInfo),
            _fingerPool = new FingerPoolController(new SceneObject()),
            _blocker = Kit.Box(Color.Clear).Named("Blocker").Solid());
        // Must follow the Add call, whose arguments assign InfoPanel. This second group lets
        // SetIgnoreFade keep the card opaque while _canvasGroup fades.
        _infoGroup = new OpacityGroup(InfoPanel.Owner);
    }

    /// <summary>Puts the words over the score, and dims the board below them only so much.</summary>
    protected void StandAboveBoard(float dimming)
    {
        Background.Color = Theme.Scrim.WithAlpha(dimming);
        InfoPanel.Top(Theme.HeaderHeight + (2 * Theme.Spacing), sides: Theme.Margin).MinHeight(380)
            .Centered().Add(Kit.Outline(Theme.Outline, Theme.CardRadius).Floating());
    }
}
