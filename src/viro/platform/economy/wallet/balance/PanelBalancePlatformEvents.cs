/*
 * Acts as the link between the balance panel and the server, the other panels and the prompts.
 * PanelBalance calls OnOpen and OnOpenComplete, and the buttons are connected in OnStarted.
 * History requests go through RequestHistory, which marks the list as loading until the success or
 * failure handler clears that mark. Each frame FollowPot, in the other half of the class, brings
 * the pot line up to date.
 */
using static VOXA.Platform.PushPermissionController;

namespace VOXA.Platform;

/// <summary>Wires the balance panel's buttons, fetches its history, and follows the pot while the panel is shown.</summary>
public sealed partial class PanelBalancePlatformEvents(PanelBalance panel) : PanelPlatformEvents(panel)
{
    private UserTransactionsManager History => panel.UserTransactionsManager;

    private bool IsInFirstTimeTutorial => _isInTutorial && _tutorialType == PfTutorialType.PfTFirstTime;

    public void OnOpen()
    {
        _restAPI.GetCurrentTokenValue();
        RequestHistory(startIndex: 0);
    }

    public void OnOpenComplete()
    {
        // The rating question comes first, and asking it rules out the notification question, so
        // the player does not get two prompts at once. The latter is considered only after
        // arriving from the streaks panel.
        if (!CheckAndAskForRating() && _panelManager.PreviousPanelType == PanelTypes.Streaks)
            AskForNotifications(RequestFromFeature.Streaks);
    }

    /// <summary>Returns whether it asked.</summary>
    public bool CheckAndAskForRating() =>
        !IsInFirstTimeTutorial && _appRatingController.CheckAndAskForRating(_userAccountManager);

    public override void ButtonPressedBack()
    {
        if (panel.IsInteractionBlocked)
            return;
        // The chosen currency is saved on the way out rather than at each press of a currency
        // button, so trying several costs one request at most.
        CheckAndUpdateUserDefaultCurrency();
        _panelManager.ClosePanel(PanelTypes.Balance, TransitionTypes.Right);
    }

    public void CheckAndUpdateUserDefaultCurrency()
    {
        // Nothing is sent when the selection already is the stored default.
        if (panel.CurrentCurrencyType != UserAccountData.UserCurrencyType)
            _restAPI.UpdateUserDefaultCurrency(panel.CurrentCurrencyType.Code);
    }

    public void ButtonPressedMenu() => GoTo(PanelTypes.MainMenu);

    public void ButtonPressedStreaks() => GoTo(PanelTypes.Streaks);

    public void ButtonPressedWhatIsIOTA() => GoTo(PanelTypes.WhatIsIOTA);

    public void ButtonPressedComingSoon() => GoTo(PanelTypes.ComingSoon);

    /// <summary>Looks again at a withdrawal that is still on its way, and fetches the next page of older entries.</summary>
    public void ButtonPressedRefreshTransactions()
    {
        if (panel.IsInteractionBlocked)
            return;
        // The two checks are independent, so one press can send two requests: one from index 0,
        // where a recent withdrawal is found, and one for the page after what is loaded.
        if (History.ProcessingRecentWithdrawal())
            RequestHistory(startIndex: 0);
        if (History.CanAskForUpdatedTransactionList)
            RequestHistory(History.NextTransactionRequestStartIndex);
    }

    public void OnTransactionsListSuccess(string responseData)
    {
        // Leaving out hasFailed sets it back to false, so an earlier failure text goes away. The
        // rows are then read from the transactions manager; the response text is not used here.
        panel.TransactionList.SetRequestState(isLoading: false);
        panel.UpdateTransactions();
        CheckAndAskForRating();
    }

    /// <summary>The rows keep what they show. Without any, the list must not claim that the history is empty.</summary>
    public void OnTransactionsListFailed(string responseData)
    {
        // Only the request state changes. With no rows, the list then shows its failure text
        // instead of the empty one.
        panel.TransactionList.SetRequestState(isLoading: false, hasFailed: true);
        History.ResetTransactionRequestData();
    }

    public void OnConvertNowClosed()
    {
        // Runs when the conversion receipt closes. During the first-time tutorial the player is
        // left undisturbed.
        if (!IsInFirstTimeTutorial)
            AskForNotifications(RequestFromFeature.ConvertTokens);
    }

    protected override void OnStarted()
    {
        panel.buttonClose.Clicked += ButtonPressedBack;
        panel.buttonMenu.Clicked += ButtonPressedMenu;
        panel.buttonStreaks.Clicked += ButtonPressedStreaks;
        panel.buttonWhatIsIOTA.Clicked += ButtonPressedWhatIsIOTA;
        panel.ButtonSoon.Clicked += ButtonPressedComingSoon;
        panel.buttonRefreshTransactions.Button.Clicked += ButtonPressedRefreshTransactions;
        panel.ConvertNowLayer.OnClose.Subscribe(OnConvertNowClosed);
    }

    /// <summary>
    /// Forgetting the last line forces a full redraw on the first frame, even if second and state
    /// happen to match those of the last showing.
    /// </summary>
    protected override void OnEnabled() => _potLine = null;

    protected override void OnFrame()
    {
        // Checked each frame because the streak data can arrive while the panel is already shown.
        panel.buttonStreaks.Owner.SetActive(_userStreaksInventory.HasData);
        FollowPot();
    }

    private void RequestHistory(int startIndex)
    {
        // Marked as loading before the request is sent, so that an answer that came at once would
        // not be overwritten by the loading state.
        panel.TransactionList.SetRequestState(isLoading: true);
        _restAPI.GetListOfTransactions(startIndex, OnTransactionsListSuccess, OnTransactionsListFailed);
    }

    private void AskForNotifications(RequestFromFeature feature) =>
        _pushPermissionController.CheckAndAskForPermission(_popUpManager, feature, _userStreaksInventory);

    private void GoTo(PanelTypes destination)
    {
        // A blocked panel ignores the press. Otherwise both panels move with the same Left
        // transition, so the change reads as one movement.
        if (panel.IsInteractionBlocked)
            return;
        _panelManager.ClosePanel(PanelTypes.Balance, TransitionTypes.Left);
        _panelManager.OpenPanel(destination, TransitionTypes.Left);
    }
}
