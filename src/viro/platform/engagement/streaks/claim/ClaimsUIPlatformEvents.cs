namespace VOXA.Platform;

/// <summary>Asks the server for the reward that the player has pulled, and tells the overlay what came of it.</summary>
public sealed class ClaimsUIPlatformEvents : GameUIOverlayPlatformEvents
{
    private readonly Claim _claimsUI;

    // Counts the closings, so that a late answer never shows in an opening that did not ask for it.
    private int _opening;

    public ClaimsUIPlatformEvents(Claim claimsUI) : base(claimsUI.Owner)
    {
        _claimsUI = claimsUI;
        claimsUI.OnClaimDragComplete += ClaimReward;
        claimsUI.buttonClaim.Clicked += ClaimReward;
        claimsUI.buttonRetry.Clicked += ClaimReward;
    }

    public bool HasStreakWaitingToBeClaimed() => _userStreaksInventory.StreakWaitingToBeClaimed(_productID);

    public void ClaimReward()
    {
        _claimsUI.OnClaimSent();
        ClaimStreakTokens();
    }

    public void ClaimStreakTokens()
    {
        var opening = _opening;

        // A call that the version gate refuses never answers its caller.
        if (HasStreakWaitingToBeClaimed() && WebRequester.AppVersionOK())
            _restAPI.ClaimUserStreaks(_productName, data => OnSuccess(opening, data), data => OnFailed(opening, data));
        else
            _claimsUI.OnClaimImpossible();
    }

    protected override void OnDisabled() => _opening++;

    private void OnSuccess(int opening, string data)
    {
        PlatformDebugConsole.Print("OnClaimStreakTokensSuccess data " + data);
        if (opening == _opening)
            _claimsUI.OnClaimSuccess();
        _restAPI.GetUserStreaks();
    }

    private void OnFailed(int opening, string data)
    {
        PlatformDebugConsole.PrintError("OnClaimStreakTokensFailed data " + data);
        if (opening == _opening)
            _claimsUI.OnClaimFailed();
    }
}
