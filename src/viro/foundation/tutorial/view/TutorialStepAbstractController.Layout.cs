namespace VOXA.Shared.Tutorial;

public abstract partial class TutorialStepAbstractController
{
    protected TutorialStepAbstractController(SceneObject owner) : base(owner)
    {
        _canvasGroup = new OpacityGroup(owner);
        _maskContainer = new SceneObject("Holes");
        Background = new StencilBackground(new SceneObject(), _maskContainer).In(Theme.Scrim).Solid();
        TextInfo = Kit.Paragraph();
        TextInfo.RichText = true;
        owner.Add(
            _screenTrigger = new ScreenTriggerController(Background.Owner),
            _maskContainer,
            InfoPanel = Kit.Card(TextInfo),
            _fingerPool = new FingerPoolController(new SceneObject()),
            _blocker = Kit.Box(Color.Clear).Named("Blocker").Solid());
        _infoGroup = new OpacityGroup(InfoPanel.Owner);
    }
}
