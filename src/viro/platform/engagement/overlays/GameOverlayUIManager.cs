using VOXA.Platform.CrossPromo;

namespace VOXA.Platform;

/// <summary>Holds the after-game overlays, and keeps them back where they would get in the first-time tutorial's way.</summary>
public sealed class GameOverlayUIManager(
    SceneObject owner, Claim claimsUI, CrossPromoUI crossPromo, PostProcessController postProcessController) : Component(owner)
{
    private readonly GameOverlayUI[] _overlayUIs = [claimsUI, crossPromo];
    private bool _initialized;

    // None outside the first-time tutorial.
    private (PfTutorialGroup Group, int Step)? _tutorial;

    private IEnumerable<GameOverlayUI> OpenOverlays => _overlayUIs.Where(overlay => overlay.IsOpen());

    private bool TutorialNeedsTheScreen => _tutorial is (PfTutorialGroup.Group02, _) or (PfTutorialGroup.Group04, 0);

    public void Init(SystemManager systemManager, UserAccountManager userAccountManager)
    {
        if (_initialized)
            return;
        foreach (var overlay in _overlayUIs)
            overlay.Initialize();
        crossPromo.SetInventoryReference(systemManager.crossPromoInventory);
        claimsUI.SetInventoryReference(userAccountManager.StreaksInventory);
        crossPromo.Owner.SetActive(true);
        claimsUI.OnOpen += OnGlowUIOpen;
        claimsUI.OnClosed += OnGlowUIClosed;
        PlatformGlobalEvents.onPlatformOpen.Subscribe(OnPlatformOpen);
        PlatformGlobalEvents.onPlatformClosed.Subscribe(OnPlatformClosed);
        PlatformGlobalEvents.onInTutorial.Subscribe(OnInTutorial);
        _initialized = true;
    }

    /// <summary>The callback runs only if the overlay did open.</summary>
    public void ShowClaimStreakUI(Action onClaimsUIClosed)
    {
        if (!TutorialNeedsTheScreen)
            claimsUI.Open(AppSettings.ProductID, AppSettings.AppProductName, AppSettings.AppIcon, onClaimsUIClosed);
    }

    /// <inheritdoc cref="ShowClaimStreakUI"/>
    public void ShowCrossPromo(Action onCrossPromoClosed)
    {
        if (!TutorialNeedsTheScreen && _tutorial?.Group != PfTutorialGroup.Group03)
            crossPromo.Open(onCrossPromoClosed);
    }

    public bool GameOverlayUIIsOpen() => OpenOverlays.Any();

    public bool StreaksClaimUIIsOpen() => claimsUI.IsOpen();

    public void CloseAllGameOverlayUIs() => ForEachOpen(overlay => overlay.Close());

    private void OnPlatformOpen() => ForEachOpen(overlay => overlay.OnPlatformOpen());

    private void OnPlatformClosed() => ForEachOpen(overlay => overlay.OnPlatformClosed());

    private void OnInTutorial(bool isInTutorial, PfTutorialType tutorialType, PfTutorialGroup tutorialGroup, int tutorialStep) =>
        _tutorial = isInTutorial && tutorialType == PfTutorialType.PfTFirstTime ? (tutorialGroup, tutorialStep) : null;

    private void OnGlowUIOpen() => postProcessController.SetPostProcessing(true, CamLocation.Front, Effect.Glow);

    private void OnGlowUIClosed() => postProcessController.SetPostProcessing(false, CamLocation.Front, Effect.None);

    private void ForEachOpen(Action<GameOverlayUI> act)
    {
        foreach (var overlay in OpenOverlays)
            act(overlay);
    }
}
