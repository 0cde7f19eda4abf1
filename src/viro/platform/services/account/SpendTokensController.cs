/*
 * Checks a purchase on the device before asking the server to carry it out. The item's index is
 * looked up in the TokenEventsManager, which supplies the event's name, its price and whether the
 * player can afford it. Failures over the item or the balance go to WebRequestDataResponseHandler.
 */
using QorvRest;

namespace VOXA.Platform;

/// <summary>Lets a game spend the player's tokens on an item. Until it is initialised, nothing can be spent.</summary>
public sealed class SpendTokensController(SceneObject owner, RESTAPIConnector restAPI) : Component(owner)
{
    private TokenEventsManager? _tokenEventsManager;

    /// <summary>
    /// The first manager stays; later calls change nothing.
    /// </summary>
    public void Initialize(TokenEventsManager tokenEventsManager) => _tokenEventsManager ??= tokenEventsManager;

    public bool CanSpendTokens(int itemIndex) =>
        UserAccountData.UserIsInSystem && _tokenEventsManager?.CanUserAffordSpendEvent(itemIndex) == true;

    public int GetSpendEventTokenAmount(int itemIndex) => _tokenEventsManager?.GetSpendEventAmount(itemIndex) ?? 0;

    public void SpendTokens(int itemIndex)
    {
        // A player who is not signed in, or a missing manager, ends the call without a failure
        // being reported.
        if (!UserAccountData.UserIsInSystem || _tokenEventsManager is null)
            return;
        var eventName = _tokenEventsManager.GetSpendEventName(itemIndex);
        // The item is checked before the balance, so an item without a price or name is reported
        // as a bad request and not as a lack of tokens.
        if (GetSpendEventTokenAmount(itemIndex) <= 0 || string.IsNullOrEmpty(eventName))
            WebRequestDataResponseHandler.OnSpendTokensFailedLocal("bad item request");
        else if (!CanSpendTokens(itemIndex))
            WebRequestDataResponseHandler.OnSpendTokensFailedLocal("insufficient tokens");
        else
            restAPI.SpendVoxaTokens(Spending(eventName));
    }

    private static SpendTokensData Spending(string eventName) => new(
        AppSettings.AppProductName, AppSettings.GetDBGameName(0), eventName, StringHelper.GenerateRandomGamePlayID(),
        gamePlayTime: 0, score: 1);
}
