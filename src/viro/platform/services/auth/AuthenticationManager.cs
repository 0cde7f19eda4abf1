using QorvRest;
using VOXA.Platform.FirebaseConnector;
using static VOXA.Platform.PlatformConstants;
using static VOXA.Platform.PlatformDebugConsole;

namespace VOXA.Platform;

/// <summary>Confirms each sign-in with the server, tells the player of failures, and keeps the identity token good.</summary>
public sealed partial class AuthenticationManager(SceneObject owner, FirebaseController firebase) : Component(owner)
{
    private PanelManager _panelManager = null!;
    private PopUpManager _popUpManager = null!;
    private RESTAPIConnector _restAPI = null!;
    private UserAccountData _userAccountData = null!;
    private bool _initialized;
    private string _productName = "";
    private bool _userSigningUp;

    public void Initialize(
        PanelManager panelManager, PopUpManager popUpManager, RESTAPIConnector restAPI, UserAccountData userAccountData,
        string productName)
    {
        if (_initialized)
            return;
        (_panelManager, _popUpManager, _restAPI) = (panelManager, popUpManager, restAPI);
        (_userAccountData, _productName) = (userAccountData, productName);
        GoogleAuthentication.Init();
        firebase.Init(userAccountData);

        FirebaseEvents.onSignupSuccess.Subscribe(OnFirebaseSignupSuccess);
        FirebaseEvents.onSignupFailure.Subscribe(OnFirebaseSignupFailure);
        FirebaseEvents.onLoginSuccess.Subscribe(OnFirebaseLoginSuccess);
        FirebaseEvents.onLoginFailed.Subscribe(OnFirebaseLoginFailed);
        FirebaseEvents.onCheckEmailVerification.Subscribe(OnEmailVerificationChecked);
        PlatformGlobalEvents.onUserLogout.Subscribe(OnUserLogout);
        WatchTheToken();
        _initialized = true;
    }

    private static POPUP_TYPE? LoginPopUpFor(string reasonType) => reasonType switch
    {
        FIREBASE_NO_USER => POPUP_TYPE.FIREBASE_NO_USER,
        FIREBASE_NO_INTERNET => POPUP_TYPE.NO_INTERNET,
        FIREBASE_INCORRECT_PASSWORD => POPUP_TYPE.INCORRECT_PASSWORD,
        FIREBASE_DEFAULT_SERVER => POPUP_TYPE.LOGIN_SERVER_ERROR,
        FIREBASE_TEMP_DISABLE => POPUP_TYPE.LOGIN_TEMP_DISABLED,
        FIREBASE_UNUSUAL_ACTIVITY => POPUP_TYPE.LOGIN_UNUSUAL_ACTIVITY,
        _ => null,
    };

    private static void OnGetUserDataFailure(string responseData) =>
        Print($"AuthenticationManager OnGetUserDataFailure responseData {responseData}");

    private void OnFirebaseSignupSuccess()
    {
        _userSigningUp = true;
        OnFirebaseLoginSuccess();
    }

    private void OnFirebaseLoginSuccess() => _restAPI.ConfirmUserWithDB(
        _productName, Devices.Phone.Facts.UniqueId, OnUserAuthenticateToDBComplete, OnUserAuthenticateToDBFailure);

    private void OnFirebaseLoginFailed(string reasonType)
    {
        PrintError($"AuthenticationManager OnFirebaseLoginFailed() reasonType {reasonType}", recordOnGameAnalytics: true);
        if (_panelManager.CurrentPanelType is PanelTypes.Register or PanelTypes.Login && LoginPopUpFor(reasonType) is { } popUp)
            Tell(popUp);
    }

    private void OnFirebaseSignupFailure(string reasonType, string email, string pass)
    {
        PrintError("AuthenticationManager OnFirebaseSignupFailure()");
        _userSigningUp = false;
        if (reasonType == EMAIL_ALREADY_REGISTERED)
            firebase.SignInEmailUser(email, pass);
        else if (reasonType == NO_NETWORK_INTERNET)
            Tell(POPUP_TYPE.NO_INTERNET);
        else if (reasonType == FIREBASE_DEFAULT_SERVER)
            Tell(POPUP_TYPE.SERVER_ERROR);
    }

    private void OnUserAuthenticateToDBFailure(string data) => Tell(POPUP_TYPE.LOGIN_SERVER_ERROR);

    /// <summary>With neither panel open this is the automatic login, which asks for the user's record itself.</summary>
    private void OnUserAuthenticateToDBComplete(string data)
    {
        Print($"OnUserAuthenticateToDBComplete data{data}");
        if (_panelManager.IsPanelOpen(PanelTypes.Register))
        {
            ShowTermsInPlaceOf(PanelTypes.Register);
            _restAPI.GetUserData(OnGetUserDataSuccess, OnGetUserDataFailure);
            AnalyticEvents.RecordSignUpSuccess();
        }
        else if (_panelManager.IsPanelOpen(PanelTypes.Login))
        {
            if (_userAccountData.UserEmailNeedsVerification())
                LeaveLoginUnverified();
            _restAPI.GetUserData(OnGetUserDataSuccess, OnGetUserDataFailure);
        }
    }

    private void LeaveLoginUnverified()
    {
        if (_userAccountData.HasAgreedToTerms())
            _panelManager.ClosePanel(PanelTypes.Login, TransitionTypes.Right);
        else
            ShowTermsInPlaceOf(PanelTypes.Login);
    }

    private void ShowTermsInPlaceOf(PanelTypes panel)
    {
        _panelManager.ClosePanel(panel, TransitionTypes.Immediate);
        _panelManager.OpenPanel(PanelTypes.AcceptTerms, TransitionTypes.Immediate);
    }

    private void OnGetUserDataSuccess(string responseData)
    {
        if (!Wire.TryRead<UserData>(responseData, out _))
        {
            OnGetUserDataFailure(responseData);
        }
        else if (_userSigningUp)
        {
            _userSigningUp = false;
            PlatformGlobalEvents.AlertUserSignUpSucess();
        }
        else
        {
            PlatformGlobalEvents.AlertUserLoginSuccess();
        }
    }

    /// <summary>The server's record does not say whether the address is verified, so the account model learns it here.</summary>
    private void OnEmailVerificationChecked(bool verified)
    {
        if (verified)
            _userAccountData.SetUserEmailIsVerified(true);
    }

    private void OnUserLogout(PanelTypes panelType) =>
        (_continuousAuthFailedCount, _alreadyReAuthenticating, _userSigningUp) = (0, false, false);

    private void Tell(POPUP_TYPE popUp) => _popUpManager.OpenPopUpOneButton(popUp, null);
}
