using QorvRest;

namespace VOXA.Platform;

/// <summary>The base of the controllers that take a form's requests to the server. It sits on the form's object.</summary>
public abstract class LayerPlatformEvents(Content content) : Component(content.Owner)
{
    protected PanelManager _panelManager = null!;
    protected PopUpManager _popUpManager = null!;
    protected RESTAPIConnector _restAPI = null!;
    protected EconomyReporter _economyReporter = null!;
    protected PlatformEconomyEvents _economyEvents = null!;
    protected string _productName = "";

    public void Initialize(
        EconomyReporter economyReporter, PanelManager panelManager, PopUpManager popUpManager, RESTAPIConnector restAPI,
        PlatformEconomyEvents economyEvents)
    {
        (_economyReporter, _panelManager, _popUpManager) = (economyReporter, panelManager, popUpManager);
        (_restAPI, _economyEvents) = (restAPI, economyEvents);
        SetAppData(AppSettings.AppProductName);
    }

    public void SetAppData(string productName) => _productName = productName;

    /// <summary>Turns the player away from a currency that the server does not offer.</summary>
    protected void CheckCurrencyIsActive(CurrencyType currency)
    {
        if (!_economyReporter.IsCurrencyActive(currency.Code))
            _popUpManager.ShowCurrencyInActivePopUp($"{currency}", () => content.Close());
    }

    /// <summary>Shows the server's reason if it is written for players, and else the popup's own text.</summary>
    protected void ShowRefusal(POPUP_TYPE popUp, ErrorData? error)
    {
        if (error is { code.Length: > 0 } && DataHelper.ValidateAndTranslateSystemMessage(error.message, out var reason)
            && reason.Length > 0)
            _popUpManager.OpenPopUpOneButton(popUp, reason, "ok_btn");
        else
            _popUpManager.OpenPopUpOneButton(popUp);
    }

    /// <summary>A request that got no answer may have been carried out all the same. The ledger knows.</summary>
    protected void ReloadIfUnanswered(string responseData)
    {
        if (responseData.Length > 0)
            return;
        _restAPI.GetUserData();
        _restAPI.SearchForNewTransactions();
    }
}
