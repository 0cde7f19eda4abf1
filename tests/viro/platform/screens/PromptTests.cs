/*
 * Tests when the app may ask a signed-in player for something: a store rating, or permission for
 * notifications. Controllers are called directly with a prepared launch count, transaction list or
 * feature, and the popups that appear are answered by clicks. What matters is which earlier
 * answers and conditions suppress the next question.
 */
using VOXA;
using VOXA.Platform;
using static VOXA.Platform.PushPermissionController;

namespace Viro.Tests.Screens;

public sealed class PromptTests
{
    [Fact]
    public void A_seasoned_player_is_asked_for_a_rating_later_after_a_no_and_never_after_a_yes() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        var account = app.Find<UserAccountManager>();
        // Storing the launch count directly spares the test from launching the app that often.
        bool IsAskedAtLaunch(int launches)
        {
            PassPair.Platform.Store(PlatformConstants.NUM_APP_LAUNCHES_KEY, launches);
            return app.Find<AppRatingController>().CheckAndAskForRating(account);
        }

        // Six launches are not enough by themselves; the same count succeeds once the five
        // conversions below are recorded.
        Assert.False(IsAskedAtLaunch(6));
        foreach (var (id, conversionType) in ((int[])[1, 1, 1, 2, 2]).Index())
        {
            account.UserTransactionsManager.AddTransactionData(new TransactionData
            {
                transactionType = PlatformConstants.CREDIT_CONVERSION_TRANSACTION,
                conversionType = conversionType,
                creditConversionID = $"{id}",
            });
        }

        Assert.Equal([false, true], [IsAskedAtLaunch(5), IsAskedAtLaunch(6)]);
        app.Click("Not now");
        // After the refusal at launch 6, launch 9 is still too early and launch 10 asks again.
        // After a yes, even 100 does not.
        Assert.Equal([false, true], [IsAskedAtLaunch(9), IsAskedAtLaunch(10)]);
        app.Click("Rate the game");
        app.Wait(0.5f);
        app.Screenshot("store-review");
        app.Click("5 ★");
        Assert.False(IsAskedAtLaunch(100));
    });

    [Fact]
    public void Each_feature_asks_for_notifications_once_and_streaks_only_once_there_is_one() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        bool Asks(RequestFromFeature feature)
        {
            var streaks = app.Find<UserAccountManager>().StreaksInventory;
            app.Find<PushPermissionController>().CheckAndAskForPermission(app.PopUps, feature, streaks);
            return app.PopUps.HasPopUpOpen();
        }

        // The streaks request runs first and must leave no popup behind, or the second result
        // would be true for the wrong reason.
        Assert.Equal([false, true], [Asks(RequestFromFeature.Streaks), Asks(RequestFromFeature.ConvertTokens)]);
        app.Click("Not now");
        Assert.False(Asks(RequestFromFeature.ConvertTokens));
    });

    [Fact]
    public void A_yes_to_notifications_leads_to_the_phones_own_question() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        app.Find<PushPermissionController>().CheckAndAskForPermission(app.PopUps, RequestFromFeature.ConvertTokens, null);
        app.Click("Yes");
        // A yes in the app's popup grants nothing by itself; only Allow in the phone's own
        // question does.
        Assert.False(UserAllowsNotification());
        app.Click("Allow");
        Assert.True(UserAllowsNotification());
    });
}
