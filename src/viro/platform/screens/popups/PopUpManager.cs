/*
 * Owns the shared message popups and keeps every popup in a dictionary by type, through which
 * callers open them. The constructor puts them all on one modal canvas; Init must follow, because
 * it gives them the app's data and subscribes to their events. From then on each opening is passed
 * to the panel manager at once, but a closing only when no popup is left open. The one-button and
 * two-button popups are single instances, so a new message replaces the one on show.
 */
namespace VOXA.Platform;

/// <summary>Opens the popups, and blocks the panels and the game while any is open. There is no queue.</summary>
public sealed class PopUpManager : Component
{
    private const string OkTerm = "ok_btn";

    private readonly PopUpOneButton _popUpOneButton = new(new SceneObject());
    private readonly PopUpTwoButton _popUpTwoButton = new(new SceneObject());
    private readonly PopUpConfirmAddress _popUpConfirmAddress = new(new SceneObject());
    private readonly PopUpRateApp _popUpRateApp = new(new SceneObject());
    private readonly PopUpUpdateApp _popUpUpdateApp = new(new SceneObject());
    private readonly Dictionary<PopUpTypes, PopUp> _orderedPopUps;
    /// <summary>
    /// Null until Init, which takes a value here as the sign that the handlers are already
    /// attached.
    /// </summary>
    private PanelManager? _panelManager;

    /// <param name="dialogs">The popups that have controllers of their own.</param>
    public PopUpManager(Canvas canvas, params PopUp[] dialogs) : base(canvas.Owner)
    {
        PopUp[] all = [_popUpOneButton, _popUpTwoButton, _popUpConfirmAddress, _popUpRateApp, _popUpUpdateApp, .. dialogs];
        // Throws on a duplicate key, so two popups must not report the same PopUpType.
        _orderedPopUps = all.ToDictionary(popUp => popUp.PopUpType);
        canvas.IsModal = true;
        canvas.Add(all);
    }

    public void Init(AppSettings appSettings, PanelManager panelManager)
    {
        // A second run would subscribe the handlers again, and each opening and closing would then
        // be recorded twice.
        if (_panelManager is not null)
            return;
        _panelManager = panelManager;
        foreach (var popUp in _orderedPopUps.Values)
        {
            popUp.Initialize(this);
            popUp.SetData(AppSettings.AppProductName, AppSettings.AppName(), AppSettings.AppIcon);
            popUp.OnPopUpOpen += OnPopUpOpen;
            popUp.OnPopUpClose += OnPopUpClose;
        }
    }

    public bool HasPopUpOpen() => _orderedPopUps.Values.Any(popUp => popUp.IsOpen);

    public bool UpgradePopUpOpen() => _popUpUpdateApp.IsOpen;

    /// <summary>
    /// Throws for a type whose popup was neither created here nor passed to the constructor.
    /// </summary>
    public void OpenPopUp(PopUpTypes popUpType) => _orderedPopUps[popUpType].Open();

    public void ShowUpgradePopUp() => _popUpUpdateApp.Open();

    /// <summary>
    /// Takes the message from PopUpTerms, where a type without an entry of its own gets the general
    /// server error.
    /// </summary>
    public void OpenPopUpOneButton(POPUP_TYPE popupType, Action<string>? callbackBtn1 = null) =>
        _popUpOneButton.Open(popupType, PopUpTerms.Of(popupType), [], OkTerm, callbackBtn1);

    public void OpenPopUpOneButton(
        POPUP_TYPE popupType, string messageLocalizeTerm, List<string> subStrings, string okBtnLocalizeTerm,
        Action<string>? callbackBtn1 = null) =>
        _popUpOneButton.Open(popupType, messageLocalizeTerm, subStrings, okBtnLocalizeTerm, callbackBtn1);

    /// <summary>Shows a ready-made text unchanged. Analytics do not learn its type.</summary>
    public void OpenPopUpOneButton(
        POPUP_TYPE popupType, string messageStr, string okBtnLocalizeTerm, Action<string>? callbackBtn1 = null) =>
        _popUpOneButton.Open(messageStr, okBtnLocalizeTerm, callbackBtn1);

    public void OpenPopUpTwoButton(
        POPUP_TYPE popupType, string messageLocalizeTerm, string okBtnLocalizeTerm,
        Action<string>? callbackBtnAccept, Action<string>? callbackBtnDeny = null) =>
        _popUpTwoButton.Open(popupType, messageLocalizeTerm, [], okBtnLocalizeTerm, callbackBtnAccept, callbackBtnDeny);

    public void OpenPopUpTwoButton(
        POPUP_TYPE popupType, string messageLocalizeTerm, List<string> subStrings, string okBtnLocalizeTerm,
        Action<string>? callbackBtnAccept, Action<string>? callbackBtnDeny = null) =>
        _popUpTwoButton.Open(popupType, messageLocalizeTerm, subStrings, okBtnLocalizeTerm, callbackBtnAccept, callbackBtnDeny);

    public void OpenPopUpConfirmWithdrawAddress(
        string address, string messageLocalizeTerm, Action? callback, string[]? replaceStrings = null)
    {
        // The address and callback must be in place before the popup shows, or it would open with
        // those of the last request.
        _popUpConfirmAddress.SetInfo(address, messageLocalizeTerm, callback, replaceStrings);
        _popUpConfirmAddress.Open();
    }

    public void OpenPopUpRateApp(Action? okCallback, Action? closeCallback)
    {
        (_popUpRateApp.OnOkClicked, _popUpRateApp.OnCloseClicked) = (okCallback, closeCallback);
        _popUpRateApp.Open();
    }

    public void ShowCurrencyInActivePopUp(string currencyName, Action? onCloseCallback) => OpenPopUpOneButton(
        POPUP_TYPE.CURRENCY_INACTIVE, "currency_inactive", [currencyName, currencyName], OkTerm, _ => onCloseCallback?.Invoke());

    private void OnPopUpOpen(PopUp popUp)
    {
        if (popUp != _popUpUpdateApp)
            AnalyticEvents.RecordOpenPopUp(popUp.PopUpEventName());
        _panelManager?.OnPopUpOpen();
    }

    private void OnPopUpClose(PopUp popUp)
    {
        AnalyticEvents.RecordClosedPopUp(popUp.PopUpEventName());
        // Popups can lie over one another, as when an invalid address brings a message up over the
        // password popup. Closing the message must not release the panels yet. This relies on
        // IsOpen being false already when a popup raises its close event.
        if (!HasPopUpOpen())
            _panelManager?.OnPopUpClose();
    }
}
