/*
 * Builds the page that the log-in and sign-up panels share. Both steps are laid out at once as
 * sibling columns, and ShowEmailInputFields later switches between them. The question and link to
 * the other panel sit outside both columns, so they stay in view in either step.
 */
namespace VOXA.Platform;

public abstract partial class PanelSignIn
{
    /// <param name="term">What the panel's terms start with.</param>
    /// <param name="underPassword">A hint or a link.</param>
    protected PanelSignIn(SceneObject page, string term, ISceneNode underPassword) : base(page)
    {
        // Terms are made from the prefix: "login" gives "login_title", "login_with_email" and
        // "login_submit". The input fields can be placed here because property initializers run
        // before the constructor's body.
        var content = Kit.Group(Kit.Page(
            Kit.Gap(50),
            Kit.Column(Kit.Title($"{term}_title").Left(), Kit.Paragraph($"{term}_text").Left()).Spaced(14),
            _optionsStep = Kit.Column(
                Kit.Image(Art.Halo).In(Theme.Main).Flex().Add(
                    Kit.Image(Art.Tile(32)).Size(190).At(Anchor.Center, -170, -50),
                    Kit.Image(Art.Token).Size(270).At(Anchor.Center, 30, 30),
                    Kit.Image(Art.Token).Size(100).At(Anchor.Center, 210, -110)),
                ButtonEmailOption = Kit.Button($"{term}_with_email", Icons.Mail),
                ButtonGoogleOption = new ButtonBlueWithSpinner(Kit.SecondButton("continue_with_google", Icons.Person)))
                .Flex().Owner,
            _fieldsStep = Kit.Column(
                Kit.Gap(20),
                Kit.Labeled("email_label", inputFieldEmail),
                Kit.Gap(0),
                Kit.Labeled("password_label", inputFieldPassword),
                underPassword,
                Kit.Gap(0),
                ButtonSubmit = new ButtonBlueWithSpinner($"{term}_submit")).Flex().Owner,
            Kit.Row(Kit.Paragraph($"{term}_switch_question", 40), ButtonSwitch = Kit.LinkButton($"{term}_switch"))
                .Centered().Spaced(14).Height(130)));
        // The order of the transforms sets the indices used below: 0 is the e-mail field and 1 the
        // password field. Change them together.
        _keyboardSlide = new KeyboardSlide(content, UISettings.Shared, inputFieldEmail.Transform, inputFieldPassword.Transform);
        inputFieldEmail.TextInput.FocusChanged += _ => _keyboardSlide.SetTargetIndex(0);
        inputFieldPassword.TextInput.FocusChanged += _ => _keyboardSlide.SetTargetIndex(1);
        page.Add(content, Kit.Header(default, buttonBack = Kit.BackButton()));
    }
}
