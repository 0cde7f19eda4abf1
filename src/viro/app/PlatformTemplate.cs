/*
 * Constructs the platform in one pass: shared services first, then the screens that use them, then
 * the initializer that gathers these parts, and last the loader that takes the initializer. Child
 * places each new object under Root as it is made, so nothing has to be attached afterwards.
 * BuildTutorial searches Root for finished screens, so it can be called only once the constructor
 * is done.
 */
using VOXA.Platform;
using VOXA.Platform.FirebaseConnector;
using VOXA.Platform.ImageDownloading;

namespace Viro.App;

/// <summary>
/// The platform's objects, built and wired. Put <see cref="Root"/> into the scene, then have <see cref="Loader"/> load it.
/// </summary>
public sealed partial class PlatformTemplate
{
    private readonly CameraManager _cameras;
    private readonly PlatformGlobalEvents _globalEvents;
    private readonly RESTAPIConnector _restAPI;
    private readonly FirebaseController _firebase;

    /// <summary>Hooks run in the order of building: the connectivity monitor starts before the automatic login asks it.</summary>
    public PlatformTemplate()
    {
        // The depths run teaser 9, platform 10, front 11. The cameras come first because
        // BuildScreens hands them to its canvases.
        _cameras = new CameraManager(Child(), Camera("Platform", 10), Camera("Front", 11), Camera("Teaser", 9));
        _globalEvents = new PlatformGlobalEvents(Child());
        _restAPI = new RESTAPIConnector(Child());
        _firebase = new FirebaseController(Child(), _globalEvents);
        var ads = new GameAdController(Child());
        // Needs the four fields above; called earlier, it would pass nulls on to the response
        // manager.
        var screens = BuildScreens();

        // Nothing below needs a reference to these three; being constructed on a child of Root is
        // what ties them to the platform.
        _ = new QualityManager(Child());
        _ = new RecaptchaManager(Child(), _restAPI);
        _ = new QuagoManager(Child());

        // GameOverlayUIManager is fetched from the tree because BuildScreens returns only the
        // panels, popups and responses.
        var initializer = new PlatformInitialzer(Child())
        {
            AppActivity = new AppActivity(Child()),
            AuthenticationManager = new AuthenticationManager(Child(), _firebase),
            CameraManager = _cameras,
            DownloadedImageManager = new DownloadedImageManager(Child()),
            EconomyEvents = new PlatformEconomyEvents(Child()),
            EconomyReporter = new EconomyReporter(Child()),
            EventResponseManager = screens.Responses,
            GameAdController = ads,
            GameListener = new PlatformGameListener(Child()),
            GameOverlayUIManager = Root.GetInChildren<GameOverlayUIManager>()!,
            GamePlayEventHandler = new GamePlayEventHandler(Child()),
            GlobalEvents = _globalEvents,
            PanelManager = screens.Panels,
            PopUpManager = screens.PopUps,
            RestAPI = _restAPI,
            SystemManager = new SystemManager(Child()),
            UserAccountManager = new UserAccountManager(Child()),
        };
        Loader = new PlatformLoader(Root)
        {
            CameraManager = _cameras,
            EventSystemController = new EventSystemController(Child()),
            GameAdController = ads,
            GlobalEvents = _globalEvents,
            Initializer = initializer,
            SpendTokensController = new SpendTokensController(Child(), _restAPI),
        };
    }

    /// <summary>
    /// This initializer runs before the constructor's body, so Child can add to Root from the first
    /// statement on.
    /// </summary>
    public SceneObject Root { get; } = new("Platform");

    public PlatformLoader Loader { get; }

    /// <summary>A new object under the root. Without a name it takes that of its first component.</summary>
    private SceneObject Child(string name = "")
    {
        var child = new SceneObject(name);
        Root.Add(child);
        return child;
    }

    private Camera Camera(string name, int depth) => new(Child($"{name} camera")) { Depth = depth };
}
