/*
 * Holds the services and the tutorial state that the panel controllers share. Initialize stores
 * the services and subscribes to onInTutorial, after which OnInTutorial keeps the latest tutorial
 * values for derived classes to read. OnDestroyed ends the subscription. A derived class that
 * overrides Initialize or OnDestroyed has to call the base method, or the services stay null or
 * the subscription remains.
 */
using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>A controller that sits on a panel's object and wires its buttons to the platform's services.</summary>
public abstract class PanelPlatformEvents(ISceneNode panel) : Component(panel.Owner)
{
    /// <summary>
    /// These fields are null until Initialize has run; the null! only quiets the compiler.
    /// </summary>
    protected PanelManager _panelManager = null!;
    protected PopUpManager _popUpManager = null!;
    protected RESTAPIConnector _restAPI = null!;
    protected UserAccountManager _userAccountManager = null!;
    protected FirebaseController _firebase = null!;
    protected AppRatingController _appRatingController = null!;
    protected PushPermissionController _pushPermissionController = null!;
    protected PlatformGlobalEvents _platformGlobalEvents = null!;

    public RESTAPIConnector RestAPI => _restAPI;

    /// <summary>
    /// Read through the manager at each use, so it follows whatever data object the manager holds.
    /// It fails before Initialize, when the manager is still null.
    /// </summary>
    protected UserAccountData _userAccountData => _userAccountManager.UserAccountData;

    protected StreaksInventory _userStreaksInventory => _userAccountManager.StreaksInventory;

    /// <summary>
    /// This and the three tutorial values below keep their defaults until the first onInTutorial
    /// event.
    /// </summary>
    protected bool _isInTutorial { get; private set; }

    protected PfTutorialType _tutorialType { get; private set; }

    protected PfTutorialGroup _tutorialGroup { get; private set; }

    protected int _tutorialStep { get; private set; }

    public virtual void Initialize(
        PanelManager panelManager, PopUpManager popUpManager, RESTAPIConnector restAPI, UserAccountManager userAccountManager,
        FirebaseController firebase, AppRatingController appRatingController, PushPermissionController pushPermissionController,
        PlatformGlobalEvents platformGlobalEvents)
    {
        (_panelManager, _popUpManager, _restAPI, _userAccountManager) = (panelManager, popUpManager, restAPI, userAccountManager);
        (_firebase, _appRatingController, _pushPermissionController) = (firebase, appRatingController, pushPermissionController);
        _platformGlobalEvents = platformGlobalEvents;

        // Subscribed here, as a panel that has never been open has not had its creation hook.
        PlatformGlobalEvents.onInTutorial.Subscribe(OnInTutorial);
    }

    /// <summary>
    /// Does nothing while the manager's PreviousPanelType is None.
    /// </summary>
    public virtual void ButtonPressedBack() => _panelManager.OpenPreviousPanelCloseCurrent(TransitionTypes.Right);

    /// <summary>
    /// The hub is static and would otherwise go on calling a destroyed controller.
    /// </summary>
    protected override void OnDestroyed() => PlatformGlobalEvents.onInTutorial.Unsubscribe(OnInTutorial);

    private void OnInTutorial(bool isInTutorial, PfTutorialType tutorialType, PfTutorialGroup tutorialGroup, int tutorialStep) =>
        (_isInTutorial, _tutorialType, _tutorialGroup, _tutorialStep) = (isInTutorial, tutorialType, tutorialGroup, tutorialStep);
}
