/*
 * Gives tutorial steps one place to reach the platform: its managers and panels, the transforms of
 * controls to point at, and a few switches for the screen. The properties for controls and events
 * go through the panels given to the constructor and look their targets up on each read. A step
 * that hides the front panel or plays confetti is undone by Restore.
 */
namespace VOXA.Platform.Tutorial;

/// <summary>The layer that the platform's tutorials show on, and its way to the things that they point at and operate.</summary>
public sealed class PlatformTutorialContainer : Component
{
    private readonly PlatformEventResponseManager _platformEventManager;
    private readonly PanelFront _panelFront;
    private readonly ParticleEmitter _confetti = Kit.Confetti().At(Anchor.Bottom).Hidden();
    /// <summary>
    /// Passed by ref to Claim.PrepareConfetti and kept between calls, as is the flag below, so a
    /// later call sees what an earlier one left in them.
    /// </summary>
    private bool _adjustedSpeed;
    private bool _adjustedGravity;

    public PlatformTutorialContainer(
        SceneObject layer, PlatformEventResponseManager platformEventManager, PanelFront panelFront, PanelBalance panelBalance,
        PanelHowToWithdrawIOTA panelHowToIOTA)
        : base(layer)
    {
        (_platformEventManager, _panelFront) = (platformEventManager, panelFront);
        (PanelBalance, PanelHowToIOTA) = (panelBalance, panelHowToIOTA);
        layer.Add(_confetti);
    }

    public PanelBalance PanelBalance { get; }

    public PanelHowToWithdrawIOTA PanelHowToIOTA { get; }

    public RESTAPIConnector RestAPI => _platformEventManager.RestAPI;

    public UserAccountManager UserAccountManager => _platformEventManager.UserActManager;

    public ContentConvertNow ConvertNowContent => PanelBalance.CWController.ContentConvert;

    public WithdrawPlatformEvents WithdrawIOTAEvents => WithdrawIOTA.WithdrawEvents;

    /// <summary>
    /// The events component must sit on the same object as the panel.
    /// </summary>
    public PanelHowToWithdrawIOTAPlatformEvents HowToWithdrawIOTAEvents =>
        PanelHowToIOTA.Owner.Get<PanelHowToWithdrawIOTAPlatformEvents>()!;

    public RectTransform ButtonLogin => _panelFront.buttonPlatform.Background.Transform;

    public RectTransform ButtonConvert => ConvertNowContent.ButtonConvert.Transform;

    public RectTransform ButtonDownload => PanelHowToIOTA.buttonDownload.Transform;

    public RectTransform TextAddress => WithdrawIOTA.InputFieldAddress.Transform;

    public RectTransform TextAmount => WithdrawIOTA.InputFieldAmount.Transform;

    public RectTransform ButtonWithdraw => WithdrawIOTA.ButtonWithdraw.Transform;

    /// <summary>The balance panel takes input, and no sheet or receipt lies over it.</summary>
    public bool IsBalanceInFullView =>
        PanelBalance is { IsInteractionBlocked: false, ButtonWithdraw: var button }
        && EventSystem.Current.HitTest(button.Transform.WorldRect.Center) == button.Target;

    private ContentWithdrawIOTA WithdrawIOTA => PanelBalance.CWController.ContentWithdrawIOTA;

    public RectTransform CurrencyTab(CurrencyType currency) => PanelBalance.CurrencyController.TabOf(currency).Transform;

    /// <summary>
    /// Changes the alpha alone; the panel's object is not deactivated.
    /// </summary>
    public void TogglePanelFront(bool enabled) => _panelFront.Fade.Alpha = enabled ? 1 : 0;

    public void ToggleConfetti(bool enabled)
    {
        // Both branches come before SetActive: the emitter is set up before this call shows it,
        // and emptied before it is hidden.
        if (enabled)
            Claim.PrepareConfetti(_confetti, Transform, ParticleEmitter.Gravity, ref _adjustedSpeed, ref _adjustedGravity);
        else
            _confetti.Clear();
        _confetti.Owner.SetActive(enabled);
    }

    public void PlayConfetti(float delay)
    {
        // Play comes last, once the emitter is active, in front and has its delay.
        ToggleConfetti(true);
        _confetti.Owner.BringToFront();
        _confetti.StartDelay = delay;
        _confetti.Play();
    }

    /// <summary>Undoes what a step did to the screen around it.</summary>
    public void Restore()
    {
        // Sets fixed states instead of reversing steps, so it can be called whether or not a step
        // changed anything.
        TogglePanelFront(true);
        ToggleConfetti(false);
    }
}
