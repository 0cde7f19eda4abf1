/*
 * Holds what a derived overlay controller needs to reach the server, the account and the game's
 * events. The fields start out null or empty, so Initialize has to run before they are read.
 */
namespace VOXA.Platform;

/// <summary>The base of the controllers that connect an overlay to the server.</summary>
public abstract class GameUIOverlayPlatformEvents(SceneObject owner) : Component(owner)
{
    protected RESTAPIConnector _restAPI = null!;
    protected UserAccountManager _userAccountManager = null!;
    protected GamePlayEventHandler _gamePlayEventHandler = null!;
    protected StreaksInventory _userStreaksInventory = null!;
    protected string _productName = "";
    protected int _productID;

    public virtual void Initialize(
        RESTAPIConnector restAPI, UserAccountManager userAccountManager, GamePlayEventHandler gamePlayEventHandler)
    {
        (_restAPI, _userAccountManager, _gamePlayEventHandler) = (restAPI, userAccountManager, gamePlayEventHandler);
        _userStreaksInventory = userAccountManager.StreaksInventory;
        // An override of SetAppData runs here as well, when the other fields are already set.
        SetAppData(AppSettings.AppProductName, AppSettings.ProductID);
    }

    public virtual void SetAppData(string productName, int productID) => (_productName, _productID) = (productName, productID);
}
