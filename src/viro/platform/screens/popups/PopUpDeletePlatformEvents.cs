namespace VOXA.Platform;

/// <summary>Fetches the picture code, asks once more, deletes the account and logs its player out.</summary>
public sealed class PopUpDeletePlatformEvents(PopUpDeleteAccount popUp) : PopUpsPlatformEvents(popUp.Owner)
{
    private Routine? _fetch;

    /// <summary>Each picture voids the one before it, so they must not overtake one another.</summary>
    public void CallDeleteRequestImg()
    {
        if (_fetch?.IsDone != false)
            _fetch = StartRoutine(popUp.WaitForDeleteRequestImg(RESTURL.GetDomain() + "/user/accountDeletionCaptcha"));
    }

    public void ButtonPressedDeleteAccount()
    {
        if (popUp.timeUntilNextCode <= 0)
            CallDeleteRequestImg();
        else if (popUp.inputCodeText.Length > 0)
            _popUpManager.OpenPopUpTwoButton(
                POPUP_TYPE.DELETE_ACCOUNT_WARNING, "delete_account_pop_warning", "yes_btn", _ => ProcessDeletingAccount(), null);
    }

    public void ProcessDeletingAccount()
    {
        if (!NetworkStatus.isConnected)
        {
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.NO_INTERNET);
            return;
        }
        // The refusal of a second request would replace the message whose button logs the player out.
        popUp.buttonDelete.Interactable = false;
        _restAPI.DeleteAccountRequest(popUp.inputCodeText, OnDeleteAccountSuccess, OnDeleteAccountFailed);
    }

    protected override void OnEnabled() => CallDeleteRequestImg();

    protected override void OnStarted()
    {
        popUp.buttonDelete.Clicked += ButtonPressedDeleteAccount;
        popUp.buttonNewCode.Clicked += CallDeleteRequestImg;
    }

    private void OnDeleteAccountSuccess(string responseData) =>
        _popUpManager.OpenPopUpOneButton(POPUP_TYPE.DELETE_ACCT_SUCCESS, _ =>
        {
            popUp.Close();
            _platformGlobalEvents.LogoutUser("delete_account", PanelTypes.None);
        });

    private void OnDeleteAccountFailed(string responseData)
    {
        popUp.buttonDelete.Interactable = true;
        _popUpManager.OpenPopUpOneButton(POPUP_TYPE.INCORRECT_CAPTCHA);
    }
}
