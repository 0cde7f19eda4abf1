/*
 * Visits the entries of the main menu one after another. CoroutineMainMenu holds a table of
 * buttons and the coroutines to run behind them. The simpler visits share Glance, Dismiss and
 * DragThroughPages, which wait for a screen, work it and tap the button that leaves it. A visit
 * has to end back at the menu, as the loop waits for the menu before the next tap.
 */
using System.Runtime.CompilerServices;

namespace VOXA.Platform.FirebaseGameLoop;

// Scenario 1, continued: every entry of the main menu.
public sealed partial class FirebaseGameLoopTest
{
    private IEnumerator<Wait> CoroutineMainMenu()
    {
        var menu = references.PanelMainMenu;
        (Button Entry, Func<IEnumerator<Wait>> Visit)[] visits =
        [
            (menu.buttonFAQ, CoroutineFAQ),
            (menu.buttonHowItWorks, CoroutineHowItWorks1),
            (menu.buttonWhatIsIOTA, CoroutineWhatIsIOTA1),
            (menu.buttonHowToWithdraw, CoroutineHowToWithdraw),
            (menu.buttonTerms, CoroutineTerms),
            (menu.buttonForgotPassword, CoroutineForgotPassword),
            (menu.buttonReferral, CoroutineReferral),
            (menu.buttonLogout, CoroutineLogout),
            (menu.buttonDeleteAccount, CoroutineDeleteAcccount),
            (menu.buttonLanguage, CoroutineLanguage),
            (menu.buttonSound, CoroutineSFX),
        ];
        // A visit is called only when its turn comes, so its screen is looked up then and not when
        // the table is built.
        foreach (var (entry, visit) in visits)
        {
            yield return Opened(menu);
            yield return Tap(entry);
            yield return Wait.For(visit());
        }
        yield return Opened(menu);
        yield return Tap(menu.buttonClose);
    }

    private IEnumerator<Wait> CoroutineFAQ()
    {
        var panel = references.PanelFAQ;
        yield return Opened(panel);
        // Tap scrolls a button into view first, so the list may be longer than the screen.
        foreach (var (question, answer) in panel.Entries)
        {
            yield return Tap(question);
            yield return Wait.Seconds(1);
            yield return Tap(answer);
        }
        yield return Tap(panel.buttonBack);
    }

    /// <summary>
    /// One quick and one hesitating drag in each direction, four in all.
    /// </summary>
    private IEnumerator<Wait> CoroutineHowItWorks1() => DragThroughPages(references.PanelHowItWorks, quickDrags: 1);

    /// <summary>
    /// Two quick drags and a hesitating one in each direction, six in all.
    /// </summary>
    private IEnumerator<Wait> CoroutineWhatIsIOTA1() => DragThroughPages(references.PanelWhatIsIOTA, quickDrags: 2);

    private IEnumerator<Wait> CoroutineHowToWithdraw() =>
        Glance(references.PanelHowToWithdraw, references.PanelHowToWithdraw.buttonSkip);

    private IEnumerator<Wait> CoroutineReferral() => Glance(references.PanelReferral, references.PanelReferral.buttonBack);

    private IEnumerator<Wait> CoroutineSFX() => Glance(references.PanelSFX, references.PanelSFX.buttonBack);

    private IEnumerator<Wait> CoroutineForgotPassword() =>
        Dismiss(references.PopUpForgotPassword, references.PopUpForgotPassword.buttonClose);

    /// <summary>
    /// Only buttonClose is tapped; the visits that follow still need the menu, and
    /// CoroutineLanguage the wallet.
    /// </summary>
    private IEnumerator<Wait> CoroutineLogout() => Dismiss(references.PopUpLogout, references.PopUpLogout.buttonClose);

    private IEnumerator<Wait> CoroutineDeleteAcccount() =>
        Dismiss(references.PopUpDeleteAccount, references.PopUpDeleteAccount.buttonClose);

    private IEnumerator<Wait> CoroutineTerms()
    {
        var panel = references.PanelTerms;
        yield return Opened(panel);
        yield return Tap(panel.ButtonPP);
        yield return Tap(panel.ButtonTOU);
        yield return Tap(panel.buttonBack);
    }

    /// <summary>Shows the menu and the wallet in every language.</summary>
    private IEnumerator<Wait> CoroutineLanguage()
    {
        var (panel, menu, balance) = (references.PanelLanguage, references.PanelMainMenu, references.PanelBalance);
        // A round starts and ends with the language panel: its last tap opens the panel again, for
        // the next language or for the closing steps below the loop. The way out leads through the
        // menu, since closing that uncovers the wallet.
        foreach (var language in panel.LanguageButtons)
        {
            yield return Opened(panel);
            yield return Tap(language);
            yield return Tap(panel.buttonBack);
            yield return Opened(menu);
            yield return Tap(menu.buttonClose);
            yield return Opened(balance);
            yield return Wait.Seconds(1);
            yield return Tap(balance.buttonMenu);
            yield return Opened(menu);
            yield return Tap(menu.buttonLanguage);
        }
        yield return Opened(panel);
        yield return Tap(panel.buttonBack);
    }

    /// <summary>
    /// The caller's name fills step and is handed on, so that a failure names CoroutineHowItWorks1,
    /// say, and not this helper.
    /// </summary>
    private IEnumerator<Wait> DragThroughPages(PanelExplainer panel, int quickDrags, [CallerMemberName] string step = "")
    {
        yield return Opened(panel, step);
        var left = Travel(panel.SlideHorizontal, panel);
        foreach (var delta in (Vector2[])[left, -left])
        {
            // The bound is inclusive: with quickDrags at 2, drags 0 and 1 are quick and drag 2
            // hesitates.
            for (var drag = 0; drag <= quickDrags; drag++)
                yield return Drag(panel.SlideHorizontal, panel, delta, hesitates: drag == quickDrags);
        }
        yield return Tap(panel.buttonSkip);
    }

    private IEnumerator<Wait> Glance(Panel panel, Button back, [CallerMemberName] string step = "")
    {
        yield return Opened(panel, step);
        yield return Wait.Seconds(1);
        yield return Tap(back);
    }

    private IEnumerator<Wait> Dismiss(PopUp popUp, Button close, [CallerMemberName] string step = "")
    {
        // Opened takes a Panel, so the popup's routine is called directly. It waits for IsOpen
        // alone, not for a transition.
        yield return Wait.For(WaitForPopUpOpenRoutine(popUp, step));
        yield return Wait.Seconds(1);
        yield return Tap(close);
    }
}
