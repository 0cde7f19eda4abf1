/*
 * Builds the card and the frame once, on top of the panel that the base class provides.
 * SetPlatformData and PointAt later fill, show and place these same objects.
 */
using VOXA.Shared.Tutorial;

namespace VOXA.Platform.Tutorial;

public sealed partial class PlatformTutorialStepController
{
    private const float CardPadding = 56;

    public PlatformTutorialStepController(SceneObject owner) : base(owner)
    {
        _popupBackground = InfoPanel.Owner.Get<Image>()!;
        _title = Kit.Heading();
        _title.RichText = true;
        NextButton = Kit.Button(Words.Game(nameof(PfTutorialType.PfTFirstTime), "next")).OnClick(OnClickNextButton);

        // The button hangs on the card's lower edge, so that its place is known before the words are.
        InfoPanel.Bottom(UsualCardBottom, sides: Theme.Margin).Padded(new Padding(CardPadding, 96, CardPadding, CardPadding)).Add(
            _title,
            _buttonRoom = Kit.Gap(Theme.ControlHeight + 12),
            Kit.Outline(Theme.Outline, Theme.CardRadius).Floating(),
            NextButton.Floating().Bottom(CardPadding, Theme.ControlHeight, CardPadding),
            _alien = Kit.Image(null).Floating().Size(MascotArt.Width, MascotArt.Height).At(Anchor.Top, 0, MascotArt.Height - 68));
        // Puts the heading first among the card's children, ahead of the body text.
        _title.Owner.SiblingIndex = 0;

        // Hole and frame start hidden at size 0; PointAt gives both the same centre and size.
        Holes.Add(_frameHole = new MaskCircle(new SceneObject()).Size(0).Hidden());
        // Clicking the frame counts as clicking Next, but SetPlatformData makes it interactable
        // only for steps without a button.
        _frame = new Button(Kit.Outline(Theme.Link, MaskCircle.LargestCorner, 6).Named("Pointed at").Size(0).Hidden().Owner)
        {
            Transition = ButtonTransition.None,
        };
        owner.Add(_frame.OnClick(OnClickNextButton));
        // Taking the card's index places the frame before the card among the siblings.
        _frame.Owner.SiblingIndex = InfoPanel.Owner.SiblingIndex;
    }
}
