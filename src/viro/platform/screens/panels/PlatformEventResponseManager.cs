/*
 * Passes the platform's services to the panel, pop-up, overlay and layer controllers found below
 * its object. Initialize walks the tree once, so the controllers must already be in it. It then
 * subscribes to the outcomes of the user data request and to failed logins, and each of them runs
 * EndSignInWait to clear the loading state of the sign-in panels.
 */
using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>Hands every controller under its object the platform's services, and ends the wait of the sign-in panels.</summary>
public sealed class PlatformEventResponseManager(
    SceneObject screens, PanelManager panelManager, PopUpManager popUpManager, RESTAPIConnector restAPI,
    FirebaseController firebase, PlatformGlobalEvents globalEvents) : Component(screens)
{
    /// <summary>
    /// Created with this component, and one instance is shared by all the panel controllers.
    /// </summary>
    private readonly AppRatingController _appRatingController = new(screens);
    private readonly PushPermissionController _pushPermissionController = new(screens);

    public RESTAPIConnector RestAPI => restAPI;

    public UserAccountManager UserActManager { get; private set; } = null!;

    public void Initialize(
        GamePlayEventHandler gamePlayEventHandler, EconomyReporter economyReporter, UserAccountManager userAccountManager,
        PlatformEconomyEvents economyEvents)
    {
        // UserActManager doubles as the mark of a finished set-up. Without this return a second
        // call would initialize the controllers and subscribe the handlers again.
        if (UserActManager is not null)
            return;
        UserActManager = userAccountManager;
        foreach (var controller in Owner.GetAllInChildren<PanelPlatformEvents>())
        {
            controller.Initialize(
                panelManager, popUpManager, restAPI, userAccountManager, firebase,
                _appRatingController, _pushPermissionController, globalEvents);
        }
        // Pop-ups receive the account data object held at this moment, while panel controllers
        // receive the manager and read the data through it.
        foreach (var controller in Owner.GetAllInChildren<PopUpsPlatformEvents>())
            controller.Initialize(panelManager, popUpManager, restAPI, UserActManager.UserAccountData, firebase, globalEvents);
        foreach (var controller in Owner.GetAllInChildren<GameUIOverlayPlatformEvents>())
            controller.Initialize(restAPI, userAccountManager, gamePlayEventHandler);
        foreach (var controller in Owner.GetAllInChildren<LayerPlatformEvents>())
            controller.Initialize(economyReporter, panelManager, popUpManager, restAPI, economyEvents);
        _appRatingController.Init(popUpManager, AppSettings.AndroidPackage, appleBundle: "");

        // The wait ends on success as well as failure, so the spinner stops whichever way the
        // request goes. The event's argument is not needed for that.
        WebRequestDataResponseHandler.OnGetUserDataSuccessEvent += _ => EndSignInWait();
        WebRequestDataResponseHandler.OnGetUserDataFailureEvent += EndSignInWait;
        WebRequestDataResponseHandler.OnUserLoginFailedEvent += EndSignInWait;
    }

    private void EndSignInWait()
    {
        // The panels are looked up at each call, so none has to register for it.
        foreach (var panel in Owner.GetAllInChildren<PanelSignIn>())
            panel.UpdateLoadingStatus(false);
    }
}
