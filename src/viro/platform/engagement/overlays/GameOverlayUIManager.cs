using VOXA.Platform.CrossPromo;
using VOXA.Platform.Tutorial;

namespace VOXA.Platform;

/// <summary>Holds the after-game overlays, and keeps them back where they would get in the first-time tutorial's way.</summary>
public sealed class GameOverlayUIManager(
    SceneObject owner, Claim claimsUI, CrossPromoUI crossPromo, PostProcessController postProcessController) : Component(owner)
{
    private readonly GameOverlayUI[] _overlayUIs = [claimsUI, crossPromo];
    private bool _initialized;

    // None outside the first-time tutorial.
    private (PfTutorialGroup Group, int Step)? _tutorial;

    // A tutorial step is on the screen, and an overlay asked to open under it or had to make way for it.
    private bool _isTutorialStepShown;
    private bool _isHeldForTutorialStep;
    private bool _isPlatformOpen;

    /// <summary>Raised once a tutorial step that kept an overlay back has left the screen: the overlay may ask again.</summary>
    public event Action? OnHeldOverlayFree;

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
        PlatformTutorialManager.OnOpening += OnTutorialStepOpening;
        PlatformTutorialManager.OnClosing += OnTutorialStepClosing;
        _initialized = true;
    }

    /// <summary>The callback runs only if the overlay did open.</summary>
    public void ShowClaimStreakUI(Action onClaimsUIClosed)
    {
        if (!TutorialNeedsTheScreen && !IsKeptBackByTutorialStep())
            claimsUI.Open(AppSettings.ProductID, AppSettings.AppProductName, AppSettings.AppIcon, onClaimsUIClosed);
    }

    /// <inheritdoc cref="ShowClaimStreakUI"/>
    public void ShowCrossPromo(Action onCrossPromoClosed)
    {
        if (!TutorialNeedsTheScreen && _tutorial?.Group != PfTutorialGroup.Group03 && !IsKeptBackByTutorialStep())
            crossPromo.Open(onCrossPromoClosed);
    }

    public bool GameOverlayUIIsOpen() => OpenOverlays.Any();

    public bool StreaksClaimUIIsOpen() => claimsUI.IsOpen();

    public void CloseAllGameOverlayUIs() => ForEachOpen(overlay => overlay.Close());

    private void OnPlatformOpen()
    {
        _isPlatformOpen = true;
        ForEachOpen(overlay => overlay.OnPlatformOpen());
    }

    private void OnPlatformClosed()
    {
        _isPlatformOpen = false;
        ForEachOpen(overlay => overlay.OnPlatformClosed());
    }

    private void OnInTutorial(bool isInTutorial, PfTutorialType tutorialType, PfTutorialGroup tutorialGroup, int tutorialStep) =>
        _tutorial = isInTutorial && tutorialType == PfTutorialType.PfTFirstTime ? (tutorialGroup, tutorialStep) : null;

    /// <summary>A step on the screen keeps every overlay back, and has it asked for again once the step has gone.</summary>
    private bool IsKeptBackByTutorialStep()
    {
        _isHeldForTutorialStep |= _isTutorialStepShown;
        return _isTutorialStepShown;
    }

    /// <summary>A step over the game may point at what an overlay covers, so the overlay makes way and comes back later.</summary>
    private void OnTutorialStepOpening()
    {
        _isTutorialStepShown = true;
        if (_isPlatformOpen || !GameOverlayUIIsOpen())
            return;
        _isHeldForTutorialStep = true;
        CloseAllGameOverlayUIs();
    }

    private void OnTutorialStepClosing()
    {
        _isTutorialStepShown = false;
        if (!_isHeldForTutorialStep)
            return;
        _isHeldForTutorialStep = false;
        StartRoutine(AskAgain());
    }

    // The tutorial settles first: the closing of a last step moves it on to its next group.
    private IEnumerator<Wait> AskAgain()
    {
        yield return Wait.Frame;
        OnHeldOverlayFree?.Invoke();
    }

    private void OnGlowUIOpen() => postProcessController.SetPostProcessing(true, CamLocation.Front, Effect.Glow);

    private void OnGlowUIClosed() => postProcessController.SetPostProcessing(false, CamLocation.Front, Effect.None);

    private void ForEachOpen(Action<GameOverlayUI> act)
    {
        foreach (var overlay in OpenOverlays)
            act(overlay);
    }
}
