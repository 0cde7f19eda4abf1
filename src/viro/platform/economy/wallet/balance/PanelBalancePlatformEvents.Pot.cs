/*
 * FollowPot runs once per frame and drives everything here: it draws the pot line, asks for the
 * next pot once time is up, and watches for the conversion while the pot is calculating.
 * ShowPotLine redraws only when the whole second or the converting state changes, whereas the
 * polls are spaced by IsDue with a separate timer for each question. The placeholder row added
 * while converting is removed again by ShowPotLine when converting is over.
 */
namespace VOXA.Platform;

// Counts the pot down, and polls around its end until the automatic conversion has shown up.
public sealed partial class PanelBalancePlatformEvents
{
    private const double PollSeconds = 5;
    /// <summary>
    /// 24 hours in seconds (24 × 60 × 60), shown as a countdown that does not move.
    /// </summary>
    private const double SecondsShownWhileClockIsWrong = 86400;

    // The server takes the tokens early in the new pot, and reports the conversion later.
    private const double TokensGoneBySeconds = 30;
    /// <summary>
    /// Between 30 and 60 seconds of pot age neither conversion poll runs.
    /// </summary>
    private const double ConversionDueAfterSeconds = 60;

    /// <summary>
    /// Three separate timers, so one poll does not delay another. Each grows only in frames where
    /// its own condition holds and otherwise keeps its value.
    /// </summary>
    private double _timeWithoutNewPotTime;
    private double _timeWithoutNewTokenValue;
    private double _timeWithoutNewAutoTransaction;
    /// <summary>
    /// What the line showed last. Null matches no line, so the next frame draws it afresh.
    /// </summary>
    private (double Seconds, bool IsConverting)? _potLine;

    private SystemManager SystemManager => panel.EconomyReporter.systemManager;

    public void CheckForNewPotTokenValue()
    {
        // Asks only while the tokens are unchanged since the last pot. A zero or different count
        // means there is nothing left to wait for.
        if (UserAccountData.CurrentTokens <= 0 || UserAccountData.CurrentTokens != UserAccountData.GetCurrentTokenFromLastPot())
            return;
        PlatformDebugConsole.Print("CheckingForNewPotTokenValues");
        _restAPI.GetUserData();
    }

    private static bool IsDue(ref double waited)
    {
        // Adds up frame time and starts again from zero when due. At 4.99 seconds a frame of 0.02
        // gives 5.01, which is due, and the 0.01 over is dropped.
        waited += Time.DeltaTime;
        if (waited <= PollSeconds)
            return false;
        waited = 0;
        return true;
    }

    /// <summary>Reads the clock rather than adding up frames, which stand still while the window is minimised.</summary>
    private void FollowPot()
    {
        if (SystemManager.ErrorWithPotTime)
        {
            // Returning here also stops the polls, whose conditions rest on the same pot times.
            ShowPotLine(SecondsShownWhileClockIsWrong, isConverting: false);
            return;
        }
        var secondsLeft = DateHelper.SecondsUntil(SystemManager.GetPotEndTime());
        var isCalculating = panel.EconomyReporter.PotIsCalculating(History);
        ShowPotLine(secondsLeft, isCalculating);
        // Goes on asking, a little over five seconds apart, until the pot's end time lies ahead
        // again.
        if (secondsLeft <= 0 && IsDue(ref _timeWithoutNewPotTime))
            AskForNextPot();
        if (isCalculating)
            AwaitAutoConversion(panel.EconomyReporter.GetNewPotDuration());
    }

    private void ShowPotLine(double secondsLeft, bool isConverting)
    {
        // Rounded up, so 59.9 and 59.2 both count as 60 and the second frame changes nothing, and
        // the last part of a second still counts as 1.
        var line = (Math.Ceiling(secondsLeft), isConverting);
        if (_potLine == line)
            return;
        // The token count depends on the converting state, so it is redrawn during converting and
        // once more on the first line after it.
        if (isConverting || _potLine?.IsConverting == true)
            panel.UpdateNumbers();
        // Stored before the early return below; otherwise the converting line would be redrawn in
        // every frame.
        _potLine = line;

        if (isConverting)
        {
            panel.UpdateTimeText("automatically_converting_tokens", $"{UserAccountData.GetCurrentTokenFromLastPot()}");
            return;
        }
        // With no time left and nothing being converted, the server has yet to name a pot.
        panel.UpdateTimeText(secondsLeft > 0 ? "balance_pot_remaining_time" : null, DateHelper.GetPotEndTimeText(secondsLeft));
        // Reached only when nothing is being converted, so a pending row has served its purpose
        // and is taken out of the history.
        if (!History.HasPendingAutoConversion())
            return;
        History.RemovePendingAutoConversion();
        panel.UpdateTransactions();
    }

    private void AskForNextPot()
    {
        PlatformDebugConsole.Print("refreshnig pot details for next pot info");
        _restAPI.GetProductInfo(AppSettings.AppProductName);
        CheckForNewPotTokenValue();
    }

    private void AwaitAutoConversion(double potAge)
    {
        // This method runs every frame, and the check for an existing row keeps it from adding
        // another each time. With no tokens in the last pot there is no conversion to announce.
        if (!History.HasPendingAutoConversion() && UserAccountData.GetCurrentTokenFromLastPot() > 0)
        {
            PlatformDebugConsole.Print("making a request to make a pending transaction");
            History.AddPendingAutoConversion();
            panel.UpdateTransactions();
        }
        // At a pot age of 10 seconds only the token count is polled; at 70 seconds only the user
        // data and the history are.
        if (potAge <= TokensGoneBySeconds && IsDue(ref _timeWithoutNewTokenValue))
        {
            PlatformDebugConsole.Print($"{potAge} seconds has passed and there is still no new token value");
            CheckForNewPotTokenValue();
        }
        if (potAge >= ConversionDueAfterSeconds && IsDue(ref _timeWithoutNewAutoTransaction))
        {
            PlatformDebugConsole.Print($"{potAge} seconds has passed and there is still no new auto transaction");
            _restAPI.GetUserData();
            PlatformDebugConsole.Print("asking BE for lastest auto conversion transaction");
            RequestHistory(startIndex: 0);
        }
    }
}
