/*
 * Exercises the game-over popup and the countdown to an ad on a test stage. Popup builds the
 * buttons, countdown and handler by hand; a test then calls Initialize with the actions and
 * SetData with the result before it shows the buttons. Showing happens either at once, through
 * SetAllButtonsActiveState, or after the delays, through StartAdRoutine. The last test drives the
 * countdown controller alone and listens to its static events.
 */
using VOXA.Shared.UI;

namespace Viro.Tests.Foundation;

public sealed class GamePopupTests
{
    /// <summary>
    /// Without an ad, the delay before buttons work is shorter than the one before they appear,
    /// which the timing test below relies on.
    /// </summary>
    private static readonly GameOverUISettings Prompt = new(
        ButtonsVisibleDelay: 1, ButtonsInteractableDelay: 0.5f, UseAdCountdown: true, AdCountDownLength: 3,
        ButtonsVisibleDelayWhenAdAvailable: 0, ButtonsInteractableDelayWhenAdAvailable: 0);

    /// <summary>
    /// With three buttons, a locked next level hides only next, and replay stays even when
    /// canReplay is false. When one button is forced, replay wins if allowed and next takes its
    /// place if not.
    /// </summary>
    [Theory]
    [InlineData(3, false, true, true, "level replay")]
    [InlineData(3, false, true, false, "level replay")]
    [InlineData(3, false, false, true, "level replay next")]
    [InlineData(1, false, false, true, "replay")]
    [InlineData(3, true, false, true, "replay")]
    [InlineData(3, true, false, false, "next")]
    public void The_game_over_popup_shows_the_buttons_that_its_game_and_its_result_allow(
        int buttons, bool forceOne, bool isNextLocked, bool canReplay, string shown) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var (popup, level, replay, next) = Popup(app, Prompt);
        // The two-argument overload sets up a popup with replay alone.
        if (buttons == 1)
            popup.Initialize(() => { }, null);
        else
            popup.Initialize(() => { }, () => { }, () => { }, null, forceOne);
        popup.SetData(nextLevelUnlocked: !isNextLocked, isShowAd: false, canReplay, countdownTime: 0);

        popup.SetAllButtonsActiveState(true);

        // The order of this array, not of the layout, fixes the order of the words compared.
        var visible = new[] { ("level", level), ("replay", replay), ("next", next) }
            .Where(each => each.Item2.Owner.ActiveSelf).Select(each => each.Item1);
        Assert.Equal(shown, string.Join(' ', visible));
    });

    [Fact]
    public void A_single_button_that_has_nothing_to_offer_leaves_the_others_as_they_were() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var (popup, level, replay, next) = Popup(app, Prompt);
        popup.Initialize(() => { }, () => { }, () => { }, null, forceOneButton: true);
        // Replay is allowed in this first round, so it becomes the one visible button.
        popup.SetData(nextLevelUnlocked: false, isShowAd: false, canReplay: true, countdownTime: 0);
        popup.SetAllButtonsActiveState(true);
        // Shown by hand, because the popup keeps level hidden when one button is forced.
        level.Owner.SetActive(true);

        // Now neither replay nor next can be offered. Level ends up hidden, while replay remains
        // visible from the first round although false is passed below.
        popup.SetData(nextLevelUnlocked: false, isShowAd: false, canReplay: false, countdownTime: 0);
        popup.SetAllButtonsActiveState(false);

        Assert.Equal((false, true, false), (level.Owner.ActiveSelf, replay.Owner.ActiveSelf, next.Owner.ActiveSelf));
    });

    [Fact]
    public void Buttons_work_from_the_moment_they_appear_when_their_delay_to_work_is_the_shorter() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var (popup, _, replay, _) = Popup(app, Prompt);
        var presses = 0;
        popup.Initialize(() => presses++, null);
        popup.SetData(nextLevelUnlocked: false, isShowAd: false, canReplay: true, countdownTime: 0);
        popup.AddListeners();
        popup.Open(autoClose: false);
        popup.StartAdRoutine();

        // The buttons would already work after 0.5 seconds but appear only after 1, so at 0.9 they
        // are still hidden. At 1.1 they must be both visible and ready, with no second wait.
        app.Wait(0.9f);
        Assert.False(replay.Owner.IsActive);
        app.Wait(0.2f);
        Assert.True(replay.Owner.IsActive && replay.Interactable);

        app.Click(replay);
        Assert.Equal(1, presses);
        // Pressing a button does not close the popup here, since it was opened with autoClose off.
        Assert.True(popup.Owner.IsActive);
    });

    /// <summary>
    /// A tutorial length of 5 overrides the 3 seconds passed to StartAdCountdown, and -1 leaves
    /// those in force. Zero is announced too, so 3 seconds give four numbers.
    /// </summary>
    [Theory]
    [InlineData(5f, "5 4 3 2 1 0")]
    [InlineData(-1f, "3 2 1 0")]
    public void The_countdown_to_the_ad_takes_the_tutorial_s_length_when_it_sets_one(float tutorial, string numbers) =>
        Fresh.Run(() =>
        {
            using var app = TestApp.Stage();
            var controller = Scene.Add(new AdCountdownController(new SceneObject()));
            var (announced, lastLeft, frames) = (new List<int>(), -1f, 0);
            // Both subscriptions come before the start, or the first number could be missed.
            AdCountdownController.onAdCountdownNumberChange.Subscribe(announced.Add);
            AdCountdownController.onAdCountdownTimeChange.Subscribe((_, left) => (lastLeft, frames) = (left, frames + 1));
            AdCountdownController.OnTutorialCountdownSet(tutorial);

            controller.StartAdCountdown(3);
            // Longer than the longer case, so either countdown has run out.
            app.Wait(6);

            Assert.Equal(numbers, string.Join(' ', announced));
            Assert.Equal(0, lastLeft);
            var length = AdCountdownController.CurrentDuration;
            // Each time change counts as one frame, so frames times the frame length is how long
            // the countdown ran. It may overrun by 0.05 seconds but not end early.
            Assert.InRange(frames * TestApp.FrameSeconds, length, length + 0.05f);
        });

    /// <summary>
    /// Puts the popup on the stage before returning it, so tests can wait and click at once. The
    /// countdown and the handler get the same settings.
    /// </summary>
    private static (PopupGameOverEventHandler Popup, Button Level, Button Replay, Button Next) Popup(
        TestApp app, GameOverUISettings settings)
    {
        Button[] buttons = [.. new[] { "Level", "Replay", "Next" }.Select(name => new Button(new SceneObject(name).Size(200)))];
        var row = Kit.Row(buttons);
        var countdown = new AdCountdown(new SceneObject(), Kit.Label(), settings);
        var owner = new SceneObject("Popup").Size(800).Add(row, countdown);
        var popup = new PopupGameOverEventHandler(owner, row, buttons[0], buttons[1], buttons[2], countdown, settings);
        app.Show(owner);
        return (popup, buttons[0], buttons[1], buttons[2]);
    }
}
