/*
 * Plays tutorials on a staged app with simulated touches and checks fingers, dimming, gestures,
 * clean-up and saved progress. Begin initializes a TutorialManager under the suffix "board", and a
 * ShowTutorial call then puts up the fingers for the current step. ShowStep does both for a
 * tutorial of a single step and waits until the fingers are ready. Progress is kept in
 * Preferences, so it outlives a manager and, when the TestWorld is shared, an app as well.
 */
using VOXA.Shared;
using VOXA.Shared.Tutorial;

namespace Viro.Tests.Foundation;

public sealed class TutorialTests
{
    /// <summary>
    /// Finger positions count y from the bottom of a screen 1080 wide and 1920 high, so Left is in
    /// the left half, Right in the right half, and both in the bottom half.
    /// </summary>
    private static readonly Vector3 Left = new(200, 500, 0);
    private static readonly Vector3 Right = new(880, 500, 0);

    private static List<FingerContainerController> Fingers => [.. Scene.FindAll<FingerContainerController>()];

    [Fact]
    public void A_gliding_finger_leads_through_two_steps_which_stay_complete_after_a_restart()
    {
        // Both runs below share this world, which is how the second one finds the progress saved
        // by the first.
        using var world = new TestWorld();
        Fresh.Run(() =>
        {
            using var app = TestApp.Stage(new TestOptions { World = world });
            var (tutorial, heard) = (Begin(app), new List<string>());
            TutorialManager.OnCompleted += () => heard.Add("completed");
            // Finishing a step does not show the next one by itself; this handler does, with one
            // finger at each point instead of one gliding between them.
            TutorialManager.OnCompletedStep += step =>
            {
                heard.Add($"step {step}");
                tutorial.ShowTutorialWithLocalized(
                    [new([Left]), new([Right])], LocalizedManager.Instance, "Game", null, false, false);
            };
            // A touch counts when it ends right of x = 800: the click at 200 leaves the tutorial
            // on step 0, the drag to 880 completes it.
            bool Swiped() => Input.Touch is { Phase: TouchPhase.Ended } touch && touch.Position.X > 800;
            tutorial.ShowTutorialWithLocalized(
                [Left, Right], Swiped, LocalizedManager.Instance, "Game", null, false, false, false);

            app.WaitUntil(() => Fingers is [{ Transform.Position.X: > 550 and < 700 }]);
            app.Screenshot("tutorial/swipe");
            Assert.NotNull(Scene.Find<FingerTrail>());
            app.WaitUntil(() => Fingers[0].Transform.Position == Right);
            // Once the finger has reached Right and is away from it again, the trail must be gone,
            // as it marks the direction of the swipe.
            app.WaitUntil(() => Fingers[0].Transform.Position.X < 700);
            Assert.Null(Scene.Find<FingerTrail>());

            app.Click(Left.AsVector2());
            Assert.Equal(0, tutorial.GetCurrentTutorialStep());
            app.Drag(Left.AsVector2(), Right.AsVector2());
            app.WaitUntil(() => Fingers.Count == 2);
            app.Screenshot("tutorial/match");
            app.Click(new Vector2(540, 1000));
            app.WaitUntil(() => tutorial.StepController is null);
            // The last step reports "completed" alone, without a step event of its own.
            Assert.Equal(["step 0", "completed"], heard);
        });
        Fresh.Run(() =>
        {
            using var app = TestApp.Stage(new TestOptions { World = world });
            var tutorial = Begin(app);
            tutorial.ShowTutorial([Left, Right], "Again", false, false, false);
            // A finished tutorial is stored as -1 under a key that ends in the suffix from Begin,
            // and showing it again starts nothing.
            Assert.Equal(-1, Preferences.GetInt("VOXA.TutorialManager.K3Yboard"));
            Assert.False(tutorial.IsTutorialPlaying);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_background_is_dimmed_but_for_a_hole_that_moves_with_the_finger(bool disableStencil) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        app.Show(Kit.Box(Color.White));
        // The picture is half the screen's size with y from the top, so Left is sampled at (100,
        // 670), 80 screen units above the finger's point. Full red means the white box is not
        // dimmed there.
        bool IsBright(Vector3 at) => app.Look().GetPixel((int)at.X / 2, (1920 - (int)at.Y - 80) / 2).Red == 255;
        var tutorial = Begin(app);
        tutorial.ShowTutorial([Left, Right], "Swipe", false, disableStencil, false);

        app.WaitUntil(() => tutorial.IsFingerReady);
        // Without the stencil there is no hole, so both points stay dark wherever the finger is.
        Assert.Equal((!disableStencil, false), (IsBright(Left), IsBright(Right)));
        app.WaitUntil(() => Fingers[0].Transform.Position == Right);
        Assert.Equal((false, !disableStencil), (IsBright(Left), IsBright(Right)));
    });

    /// <summary>
    /// The step's gesture belongs to the finger at Left, so HitArea accepts x = 200 but not 500.
    /// The halves meet at x = 540 and y = 960; the tap at (600, 500) is therefore in both the right
    /// and the bottom half. A Time step ignores taps even with the whole screen as its area.
    /// </summary>
    [Theory]
    [InlineData(TriggerType.Click, AreaTrigger.HitArea, 200, true)]
    [InlineData(TriggerType.Click, AreaTrigger.HitArea, 500, false)]
    [InlineData(TriggerType.Click, AreaTrigger.ScreenRightHalf, 600, true)]
    [InlineData(TriggerType.Click, AreaTrigger.ScreenRightHalf, 200, false)]
    [InlineData(TriggerType.Custom, AreaTrigger.ScreenBottomHalf, 600, true)]
    [InlineData(TriggerType.Custom, AreaTrigger.None, 200, false)]
    [InlineData(TriggerType.Time, AreaTrigger.Screen, 200, false)]
    public void A_tap_counts_only_where_its_gesture_listens(TriggerType trigger, AreaTrigger area, int x, bool counts) =>
        Fresh.Run(() =>
        {
            using var app = TestApp.Stage();
            var tutorial = ShowStep(app, new([new(trigger, Gestures.Tap) { Area = area }]));
            app.Click(new Vector2(x, Left.Y));
            Assert.Equal(counts, tutorial.IsTutorialComplete());
        });

    [Fact]
    public void A_multi_touch_step_needs_every_gesture_and_a_slow_double_tap_starts_over() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var tutorial = ShowStep(
            app,
            new([new(TriggerType.DoubleClick, Gestures.Tap), new(TriggerType.Click, Gestures.Tap)]) { UseMultiTouch = true });
        // This completes the second gesture at once, and it stays completed while the double tap
        // at Left is still being tried.
        app.Click(Right.AsVector2());
        app.Click(Left.AsVector2());
        app.Wait(1.3f);
        app.Click(Left.AsVector2());
        app.Click(Left.AsVector2());
        // The tap after 1.3 s comes too late and resets the count without being counted itself, so
        // the tap after it is the first of a new pair. The last tap, 1.1 s later, is still in time
        // and completes the pair.
        Assert.False(tutorial.IsTutorialComplete());
        app.Wait(1.1f);
        app.Click(Left.AsVector2());
        Assert.True(tutorial.IsTutorialComplete());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Breaking_off_during_a_fade_leaves_nothing_behind(bool autoDestroy) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var tutorial = Begin(app, autoDestroy: autoDestroy);
        // The condition is true from the start, so the step completes at once and three frames
        // later the tutorial is still in a fade.
        tutorial.ShowTutorial([Left, Right], () => true, "Swipe", false, false, false);
        app.Step(3);
        tutorial.ForceCleanUp();
        app.Wait(1);
        Assert.Equal((false, false, 0), (tutorial.IsTutorialPlaying, tutorial.IsFingerReady, tutorial.GetCurrentTutorialStep()));

        Begin(app, tutorial).ShowTutorial([Left, Right], "Again", false, false, false);
        app.WaitUntil(() => tutorial.IsFingerReady);
        // One gliding finger needs one container; anything left over from the broken-off run would
        // be counted too.
        Assert.Single(Scene.Root.GetAllInChildren<FingerContainerController>());
    });

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Each_suffix_has_its_own_progress_which_is_resumed_only_on_request(bool resume, int step) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var tutorial = Scene.Add(new TutorialManager(new SceneObject()) { IsStartFromStep = resume });
        tutorial.SetSuffixSaveKey("board");
        tutorial.SaveTutorialStep(1);
        tutorial.SetSuffixSaveKey("other");
        tutorial.SaveTutorialComplete();

        // Begin switches the manager back to "board", whose saved step is 1. It is taken up with
        // IsStartFromStep set; otherwise the tutorial begins at 0.
        Assert.Equal(step, Begin(app, tutorial).GetCurrentTutorialStep());
        Assert.Equal("board,other", Preferences.GetString(TutorialManager.kTutorialSuffixKeys));
        // Deleting goes through the stored list of suffixes, so progress is removed for "other"
        // too, although "board" is the current suffix.
        TutorialManager.DeleteTutorial(TutorialManager.kTutorialKey, TutorialManager.kTutorialSuffixKeys);
        Assert.False(Preferences.HasKey(TutorialManager.kTutorialKey + "other"));
    });

    private static TutorialManager Begin(
        TestApp app, TutorialManager? tutorial = null, TutorialScriptable? data = null, bool autoDestroy = true)
    {
        tutorial ??= Scene.Add(new TutorialManager(new SceneObject()));
        var (camera, parent) = (new Camera(new SceneObject()), app.Show(Kit.Group()).Transform);
        tutorial.Initialize(data ?? BoardTutorial.Create(), camera, parent, "board", autoDestroy, ignoreFadeText: true);
        return tutorial;
    }

    private static TutorialManager ShowStep(TestApp app, TutorialStepScriptable step)
    {
        // With a single step in the data, completing it completes the tutorial, which is what
        // callers check.
        var tutorial = Begin(app, data: new TutorialScriptable(new TutorialAssetsScriptable(), step));
        tutorial.ShowTutorial([new([Left]), new([Right])], "Tap", false, false);
        app.WaitUntil(() => tutorial.IsFingerReady);
        return tutorial;
    }
}
