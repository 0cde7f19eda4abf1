/*
 * Exercises the scene tree, routines, pausing, posted work and event lists by driving whole frames
 * and comparing what was called, and in what order. Each test body goes through Fresh.Run, so
 * statics such as the frame counter, the clock and the log's subscribers start anew. Recorder
 * components write their hooks into a list that the test owns, Frames moves the engine on, and
 * Take empties the list between stages. The expected lists spell out exact order, so a change in
 * when the engine calls a hook shows up here.
 */
namespace Viro.Tests.Engine;

public sealed class SceneTests
{
    [Fact]
    public void A_template_runs_its_hooks_in_tree_order_once_it_is_in_the_scene() => Fresh.Run(() =>
    {
        var calls = new List<string>();
        var child = new Recorder(new SceneObject("child"), calls);
        var parent = new Recorder(new SceneObject("parent"), calls).Add(child);
        Assert.Empty(calls);

        Scene.Add(parent);
        Assert.Equal(["parent created", "parent enabled", "child created", "child enabled"], Take(calls));

        child.Owner.SetActive(false);
        child.Owner.SetActive(true);
        Assert.Equal(["child disabled", "child enabled"], Take(calls));

        // Destruction waits for the end of the frame: the child still gets its started and frame
        // hooks before it is disabled and destroyed.
        child.Owner.Destroy();
        Frames(1);
        Assert.Equal(
            ["parent started", "child started", "parent frame", "child frame", "child disabled", "child destroyed"], calls);
    });

    [Fact]
    public void A_routine_runs_at_once_then_keeps_to_its_waits() => Fresh.Run(() =>
    {
        var reached = new List<int>();
        IEnumerator<Wait> Steps()
        {
            // Made when the routine starts, in frame 0, yet still unspent in frame 4, so the
            // tween's time counts only from when the routine waits for it.
            var nested = Wait.For(Tween.Over(0.15f, Curve.Linear, _ => { }));
            Wait[] waits = [Wait.Frame, Wait.EndOfFrame, Wait.Seconds(0.25f), nested];
            foreach (var wait in waits)
            {
                reached.Add(Time.FrameCount);
                yield return wait;
            }
            reached.Add(Time.FrameCount);
        }

        var routine = Scene.Add(new Recorder(new SceneObject(), [])).StartRoutine(Steps());
        Frames(10);

        // The first step runs inside StartRoutine, at frame 0. Wait.Frame leads to 1 and
        // EndOfFrame stays within 1. At 0.1 seconds a frame, 0.25 seconds take three frames, to 4,
        // and the tween's 0.15 take two, to 6.
        Assert.Equal([0, 1, 1, 4, 6], reached);
        Assert.True(routine.IsDone);
    });

    [Fact]
    public void A_routine_ends_with_its_object_and_an_exception_ends_only_its_own() => Fresh.Run(() =>
    {
        var (ticks, errors) = (new int[3], 0);
        IEnumerator<Wait> Count(int slot)
        {
            // Slot 2 yields once and throws on its second tick; the other slots loop until
            // something ends them.
            while (++ticks[slot] < 2 || slot != 2)
                yield return Wait.Frame;
            throw new InvalidOperationException();
        }

        Log.Written += _ => errors++;
        var (stays, goes) = (Scene.Add(new Recorder(new SceneObject(), [])), Scene.Add(new Recorder(new SceneObject(), [])));
        stays.StartRoutine(Count(2));
        stays.StartRoutine(Count(0));
        goes.StartRoutine(Count(1));
        goes.Owner.SetActive(false);
        // Started on an inactive object, this must not tick at all, and switching the object on
        // again must not revive the earlier routine.
        goes.StartRoutine(Count(1));
        goes.Owner.SetActive(true);
        Frames(4);

        // Slot 0 ticks once at its start and once in each of four frames, although its neighbour
        // on the same component threw. Slot 1 keeps only its starting tick.
        Assert.Equal([5, 1, 2], ticks);
        Assert.Equal(1, errors);
    });

    [Fact]
    public void While_paused_only_the_system_layer_runs() => Fresh.Run(() =>
    {
        var calls = new List<string>();
        Scene.Add(new Recorder(new SceneObject("app"), calls));
        Scene.SystemRoot.Add(new Recorder(new SceneObject("system"), calls));
        Frames(1);
        calls.Clear();

        Application.Pause("ad");
        // Pauses are held by reason: resuming "ad" leaves "minimised" in force, so the app layer
        // and the posted work stay held for another frame.
        Application.Pause("minimised");
        MainThread.Post(() => calls.Add("posted"));
        Application.Resume("ad");
        Frames(1);
        Assert.Equal(["system frame"], Take(calls));
        // Only the first frame moved the clock, and its 5 seconds counted as 0.1.
        Assert.Equal(0.1f, Time.Now);

        Application.Resume("minimised");
        Frames(1);
        Assert.Equal(["posted", "app frame", "system frame"], calls);
    });

    [Fact]
    public void Posted_work_that_outlasts_its_share_of_a_frame_goes_on_in_the_next_in_order() => Fresh.Run(() =>
    {
        var calls = new List<int>();
        foreach (var index in Enumerable.Range(0, 3))
            MainThread.Post(() =>
            {
                calls.Add(index);
                // Burns real time, not stepped time, so that one item uses up what a frame grants
                // to posted work and the next has to wait.
                SpinWait.SpinUntil(() => false, TimeSpan.FromMilliseconds(2));
            });
        Frames(1);
        Assert.Equal([0], calls);
        Frames(2);
        Assert.Equal([0, 1, 2], calls);
    });

    [Fact]
    public void A_hub_keeps_a_handler_once() => Fresh.Run(() =>
    {
        var (hub, calls) = (new EventList<Action<string>>(), new List<string>());
        hub.Subscribe(calls.Add);
        // Each mention of calls.Add makes a new delegate, equal to the others by target and
        // method. The hub has to compare by equality for this line to add nothing and for
        // Unsubscribe to find the handler.
        hub.Subscribe(calls.Add);
        hub.Handlers?.Invoke("first");
        hub.Unsubscribe(calls.Add);
        hub.Handlers?.Invoke("second");

        Assert.Equal(["first"], calls);
    });

    private static void Frames(int count)
    {
        Application.Host = new TestHost();
        for (var frame = 0; frame < count; frame++)
            Application.RunFrame(seconds: 5);
    }

    private static string[] Take(List<string> calls)
    {
        // Copied before clearing, because the recorders go on writing into the same list.
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    private sealed class Recorder(SceneObject owner, List<string> calls) : Component(owner)
    {
        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string hook) => calls.Add($"{Owner.Name} {hook}");
    }
}
