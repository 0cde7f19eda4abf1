/*
 * Sets up the managers that are handed in at construction, gives the camera manager its cameras
 * and counts the launch. LoadPlatform is the way in, and InitializePlatform does the wiring.
 * CheckSDKAndDataInitComplete drives the data stages and does nothing until Initialized is true.
 * Initialized is static and so shared between instances, while _alreadyLoaded belongs to one.
 */
using VOXA.Platform.ImageDownloading;

namespace VOXA.Platform;

/// <summary>Introduces the platform's managers to one another, and fetches its data once the player is known.</summary>
public sealed partial class PlatformInitialzer(SceneObject owner) : Component(owner)
{
    /// <summary>
    /// Null until InitializePlatform creates it; the TokenEvents stage calls it without a check.
    /// </summary>
    private TokenEventsManager _tokenEventsManager = null!;
    private bool _alreadyLoaded;

    /// <summary>The managers are ready for use.</summary>
    public static bool Initialized { get; private set; }

    /// <summary>
    /// The managers come in through the object initializer, so each reference is there before
    /// LoadPlatform runs, but making them ready is InitializePlatform's work.
    /// </summary>
    public required AppActivity AppActivity { private get; init; }

    public required SystemManager SystemManager { private get; init; }

    public required AuthenticationManager AuthenticationManager { private get; init; }

    public required RESTAPIConnector RestAPI { private get; init; }

    public required UserAccountManager UserAccountManager { private get; init; }

    public required PlatformEventResponseManager EventResponseManager { private get; init; }

    public required EconomyReporter EconomyReporter { private get; init; }

    public required PlatformGlobalEvents GlobalEvents { private get; init; }

    public required PlatformEconomyEvents EconomyEvents { private get; init; }

    public required GamePlayEventHandler GamePlayEventHandler { private get; init; }

    public required GameAdController GameAdController { private get; init; }

    public required PanelManager PanelManager { private get; init; }

    public required PopUpManager PopUpManager { private get; init; }

    public required CameraManager CameraManager { private get; init; }

    public required DownloadedImageManager DownloadedImageManager { private get; init; }

    public required PlatformGameListener GameListener { private get; init; }

    public required GameOverlayUIManager GameOverlayUIManager { private get; init; }

    public void LoadPlatform(List<Camera> cameras, AppSettings appSettings)
    {
        // A second call on this instance changes nothing, even if it brings other cameras.
        if (_alreadyLoaded)
            return;
        appSettings.Init();
        if (!Initialized)
            InitializePlatform(appSettings);
        CameraManager.SetCameras(cameras);
        _alreadyLoaded = true;
        AppData.IncrementAppLaunches();
    }

    /// <summary>The order matters: handlers of an event run in the order in which the managers subscribe here.</summary>
    private void InitializePlatform(AppSettings appSettings)
    {
        var productName = AppSettings.AppProductName;
        AnalyticEvents.RecordFirstLaunch();

        // EconomyReporter is handed to three managers before its own Initialize runs further down,
        // so their set-up code must not count on it being ready.
        UserAccountManager.Initialize(DownloadedImageManager, EconomyReporter);
        // Created at this point because PanelManager takes it in the next step.
        _tokenEventsManager = new TokenEventsManager(RestAPI, appSettings);
        PanelManager.Init(appSettings, UserAccountManager, EconomyReporter, _tokenEventsManager, GamePlayEventHandler);
        PanelManager.HidePlatformPauseButton();
        PopUpManager.Init(appSettings, PanelManager);
        RestAPI.Init(productName);
        EventResponseManager.Initialize(GamePlayEventHandler, EconomyReporter, UserAccountManager, EconomyEvents);
        SystemManager.Initialize(
            productName, UserAccountManager, PanelManager, PopUpManager, RestAPI, DownloadedImageManager, GlobalEvents);
        EconomyReporter.Initialize(SystemManager);
        GamePlayEventHandler.Initialize(RestAPI, SystemManager);
        GamePlayEventHandler.PlatformEconomyEvents = EconomyEvents;
        AuthenticationManager.Initialize(PanelManager, PopUpManager, RestAPI, UserAccountManager.UserAccountData, productName);
        DownloadedImageManager.Initialize();
        GameOverlayUIManager.Init(SystemManager, UserAccountManager);
        GameListener.Init(UserAccountManager, GlobalEvents, GamePlayEventHandler, GameAdController, GameOverlayUIManager);
        AppActivity.Init(RestAPI, AuthenticationManager);
        // Set last: AppActivity and the data stages check it, so they do not act on a half-built
        // platform. If a step above throws, it stays false and the next LoadPlatform runs them all
        // again.
        Initialized = true;
    }
}
