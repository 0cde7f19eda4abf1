/*
 * Builds the referral panel's scene in its constructor: the player's own code with copy and share,
 * the reward row, and the sheet for a friend's code. Controls are assigned to fields inside the
 * nested calls, so that the panel's methods can fill and move them later. Back and claim get no
 * handlers here; PanelReferralPlatformEvents attaches them when it starts.
 */
namespace VOXA.Platform;

public sealed partial class PanelReferral
{
    private const float SheetHeight = 730;

    public PanelReferral(SceneObject page) : base(page)
    {
        // Made ahead of the page because the fade needs an opacity group on this row's owner, and
        // the growth needs its layout element.
        var reward = Kit.Row(Kit.Badge(Icons.Check, Theme.Success), _textTokenReward = Kit.Paragraph(size: 38).Left().Flex());
        (_tokenReward, _layoutElementTokenReward) = (new OpacityGroup(reward.Owner), LayoutElement.Of(reward));
        // The sheet's box reaches one corner radius below the sheet, which keeps its lower rounded
        // corners out of sight.
        page.Add(
            Kit.Image(Art.Halo).In(Theme.Main).Size(620).At(Anchor.Top, 0, -30),
            Kit.Header("referral_title", buttonBack = Kit.BackButton()),
            Kit.Page(
                Kit.Gap(20),
                Kit.Row(Kit.Image(Art.Token).Size(120), _textToken = Kit.Title().Sized(130).In(Theme.Token)).Centered(),
                Kit.Paragraph("referral_text", 42),
                Kit.Gap(8),
                Kit.Card(
                    Kit.Label("referral_your_code"),
                    _textPersonalRefferalCode = Kit.Title().Height(110),
                    Kit.Row(
                        _buttonCopy = Kit.SecondButton("referral_copy", Icons.Copy)
                            .OnClick(UnlessBlocked(ButtonPressedCopy)).Flex(),
                        Kit.SecondButton("referral_share", Icons.Share).OnClick(UnlessBlocked(ButtonPressedShare)).Flex())),
                Kit.Gap(8),
                reward),
            slideVertical = new SlideVertical(new SceneObject("Friend's code").Bottom(0, SheetHeight)).Add(
                Kit.Box(Theme.Card, Theme.SheetRadius).Solid().Inset(0, 0, 0, -Theme.SheetRadius),
                Kit.Column(
                        Kit.Heading("referral_friend_title").Left(),
                        _textTokenSlide = Kit.Paragraph(size: 38).Left(),
                        Kit.Spacer(),
                        inputFieldFriendsCode = Kit.Field("Referral code", "referral_code_hint"),
                        buttonClaim = new ButtonBlueWithSpinner("referral_claim"))
                    .Spaced(20)
                    .Inset(Theme.Margin, 56, Theme.Margin, Theme.FooterHeight)));
    }
}
