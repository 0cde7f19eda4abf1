/*
 * Takes a friend's code from the referral panel to the server. ButtonPressedClaim tidies and
 * checks the code, Send puts the panel into its waiting state, and the success or failure handler
 * ends that state and opens a pop-up. The set of sent codes lasts until logout.
 */
using QorvRest;

namespace VOXA.Platform;

/// <summary>Checks a friend's code, sends it, and tells the player what became of it.</summary>
public sealed class PanelReferralPlatformEvents(PanelReferral panel) : PanelPlatformEvents(panel.Owner)
{
    /// <summary>The codes that this player has sent. None is sent twice, whatever the server said.</summary>
    private readonly HashSet<string> _invalidCodeRequest = [];

    public void ButtonPressedClaim()
    {
        var code = panel.inputFieldFriendsCode.Value.Trim().ToLowerInvariant();
        // A code that fails validation is not remembered. Add returns false for one already sent,
        // so a repeat gets the refusal's pop-up without a request; case and outer spaces make no
        // difference, as both are removed above.
        if (!DataHelper.ValidateReferralCode(code))
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.MISSING_REFERRAL_CODE);
        else if (!_invalidCodeRequest.Add(code))
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.REFERRAL_MISSING);
        else
            Send(code);
    }

    protected override void OnStarted()
    {
        panel.buttonBack.Clicked += panel.UnlessBlocked(ButtonPressedBack);
        panel.buttonClaim.Button.Clicked += panel.UnlessBlocked(ButtonPressedClaim);
        panel.inputFieldFriendsCode.Submitted += panel.UnlessBlocked(ButtonPressedClaim);
        PlatformGlobalEvents.onUserLogout.Subscribe(_ => _invalidCodeRequest.Clear());
    }

    private void Send(string code)
    {
        // Switched on before the request, so that a handler running within this method still has
        // the last word.
        panel.UpdateWaitingStatus(true);
        _restAPI.SendInFriendsReferralCode(
            new SendFriendReferralBody(code, AppSettings.AppProductName, AppSettings.GetDBGameName(0)),
            OnSendFriendsReferralSuccess,
            OnSendFriendsReferralFailed);

        // A call that is refused for the app's version never calls back.
        if (!SystemManager.AppVersionOK)
            OnSendFriendsReferralFailed("");
    }

    private void OnSendFriendsReferralSuccess(string responseData)
    {
        panel.slideVertical.Close(immediate: false);
        panel.SetClaimed();
        panel.UpdateWaitingStatus(false);
        _popUpManager.OpenPopUpOneButton(POPUP_TYPE.REFERRAL_PENDING);
        _restAPI.GetUserData();
    }

    private void OnSendFriendsReferralFailed(string responseData)
    {
        panel.UpdateWaitingStatus(false);
        // A refusal is known only by this exact phrase, case included; any other answer, even an
        // empty one, counts as a server error.
        var isRefused = responseData.Contains("Invalid or unusable referral code.", StringComparison.Ordinal);
        _popUpManager.OpenPopUpOneButton(isRefused ? POPUP_TYPE.REFERRAL_MISSING : POPUP_TYPE.SERVER_ERROR);
    }
}
