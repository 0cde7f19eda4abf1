/*
 * Gives popup controllers their shared services as protected fields. Derived classes subscribe to
 * their popup's buttons in OnStarted, and the handlers then use these fields.
 */
using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>The base of the controllers that wire a popup's buttons to the platform's services.</summary>
public abstract class PopUpsPlatformEvents(SceneObject owner) : Component(owner)
{
    protected PanelManager _panelManager = null!;
    protected PopUpManager _popUpManager = null!;
    protected RESTAPIConnector _restAPI = null!;
    protected UserAccountData _userAcountData = null!;
    protected FirebaseController _firebase = null!;
    protected PlatformGlobalEvents _platformGlobalEvents = null!;

    /// <summary>
    /// Must run before any handler uses a service, since the fields are null until then despite
    /// their non-nullable types. An override has to call the base method.
    /// </summary>
    public virtual void Initialize(
        PanelManager panelManager, PopUpManager popUpManager, RESTAPIConnector restAPI, UserAccountData userAcountData,
        FirebaseController firebase, PlatformGlobalEvents platformGlobalEvents)
    {
        (_panelManager, _popUpManager, _restAPI) = (panelManager, popUpManager, restAPI);
        (_userAcountData, _firebase, _platformGlobalEvents) = (userAcountData, firebase, platformGlobalEvents);
    }
}
