/*
 * Creates a connector on its own scene object and loads the platform through it as soon as it is
 * created, with the tutorial off.
 */
namespace VOXA.Platform.DevelopmentTools;

/// <summary>Loads the platform in a scene that has no game.</summary>
public sealed class PlatformOnly(SceneObject owner) : Component(owner)
{
    private readonly VOXAPlatformGameConnector _voxaPlatformConnector =
        new(owner, Product.Settings()) { EnablePlatformTutorial = false };

    /// <summary>
    /// No game is there to react, so the cameras are empty and the callbacks are null, except for a
    /// pause handler that does nothing.
    /// </summary>
    protected override void OnCreated() => _voxaPlatformConnector.LoadPlatform(
        cameras: [], onPlatformOpened: null, onPlatformClosed: null, onPauseBtnClicked: () => { }, onLocalizationChange: null,
        onGameInteractionsAllowed: null, firstTimeGamePositions: null, firstTimeGameCustomCallback: null);
}
