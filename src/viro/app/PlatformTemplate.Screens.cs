/*
 * Builds the platform's screens and joins them to their controllers. BuildScreens draws on the two
 * factory lists and on Overlays, hangs four branches under one Screens object, and hands that
 * object and the same screen instances to the managers. It reads the cameras, connectors and
 * global events from fields, so the constructor must assign those before calling it.
 */
using VOXA.Platform;

namespace Viro.App;

public sealed partial class PlatformTemplate
{
    /// <summary>
    /// Each call makes new panels, so the caller must keep one array and use it for both the canvas
    /// and the manager. PanelBackground and PanelAccount go in without a controller.
    /// </summary>
    private static Panel[] Panels() =>
    [
        new PanelBackground(new()),
        Controlled(new PanelHowItWorks(new()), panel => new PanelHowItWorksPlatformEvents(panel)),
        Controlled(new PanelWhatIsIOTA(new()), panel => new PanelWhatIsIOTAPlatformEvents(panel)),
        Controlled(new PanelHowToWithdrawBTC(new()), panel => new PanelHowToWithdrawBTCPlatformEvents(panel)),
        Controlled(new PanelHowToWithdrawETH(new()), panel => new PanelHowToWithdrawETHPlatformEvents(panel)),
        Controlled(new PanelHowToWithdrawIOTA(new()), panel => new PanelHowToWithdrawIOTAPlatformEvents(panel)),
        Controlled(new PanelHowToWithdrawSOL(new()), panel => new PanelHowToWithdrawSOLPlatformEvents(panel)),
        Controlled(new PanelRegister(new()), panel => new PanelRegisterPlatformEvents(panel)),
        Controlled(new PanelLogin(new()), panel => new PanelLoginPlatformEvents(panel)),
        Controlled(new PanelVerifyEmail(new()), panel => new PanelVerifyEmailPlatformEvents(panel)),
        Controlled(new PanelAcceptTerms(new()), panel => new PanelAcceptTermsPlatformEvents(panel)),
        Controlled(new PanelTerms(new()), panel => new PanelTermsPlatformEvents(panel)),
        Controlled(new PanelBalance(new()), panel => new PanelBalancePlatformEvents(panel)),
        Controlled(new PanelStreaks(new()), panel => new PanelStreaksPlatformEvents(panel)),
        Controlled(new PanelMainMenu(new()), panel => new PanelMainMenuPlatformEvents(panel)),
        Controlled(new PanelFAQ(new()), panel => new PanelFAQPlatformEvents(panel)),
        Controlled(new PanelLanguage(new()), panel => new PanelLanguagePlatformEvents(panel)),
        Controlled(new PanelSound(new()), panel => new PanelSoundPlatformEvents(panel)),
        Controlled(new PanelComingSoon(new()), panel => new PanelComingSoonPlatformEvents(panel)),
        Controlled(new PanelReferral(new()), panel => new PanelReferralPlatformEvents(panel)),
        new PanelAccount(new()),
    ];

    /// <summary>The popups that have controllers of their own.</summary>
    private static PopUp[] Dialogs() =>
    [
        Controlled(new PopUpForgotPassword(new()), popUp => new PopUpForgotPassPlatformEvents(popUp)),
        Controlled(new PopUpLogout(new()), popUp => new PopUpLogoutPlatformEvents(popUp)),
        Controlled(new PopUpDeleteAccount(new()), popUp => new PopUpDeletePlatformEvents(popUp)),
    ];

    /// <summary>Puts a screen's controller on its object, where the response manager finds it.</summary>
    private static T Controlled<T>(T screen, Func<T, Component> controller) where T : Component =>
        screen.With(_ => controller(screen));

    /// <summary>
    /// The params collection takes a whole array of panels or the front bar alone. Either way the
    /// screens share one group, and a single CutoutResize is given that group.
    /// </summary>
    private static SceneObject BelowCutout(params IEnumerable<ISceneNode> screens) =>
        Kit.Group(screens).With(self => new CutoutResize(self));

    private (PanelManager Panels, PopUpManager PopUps, PlatformEventResponseManager Responses) BuildScreens()
    {
        var panels = Panels();
        var front = Controlled(new PanelFront(new()), bar => new PanelFrontPlatformEvents(bar));
        var popUps = new PopUpManager(Kit.Canvas("Popups", CanvasOrder.PopUps, _cameras.CameraFront), Dialogs());
        // Built ahead of the tree because Overlays takes it as an argument, and PanelManager must
        // get the same instance.
        var glow = new PostProcessController(Child(), _cameras.CameraPlatform, _cameras.CameraFront);
        // Child puts this branch under Root at once, which is how the constructor can later find
        // the GameOverlayUIManager from Overlays by searching Root. The popups and overlays are
        // not placed in a cutout group.
        var screens = Child("Screens").Add(
            Kit.Canvas("Panels", CanvasOrder.Platform, _cameras.CameraPlatform).Add(BelowCutout(panels)),
            Kit.Canvas("Front", CanvasOrder.Front, _cameras.CameraFront).Add(BelowCutout(front)),
            Overlays(glow),
            popUps);

        var manager = new PanelManager(screens, front, popUps, glow, panels);
        // Comes last so that the tree it receives already holds the screens with their
        // controllers.
        return (manager, popUps, new PlatformEventResponseManager(screens, manager, popUps, _restAPI, _firebase, _globalEvents));
    }
}
