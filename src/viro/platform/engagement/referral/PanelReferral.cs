/*
 * Shows the player's referral code for copying or sharing, and holds the sheet where a friend's
 * code is entered. Open resets the texts and the sheet from the current account; OpenComplete then
 * shows the reward row or slides the sheet in. PanelReferralPlatformEvents drives the claim,
 * calling UpdateWaitingStatus around its request and SetClaimed after a success.
 * TokenEventsManager has to be set before Open, which reads the reward amounts from it.
 */
using Viro.App;

namespace VOXA.Platform;

/// <summary>Shows the player's own referral code to pass on, and takes a friend's code once.</summary>
public sealed partial class PanelReferral : Panel
{
    /// <summary>
    /// Integer division: of an odd length, the second group would get the extra character.
    /// </summary>
    private const int GroupLength = PlatformConstants.ReferralCodeLength / 2;
    private const float CopiedSeconds = 1.5f;

    public readonly SlideVertical slideVertical;
    public readonly TextField inputFieldFriendsCode;
    public readonly Button buttonBack;
    public readonly ButtonBlueWithSpinner buttonClaim;

    private readonly Text _textPersonalRefferalCode;
    private readonly Text _textToken;
    private readonly Text _textTokenSlide;
    private readonly Text _textTokenReward;
    private readonly Button _buttonCopy;
    private readonly OpacityGroup _tokenReward;
    private readonly LayoutElement _layoutElementTokenReward;
    /// <summary>
    /// Kept so that another press can stop the notice that is still running.
    /// </summary>
    private Routine? _copied;

    public override PanelTypes PanelType => PanelTypes.Referral;

    public TokenEventsManager TokenEventsManager { private get; set; } = null!;

    private string NewcomerReward => $"{TokenEventsManager.UserReferredTokenAmount:n0}";

    public override void Initialize(
        PanelManager panelManager, UserAccountManager userAccountManager, UISettings settings, PopUpManager popUpManager)
    {
        base.Initialize(panelManager, userAccountManager, settings, popUpManager);
        slideVertical.Initialize(settings);
    }

    /// <summary>Nothing of the last opening stays, since another player may have signed in since.</summary>
    public override void Open(TransitionTypes type)
    {
        _textToken.SetPlain($"+{TokenEventsManager.UserRefersOthersTokenAmount:n0}");
        _textTokenSlide.SetTerm("referral_friend_text", NewcomerReward);
        inputFieldFriendsCode.Value = "";
        _textPersonalRefferalCode.SetPlain(DisplayForm(UserAccountData.RefCode ?? ""));
        // Restores the label, should the notice of a copy have been cut short.
        _buttonCopy.Words.SetTerm("referral_copy");
        _tokenReward.Owner.SetActive(false);
        UpdateWaitingStatus(false);
        slideVertical.Close(immediate: true);
        base.Open(type);
    }

    public override void OpenComplete()
    {
        base.OpenComplete();
        // A used and a pending referral both keep the sheet shut and show the reward row; the
        // pending one also brings up its pop-up at each opening.
        if (UserAccountData.ReferralUsed || UserAccountData.ReferralPending)
            SetClaimed();
        else
            slideVertical.Open(immediate: false);
        if (UserAccountData.ReferralPending)
            PopUpManager.OpenPopUpOneButton(POPUP_TYPE.REFERRAL_PENDING);
    }

    public void SetClaimed()
    {
        // Straight after a claim the account has not been fetched again, so the text says waiting
        // unless the used flag was already set.
        _textTokenReward.SetTerm(UserAccountData.ReferralUsed ? "referral_paid" : "referral_waiting", NewcomerReward);
        _tokenReward.Owner.SetActive(true);
        StartRoutine(ClaimSuccessRoutine());
    }

    public void ButtonPressedCopy()
    {
        // The clipboard gets the code as shown, in capitals and with its hyphen, not RefCode
        // itself.
        Application.Host.Clipboard = _textPersonalRefferalCode.Content;
        // Without this, the first press's routine would put the label back too early for the
        // second.
        _copied?.Stop();
        _copied = StartRoutine(SayCopied());
    }

    public void ButtonPressedShare()
    {
        var shareBody = Localization.Get(
            "referral_share_text", ViroApp.Title, NewcomerReward, _textPersonalRefferalCode.Content);
        StartRoutine(ShareAndroidText(shareBody));
    }

    public void UpdateWaitingStatus(bool waiting)
    {
        SetIsWaiting(waiting);
        buttonClaim.SetLoading(waiting);
    }

    /// <summary>
    /// With a GroupLength of 4, abcd1234 becomes ABCD-1234, while abcd, a shorter code or an empty
    /// one gets no hyphen.
    /// </summary>
    private static string DisplayForm(string code) =>
        (code.Length > GroupLength ? code.Insert(GroupLength, "-") : code).ToUpperInvariant();

    private static IEnumerator<Wait> ShareAndroidText(string shareBody)
    {
        yield return Wait.EndOfFrame;
        var title = Localization.Get("referral_share_title");
        Devices.ShareSheet.Share(Localization.Get("referral_share_via"), new SharedText(title, shareBody, shareBody));
    }

    private IEnumerator<Wait> SayCopied()
    {
        _buttonCopy.Words.SetTerm("referral_copied");
        yield return Wait.Seconds(CopiedSeconds);
        _buttonCopy.Words.SetTerm("referral_copy");
    }

    /// <summary>Makes room for the reward's mark, then fades it in.</summary>
    private IEnumerator<Wait> ClaimSuccessRoutine()
    {
        // X is the starting height and Y the final one. Alpha is zeroed first because the row is
        // already active and would otherwise show while it grows.
        var limits = _settings.ClaimSuccessRewardHeightLimits;
        _tokenReward.Alpha = 0;
        yield return Wait.For(Tween.Over(_settings.DurationClaimSuccessMove, Curve.Linear, progress =>
            _layoutElementTokenReward.PreferredHeight = float.Lerp(limits.X, limits.Y, progress)));
        yield return Wait.For(Tween.Over(_settings.DurationClaimSuccessAlpha, Curve.Linear, alpha => _tokenReward.Alpha = alpha));
    }
}
