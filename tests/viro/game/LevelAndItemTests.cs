/*
 * Tests level progress and item locks of the mini game base class through AnyGame, an empty
 * subclass. Both are driven by direct calls, with level attempts read back from Preferences and
 * lock times run down by skipping the app's clock.
 */
using VOXA.MiniGame;

namespace Viro.Tests.MiniGame;

public sealed class LevelAndItemTests
{
    [Fact]
    public void The_highest_level_only_rises_and_attempts_last_until_they_are_sent() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var game = new AnyGame();
        game.AddLevelAttempt(100);
        game.AddLevelAttempt(100);
        game.TrackLevelComplete(5, replay: false);
        game.TrackLevelComplete(2, replay: true);
        // Completing level 2 afterwards does not lower the highest level from 5.
        Assert.Equal((true, false), (game.AlreadyCompletedLevel(5), game.AlreadyCompletedLevel(6)));
        Assert.Equal(2, Preferences.GetInt("MiniGameLevel100Attempt"));

        game.SendLevelAttemptsForCompletedLevel(5);
        Assert.False(Preferences.HasKey("MiniGameLevel100Attempt"));
    });

    [Fact]
    public void An_item_locks_when_enough_was_added_or_used_up_and_counts_afresh_after_the_lock() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var game = new AnyGame();
        game.SetItemAmount("hint", 3, keepTrack: false);
        game.SetItemAmount("hint", 10, keepTrack: true);
        // Only the tracked 10 counts towards the limit, and 10 + 1 reaches 11. The lock of 3909 s
        // is 3600 + 300 + 9, or 01h 05m 09s.
        game.AddToItemAmount("hint", 1, maxAmountBeforeLock: 11, lockTimeLength: 3909);
        Assert.Equal((true, "01h 05m 09s"), (game.IsItemLocked("hint"), game.GetItemUnlockTimeString("hint")));

        app.Skip(TimeSpan.FromSeconds(3910));
        Assert.Equal((false, "00h 00m 00s"), (game.IsItemLocked("hint"), game.GetItemUnlockTimeString("hint")));
        // The amount is now 12, but the count began again after the lock, so one more is far from
        // 11.
        game.AddToItemAmount("hint", 1, maxAmountBeforeLock: 11, lockTimeLength: 60);
        // Using 11 passes the limit of 5, yet one item is left and nothing locks; using the last
        // one does.
        game.UseItem("hint", 11, amountBeforeLock: 5, lockTimeLength: 60);
        Assert.Equal((false, 1), (game.IsItemLocked("hint"), game.GetItemAmount("hint")));
        game.UseItem("hint", 1, amountBeforeLock: 5, lockTimeLength: 60);
        Assert.True(game.IsItemLocked("hint"));
    });

    private sealed class AnyGame() : VoxaMiniGameManager(new SceneObject());
}
