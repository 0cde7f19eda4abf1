/*
 * Shows the address that awaits verification, with buttons to check again, resend the mail or sign
 * up anew. The panel handles only display and the waiting state; its platform events class
 * attaches the actions. Enabling it clears any wait left from an earlier visit.
 */
namespace VOXA.Platform;

/// <summary>Tells a member to open the link in the verification mail.</summary>
public sealed class PanelVerifyEmail : Panel
{
    private const string VERIFY_TERM = "verfiy_email_message";

    private readonly Text _messageText;

    public PanelVerifyEmail(SceneObject page) : base(page) => page.Add(
        Kit.Header(default, buttonClose = Kit.CloseButton()),
        Kit.Page(
            Kit.Image(Art.Halo).In(Theme.Main).Size(620).Add(Kit.Badge(Icons.Mail, Theme.Link, 300)),
            Kit.Title("verify_title").Sized(76),
            _messageText = Kit.Paragraph(),
            Kit.Spacer(),
            buttonCheckAgain = new ButtonBlueWithSpinner("verify_check"),
            buttonResend = Kit.SecondButton("verify_resend"),
            buttonSignUpNewUser = Kit.LinkButton("verify_new_user")));

    public override PanelTypes PanelType => PanelTypes.VerifyEmail;

    public Button buttonClose { get; }

    public ButtonBlueWithSpinner buttonCheckAgain { get; }

    public Button buttonResend { get; }

    public Button buttonSignUpNewUser { get; }

    /// <summary>
    /// The address is filled in at each opening, not in the constructor, because the panel object
    /// outlives a single visit and the account may have changed in between.
    /// </summary>
    public override void Open(TransitionTypes type)
    {
        base.Open(type);
        _messageText.SetTerm(VERIFY_TERM, UserAccountData.UserAccountEmail);
    }

    public override void SetIsWaiting(bool isWaiting)
    {
        base.SetIsWaiting(isWaiting);
        buttonCheckAgain.SetLoading(isWaiting);
    }

    protected override void OnEnabled() => SetIsWaiting(false);
}
