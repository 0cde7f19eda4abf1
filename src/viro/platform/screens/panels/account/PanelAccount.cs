/*
 * Shows the account's sign-in methods and figures, and runs the linking of a Google account.
 * LinkWithGoogle starts the wait and calls Firebase; the outcome comes back as an event from
 * FirebaseEvents or GoogleAuthentication. The success, failure and cancel handlers all end the
 * wait, and success also redraws through UpdateUI. The panel listens to these events only while it
 * is enabled.
 */
using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>Shows who is signed in and how, and links a Google account to an e-mail account.</summary>
public sealed partial class PanelAccount : Panel
{
    public readonly Button buttonBack;
    public readonly ButtonBlueWithSpinner buttonLinkGoogle;

    private readonly Text _memberSinceTxt;
    private readonly Text _lifetimeRewardsTxt;
    private readonly Text _userEmailTxt;
    private readonly Text _userGoogleEmailTxt;
    private readonly SceneObject _googleIcon;
    private readonly SceneObject _linkObj;
    private readonly SceneObject _emailAccountIcon;

    public override PanelTypes PanelType => PanelTypes.Account;

    /// <summary>
    /// Keeps the link button's spinner in step with the panel's waiting state, whichever caller
    /// changes it.
    /// </summary>
    public override void SetIsWaiting(bool isWaiting)
    {
        base.SetIsWaiting(isWaiting);
        buttonLinkGoogle.SetLoading(isWaiting);
    }

    public void UpdateLoadingStatus(bool isLoading) => SetIsWaiting(isLoading);

    public void ButtonPressedBack() => PanelManager.OpenPreviousPanelCloseCurrent(TransitionTypes.Right);

    public void LinkWithGoogle()
    {
        // Checked before the wait begins, so that the early return leaves no spinner running.
        if (!NetworkStatus.isConnected)
        {
            PopUpManager.OpenPopUpOneButton(POPUP_TYPE.NO_INTERNET);
            return;
        }
        SetIsWaiting(true);
        FirebaseController.LinkGoogleAccount();
    }

    public void UpdateUI()
    {
        // A Google-only account shows just the Google badge, and the link button is hidden. With a
        // password as well, both badges and the link icon between them show.
        var (hasGoogle, hasPassword) = (UserAccountData.HasGoogleAccount, UserAccountData.HasPasswordAccount);
        buttonLinkGoogle.Owner.SetActive(!hasGoogle);
        _googleIcon.SetActive(hasGoogle);
        _emailAccountIcon.SetActive(hasPassword);
        _linkObj.SetActive(hasGoogle && hasPassword);

        // Missing addresses become empty text. The Google address shows only if it is present and
        // differs from the first, so an account that uses one address for both shows it once.
        var (email, googleEmail) = (UserAccountData.UserAccountEmail ?? "", UserAccountData.GoogleEmail ?? "");
        _userEmailTxt.SetPlain(email);
        _userGoogleEmailTxt.SetPlain(googleEmail).Owner.SetActive(googleEmail.Length > 0 && googleEmail != email);
        _lifetimeRewardsTxt.SetPlain(Conversion.AddCommas(UserAccountData.LifetimeTokens));
        _memberSinceTxt.SetWritten(() => DateHelper.GetAccountCreationTimeString(UserAccountData.AccountStartDateString));
    }

    protected override void OnStarted()
    {
        buttonBack.Clicked += UnlessBlocked(ButtonPressedBack);
        buttonLinkGoogle.Button.Clicked += UnlessBlocked(LinkWithGoogle);
    }

    protected override void OnEnabled()
    {
        FirebaseEvents.onLinkedGoogleSuccess.Subscribe(LinkWithGoogleSuccess);
        FirebaseEvents.onLinkedGoogleFailed.Subscribe(LinkWithGoogleFailed);
        GoogleAuthentication.onLinkAccountAuthFailed.Subscribe(LinkWithGoogleFailed);
        GoogleAuthentication.onLinkAccountAuthCanceled.Subscribe(LinkWithGoogleCanceled);
        // An outcome that arrives while the panel is disabled goes unheard, so each enabling
        // clears the wait and reads the account data again.
        SetIsWaiting(false);
        UpdateUI();
    }

    /// <summary>
    /// Has to mirror OnEnabled handler for handler, or a closed panel would still react and show
    /// pop-ups.
    /// </summary>
    protected override void OnDisabled()
    {
        FirebaseEvents.onLinkedGoogleSuccess.Unsubscribe(LinkWithGoogleSuccess);
        FirebaseEvents.onLinkedGoogleFailed.Unsubscribe(LinkWithGoogleFailed);
        GoogleAuthentication.onLinkAccountAuthFailed.Unsubscribe(LinkWithGoogleFailed);
        GoogleAuthentication.onLinkAccountAuthCanceled.Unsubscribe(LinkWithGoogleCanceled);
    }

    /// <summary>
    /// Neither argument is used: UpdateUI reads UserAccountData, which must therefore already
    /// include the Google account when the event is raised.
    /// </summary>
    private void LinkWithGoogleSuccess(string googleEmail, string googleIdToken)
    {
        SetIsWaiting(false);
        UpdateUI();
    }

    private void LinkWithGoogleFailed(string reason)
    {
        SetIsWaiting(false);
        // The match is case-sensitive and depends on the wording of the reason. Any other text,
        // whether from Firebase or from the Google sign-in, gives SERVER_ERROR.
        var isInUse = reason.Contains("use by another account", StringComparison.Ordinal);
        PopUpManager.OpenPopUpOneButton(isInUse ? POPUP_TYPE.LINKED_ACCOUNT_IN_USE_ERROR : POPUP_TYPE.SERVER_ERROR);
    }

    /// <summary>
    /// Cancelling is the player's own choice, so it ends the wait without a pop-up.
    /// </summary>
    private void LinkWithGoogleCanceled() => SetIsWaiting(false);
}
