/*
 * Drives scenario 1 as a chain of coroutines for the screens and sheets on its way.
 * CoroutinePlatformCrawl runs them in order, and Wait.For holds it until the inner one is done. A
 * screen's routine waits with Opened, acts with Tap or Drag, and ends with the tap that leads on,
 * so the order must match the platform's own navigation. A screen that does not open ends the run
 * through Fail.
 */
using Viro.App;

namespace VOXA.Platform.FirebaseGameLoop;

// Scenario 1: from the first pages through logging in to the wallet.
public sealed partial class FirebaseGameLoopTest
{
    private IEnumerator<Wait> CoroutinePlatformCrawl()
    {
        var (platformButton, balance) = (references.PanelFront.buttonPlatform.Button, references.PanelBalance);
        Log.Info("CoroutinePlatformCrawl Start");
        yield return Wait.Seconds(1);
        yield return Tap(platformButton);
        yield return Wait.For(CoroutineHowItWorks0());
        yield return Wait.For(CoroutinePlatformLogin());
        yield return Wait.For(CoroutineAcceptTerms());
        yield return Wait.For(CoroutineBalance());
        // CoroutineBalance ended by closing the wallet, so the front panel's button opens it
        // again, this time for the menu.
        yield return Tap(platformButton);
        yield return Opened(balance);
        yield return Tap(balance.buttonMenu);
        yield return Wait.For(CoroutineMainMenu());
        yield return Opened(balance);
        yield return Tap(balance.buttonClose);
        Log.Info("CoroutinePlatformCrawl Complete");
        yield return Wait.Seconds(3);
        // Reached when nothing has failed; no exit code is passed, where Fail passes 1.
        Application.Quit();
    }

    private IEnumerator<Wait> CoroutineHowItWorks0()
    {
        var panel = references.PanelHowItWorks;
        yield return Opened(panel);
        yield return Tap(panel.ButtonSlide);
        yield return Tap(panel.ButtonSlide);
        yield return Tap(panel.buttonGetStarted);
    }

    private IEnumerator<Wait> CoroutinePlatformLogin()
    {
        var (register, login) = (references.PanelRegister, references.PanelLogin);
        // Either panel may come up after the introduction. This is read once, after the last tap's
        // pause, and if the register panel is not open by then the routine waits for the login
        // panel.
        if (register.IsOpen)
        {
            yield return Opened(register);
            yield return Tap(register.buttonSwitchToLogin);
        }
        yield return Opened(login);
        yield return Tap(login.buttonSignInEmailOption);
        // Put straight into the input, with no tap or typing on the field.
        login.inputFieldEmail.TextInput.SetValueSilently(Settings.Current["TestLoop:Email"]);
        yield return Wait.Seconds(_delay);
        login.inputFieldPassword.TextInput.SetValueSilently(Settings.Current["TestLoop:Password"]);
        yield return Wait.Seconds(_delay);
        yield return Tap(login.buttonLogin.Button);
    }

    private IEnumerator<Wait> CoroutineAcceptTerms()
    {
        // There is no branch for terms already accepted: the test account must be asked for them,
        // or the wait runs out after 30 seconds.
        yield return Opened(references.PanelAcceptTerms);
        yield return Tap(references.PanelAcceptTerms.buttonConfirm);
    }

    private IEnumerator<Wait> CoroutineBalance()
    {
        var panel = references.PanelBalance;
        yield return Opened(panel);
        yield return Wait.For(WorkTheHistorySheet(panel));
        yield return Wait.For(WorkTheFormSheet(panel));
        yield return Tap(panel.ButtonSoon);
        yield return Wait.For(CoroutineSoon());
        yield return Opened(panel);
        yield return Tap(panel.CurrencyController.TabOf(CurrencyType.USD));
        yield return Tap(panel.CurrencyController.TabOf(CurrencyType.IOTA));
        yield return Tap(panel.buttonWhatIsIOTA);
        yield return Wait.For(CoroutineWhatIsIOTA0());
        yield return Opened(panel);
        yield return Tap(panel.buttonClose);
    }

    private IEnumerator<Wait> WorkTheHistorySheet(PanelBalance panel)
    {
        var (sheet, header) = (panel.SlideVerticalTransactions, panel.ButtonSlideHeaderTransactions);
        var open = Travel(sheet, panel);
        // The header taps and the drags come in pairs, out and back, so that the sheet ends where
        // it began. The second pair of drags takes the hesitating curve.
        yield return Tap(header);
        yield return Tap(panel.buttonRefreshTransactions.Button);
        yield return Tap(header);
        yield return Drag(sheet, header, open);
        yield return Drag(sheet, header, -open);
        yield return Drag(sheet, header, open, hesitates: true);
        yield return Drag(sheet, header, -open, hesitates: true);
    }

    private IEnumerator<Wait> WorkTheFormSheet(PanelBalance panel)
    {
        var (sheet, header) = (panel.SlideVerticalConvertWithdraw, panel.ButtonSlideHeaderConvertWithdraw);
        yield return Tap(panel.ButtonConvert);
        yield return Tap(header);
        yield return Tap(panel.ButtonConvert);
        yield return Tap(panel.ButtonConvertWithdrawClose);
        yield return Tap(panel.ButtonConvert);
        // Backwards over 80 per cent of the travel, so 1000 pixels give -800. Worked out once, for
        // the drag after Convert and the one after Withdraw.
        var close = -0.8f * Travel(sheet, panel);
        yield return Drag(sheet, header, close);
        yield return Tap(panel.ButtonWithdraw);
        yield return Drag(sheet, header, close, hesitates: true);
    }

    private IEnumerator<Wait> CoroutineSoon()
    {
        yield return Opened(references.PanelSoon);
        yield return Wait.Seconds(5);
        yield return Tap(references.PanelSoon.buttonBack);
    }

    private IEnumerator<Wait> CoroutineWhatIsIOTA0()
    {
        var panel = references.PanelWhatIsIOTA;
        yield return Opened(panel);
        for (var page = 0; page < 3; page++)
            yield return Tap(panel.ButtonSlide);
        yield return Tap(panel.buttonSkip);
    }
}
