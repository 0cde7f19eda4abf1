/*
 * Looks up the screens under the platform's object by their component type. Each property searches
 * afresh through Find, so nothing is cached and a result reflects the tree at that moment.
 */
namespace VOXA.Platform.FirebaseGameLoop;

/// <summary>The screens that the test loop walks through.</summary>
public sealed class FirebaseGameLoopReferences(SceneObject platform)
{
    public PanelFront PanelFront => Find<PanelFront>();

    public PanelHowItWorks PanelHowItWorks => Find<PanelHowItWorks>();

    public PanelRegister PanelRegister => Find<PanelRegister>();

    public PanelLogin PanelLogin => Find<PanelLogin>();

    public PanelAcceptTerms PanelAcceptTerms => Find<PanelAcceptTerms>();

    public PanelBalance PanelBalance => Find<PanelBalance>();

    public PanelComingSoon PanelSoon => Find<PanelComingSoon>();

    public PanelWhatIsIOTA PanelWhatIsIOTA => Find<PanelWhatIsIOTA>();

    public PanelMainMenu PanelMainMenu => Find<PanelMainMenu>();

    public PanelFAQ PanelFAQ => Find<PanelFAQ>();

    public PanelHowToWithdrawIOTA PanelHowToWithdraw => Find<PanelHowToWithdrawIOTA>();

    public PanelTerms PanelTerms => Find<PanelTerms>();

    public PanelReferral PanelReferral => Find<PanelReferral>();

    public PanelLanguage PanelLanguage => Find<PanelLanguage>();

    public PanelSound PanelSFX => Find<PanelSound>();

    public PopUpForgotPassword PopUpForgotPassword => Find<PopUpForgotPassword>();

    public PopUpLogout PopUpLogout => Find<PopUpLogout>();

    public PopUpDeleteAccount PopUpDeleteAccount => Find<PopUpDeleteAccount>();

    /// <summary>
    /// Single throws if the type is found nowhere or more than once, so the platform must hold
    /// exactly one of each screen asked for.
    /// </summary>
    private T Find<T>() where T : Component => platform.GetAllInChildren<T>().Single();
}
