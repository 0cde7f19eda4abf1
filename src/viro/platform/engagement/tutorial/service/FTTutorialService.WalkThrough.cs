namespace VOXA.Platform.Tutorial;

// The last two groups operate the balance panel for the player: they set it up before a step, and press what the step
// pointed at after it.
public sealed partial class FTTutorialService
{
    /// <summary>The currency that each step of the last group speaks of.</summary>
    private static readonly CurrencyType[] CurrencyTour =
        [CurrencyType.IOTA, CurrencyType.BTC, CurrencyType.ETH, CurrencyType.SOL, CurrencyType.USD];

    private bool _continueToNextStepAfterConvert = true;

    private PanelBalance Balance => container.PanelBalance;

    private SlideVertical Sheet => Balance.SlideVerticalConvertWithdraw;

    /// <summary>After a failure the walk-through rests until the platform is opened again.</summary>
    public void CompletedConvert(bool canContinue)
    {
        _continueToNextStepAfterConvert = canContinue;
        if (!canContinue)
            manager.ForceCleanUp();
    }

    private IEnumerator<Wait> WaitGroup04Completed(int step)
    {
        switch (step)
        {
            case 0:
                // The walk-through goes on once the platform has opened, which need not be on the balance panel.
                manager.ForceCleanUp();
                AlertInTutorialEvent();
                panelFrontPlatformEvents.ButtonPressedPlatform();
                yield break;
            case 1:
                // The panel is blocked from here until the attempt has ended.
                container.ConvertNowContent.ButtonPressedConvert();
                break;
            case 3:
                container.PanelHowToIOTA.ButtonClickedDownloadFirefly();
                break;
        }
        yield return Wait.For(WaitGroup04(step + 1));
    }

    /// <summary>Sets the panel up for the step, and shows it.</summary>
    private IEnumerator<Wait> WaitGroup04(int step)
    {
        AlertInTutorialEvent();
        if (!_continueToNextStepAfterConvert || (step == 1 && UserAccountData.CurrentTokens == 0))
            yield break;
        if (step == 4 && container.PanelHowToIOTA.IsOpen)
            container.HowToWithdrawIOTAEvents.ButtonPressedBack();
        yield return Wait.For(TakeOverBalance());

        switch (step)
        {
            case 1:
                yield return Wait.For(MoveSheet(Balance.ButtonPressedConvertNow));
                break;
            case 2:
                if (Balance.ConvertNowLayer.Owner.ActiveSelf)
                    Balance.ConvertNowLayer.ForceClose();
                yield return Wait.For(MoveSheet(() => Sheet.Close(immediate: false)));
                break;
            case 3:
                container.WithdrawIOTAEvents.ButtonPressedQuestion();
                yield return Wait.Until(() => !container.PanelHowToIOTA.IsInteractionBlocked);
                break;
            case 5 or 6 or 7 when !container.ButtonWithdraw.Owner.IsActive:
                yield return Wait.For(MoveSheet(Balance.ButtonPressedWithdraw));
                break;
        }
        StartTutorial();
    }

    private IEnumerator<Wait> WaitGroup05()
    {
        AlertInTutorialEvent();
        // The player may be in the middle of the withdrawal that the last group led to.
        yield return Wait.Until(() => container.IsBalanceInFullView);
        yield return Wait.For(TakeOverBalance());
        StartTutorial();
    }

    private IEnumerator<Wait> WaitGroup05Completed(int step)
    {
        AlertInTutorialEvent();
        Balance.SetCurrencyType(CurrencyTour[step]);
        yield return Wait.Frame;
        StartTutorial();
    }

    /// <summary>Waits until the balance panel takes input, then keeps the player's hands off it and shows IOTA.</summary>
    private IEnumerator<Wait> TakeOverBalance()
    {
        yield return Wait.Until(() => !Balance.IsInteractionBlocked);
        manager.View!.ToggleClickThroughBlocker(true);
        Balance.ButtonPressedEnableIOTA();
    }

    private IEnumerator<Wait> MoveSheet(Action press)
    {
        press();
        yield return Wait.Seconds(Sheet.FullDuration);
        yield return Wait.Frame;
    }
}
