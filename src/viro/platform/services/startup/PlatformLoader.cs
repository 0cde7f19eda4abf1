/*
 * Fills the game's connector with the controllers first and then lets PlatformInitialzer set up
 * the managers, so a controller may not be ready for use until LoadPlatform returns.
 */
namespace VOXA.Platform;

/// <summary>The platform's entry point: hands a game the controllers that it may call, and starts the platform.</summary>
public sealed class PlatformLoader(SceneObject owner) : Component(owner)
{
    public required EventSystemController EventSystemController { private get; init; }

    public required GameAdController GameAdController { private get; init; }

    public required CameraManager CameraManager { private get; init; }

    public required SpendTokensController SpendTokensController { private get; init; }

    public required PlatformInitialzer Initializer { private get; init; }

    public required PlatformGlobalEvents GlobalEvents { private get; init; }

    public void LoadPlatform(List<Camera> cameras, AppSettings appSettings, VOXAPlatformGameConnector connector)
    {
        GlobalEvents.UpdateGameInteractionStatus(true);
        connector.SetControllers(GameAdController, SpendTokensController, EventSystemController, CameraManager);
        // On a repeated call the connector is filled again, but the initializer ignores the new
        // cameras and settings.
        Initializer.LoadPlatform(cameras, appSettings);
    }
}
