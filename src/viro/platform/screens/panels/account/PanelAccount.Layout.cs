/*
 * Builds the account panel's content, from the header and sign-in badges down to the link button
 * and the version. The constructor fills the panel's readonly fields while it composes the tree,
 * and UpdateUI and OnStarted rely on them later.
 */
namespace VOXA.Platform;

public sealed partial class PanelAccount
{
    /// <summary>
    /// Shared by the mail and Google badges so that they match in size.
    /// </summary>
    private const float MethodSize = 170;

    /// <summary>
    /// The assignments inside the arguments are the only ones these fields get; dropping one leaves
    /// a null that fails on first use. The badges and the link icon are kept as their Owner,
    /// because UpdateUI shows and hides whole objects.
    /// </summary>
    public PanelAccount(SceneObject page) : base(page) =>
        page.Add(
            Kit.Image(Art.Halo).In(Theme.Main).Size(620).At(Anchor.Top, 0, -60),
            Kit.Header("account_title", buttonBack = Kit.BackButton()),
            Kit.Page(
                Kit.Gap(40),
                Kit.Row(
                    _emailAccountIcon = Kit.Badge(Icons.Mail, Theme.Text, MethodSize).Named("E-mail sign-in").Owner,
                    _linkObj = Kit.Icon(Icons.Link).In(Theme.Success).Owner,
                    _googleIcon = Kit.Badge(Icons.LetterG, Theme.Text, MethodSize).Named("Google sign-in").Owner).Centered(),
                Kit.Gap(0),
                Kit.Column(_userEmailTxt = Kit.Body().Bold(), _userGoogleEmailTxt = Kit.Body().In(Theme.QuietText)).Spaced(10),
                Kit.Gap(40),
                Kit.Row(
                    Figure("account_lifetime", _lifetimeRewardsTxt = Kit.Heading().In(Theme.Token)),
                    Figure("account_member_since", _memberSinceTxt = Kit.Heading())),
                Kit.Spacer(),
                buttonLinkGoogle = new ButtonBlueWithSpinner("account_link_google"),
                Kit.Caption().SetTerm("version_with_num", AppData.GetAppVersionNum)));

    private static Stack Figure(Words label, Text value) =>
        Kit.Card(Kit.Label(label), value).Spaced(10).Height(220).Centered().Flex();
}
