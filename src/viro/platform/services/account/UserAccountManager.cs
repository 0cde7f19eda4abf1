/*
 * Holds the player's account data, streaks and transactions for one scene object. Initialize must
 * run first, as it creates the three stores and hooks the account to two events. From then on a
 * change of user data leads to RecordCurrentTokens, which stores the token count on the device,
 * and a logout event leads to LogoutCurrentUser, which clears the user data and the transaction
 * history.
 */
using VOXA.Platform.ImageDownloading;

namespace VOXA.Platform;

/// <summary>Owns the player's account, streaks and history, and clears them at a logout.</summary>
public sealed class UserAccountManager(SceneObject owner) : Component(owner)
{
    private EconomyReporter _economyReporter = null!;

    public UserAccountData UserAccountData { get; private set; } = null!;

    public StreaksInventory StreaksInventory { get; private set; } = null!;

    public UserTransactionsManager UserTransactionsManager { get; private set; } = null!;

    public void Initialize(DownloadedImageManager downloadedImageManager, EconomyReporter economyReporter)
    {
        // The account object doubles as the mark that this has run, so a second call keeps the
        // first stores and does not subscribe the handlers twice.
        if (UserAccountData is not null)
            return;
        UserAccountData = new UserAccountData();
        UserAccountData.OnUserDataSet += RecordCurrentTokens;
        LoadLastUser();
        StreaksInventory = new StreaksInventory(downloadedImageManager);
        UserTransactionsManager = new UserTransactionsManager();
        _economyReporter = economyReporter;
        PlatformGlobalEvents.onUserLogout.Subscribe(LogoutCurrentUser);
    }

    public void LoadLastUser() => UserAccountData.LoadLastUserValues();

    public void LogoutCurrentUser(PanelTypes destPanel)
    {
        PlatformDebugConsole.Print("UserAccountManager LogoutCurrentUser()");
        // Returns only when both signs of a player are missing. A user who is in the system
        // without a valid account, or the reverse, is still cleared.
        if (!UserAccountData.UserIsInSystem && !UserAccountData.AccountIsValid())
            return;
        UserAccountData.ClearUserData();
        UserTransactionsManager.ClearData();
    }

    public bool HasStreakWaitingToBeClaimed() => StreaksInventory.StreakWaitingToBeClaimed(AppSettings.ProductID);

    public bool CanEarnStreakInAppToday() => StreaksInventory.AppCanEarnStreakToday();

    /// <summary>
    /// Notes the token count, except while a pot is being converted, when the screens need the count from before.
    /// </summary>
    public void RecordCurrentTokens()
    {
        // Returning here leaves the stored count at its value from before the conversion.
        if (_economyReporter.PotIsCalculating(UserTransactionsManager))
            return;
        PlatformDebugConsole.Print(
            $"pot calculating came back false so current tokens are being set to {UserAccountData.CurrentTokens}");
        PassPair.Platform.Store(PlatformConstants.LAST_REPORTED_CURRENT_TOKEN_KEY, UserAccountData.CurrentTokens);
    }
}
