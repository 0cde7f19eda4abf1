/*
 * Switches a canvas's input off on a pause and while the platform is open, remembering the pause
 * so that the two causes combine.
 */
using VOXA.Platform;

namespace Ostrel.MiniGame.Scripts;

/// <summary>Keeps the pointer from a canvas while the platform is open.</summary>
public sealed class CanvasRaycastSetter(Canvas raycaster) : Component(raycaster.Owner)
{
    private bool _isPaused;

    public void GameUIManagerOnOnPaused() => (raycaster.ReceivesInput, _isPaused) = (false, true);

    public void GameUIManagerOnOnResume() => (raycaster.ReceivesInput, _isPaused) = (true, false);

    protected override void OnStarted() => PanelManager.OnPlatformTrigger += OnPlatformTrigger;

    protected override void OnDestroyed() => PanelManager.OnPlatformTrigger -= OnPlatformTrigger;

    /// <summary>
    /// Closing the platform during a pause leaves input off: isOpen is false, but _isPaused is
    /// still true.
    /// </summary>
    private void OnPlatformTrigger(bool isOpen) => raycaster.ReceivesInput = !isOpen && !_isPaused;
}
