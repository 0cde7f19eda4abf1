/*
 * Starts the desktop game and drives it from the callback that follows each frame. Run prepares
 * the data folder, then steps one enumerator over Play, which picks the script for the probe and
 * passes its waits on. The scripts share the list of drawn frames and the frame counter, which
 * that callback fills before it resumes them. When the script ends, the callback quits the game.
 */
using SDL;
using Viro.App;
using Viro.Desktop;
using VOXA.MiniGame;
using VOXA.Platform;
using VOXA.Platform.Tutorial;
using VOXA.Shared.Tutorial;
using static SDL.SDL3;
using Script = System.Collections.Generic.IEnumerable<System.Func<bool>>;

namespace Viro.Benchmarks;

/// <summary>
/// The real game in its window, played by a script. A script yields conditions, and goes on after the first frame at whose
/// end the condition holds.
/// </summary>
internal sealed partial class ScriptedGame
{
    /// <summary>
    /// Work times in milliseconds of the frames that drew, since Timed last cleared the list.
    /// </summary>
    private readonly List<double> _drawnFrames = [];
    private int _frameCount;

    private GameManager Game => field ??= Scene.Find<GameManager>()!;

    private bool TakesMoves => Game.Board.HasTiles && Game.State == GameState.Playing && Game.InteractionAllowed();

    public static int Run(string probe, int windowHeight, string folder)
    {
        // The start probe keeps its folder untouched, so that it measures a true first launch.
        if (probe != "start")
            SkipIntroductions(folder, keepTutorials: probe == "members");
        var game = new ScriptedGame();
        // The condition put in front lets MoveNext be called before the game exists: Play's own
        // code first runs at the end of the first frame.
        using var script = game.Play(probe, windowHeight).Prepend(() => true).GetEnumerator();
        script.MoveNext();
        return DesktopGame.Run(new LaunchOptions(folder) { Seed = 7 }, (work, drew) =>
        {
            game._frameCount++;
            if (drew)
                game._drawnFrames.Add(work.TotalMilliseconds);
            // The condition is tested once a frame and the script moves at most one step, so even
            // a wait that is already over costs a frame.
            if (script.Current() && !script.MoveNext())
                Application.Quit();
        });
    }

    private static void SkipIntroductions(string folder, bool keepTutorials)
    {
        // Disposed on return, before DesktopGame.Run opens its own app on the same folder.
        using var app = new ViroApp(new LaunchOptions(folder));
        VOXA.PassPair.Platform.Store(PlatformConstants.SEEN_HOWITWORKS_KEY, 1);
        if (keepTutorials)
            return;
        Preferences.SetInt(TutorialManager.kTutorialKey + Application.Identifier, -1);
        Preferences.SetInt(FTGameTutorialManager.kTutorialKey + Application.Identifier, -1);
    }

    private static Func<bool> Seconds(double seconds)
    {
        // The clock starts when the script asks for the wait, not when the condition is first
        // tested.
        var clock = Stopwatch.StartNew();
        return () => clock.Elapsed.TotalSeconds >= seconds;
    }

    private static unsafe void Resize(int height)
    {
        using var windows = SDL_GetWindows()!;
        SDL_SetWindowPosition(windows[0], 0, 0);
        SDL_SetWindowSize(windows[0], height * 9 / 16, height);
    }

    /// <summary>Presses the working button that has these words or this name, if there is one.</summary>
    private static bool Click(string words)
    {
        // The words must match exactly, and a button that cannot operate is passed over. The scene
        // is searched before the system's own layer.
        var button = Scene.Root.GetAllInChildren<Button>().Concat(Scene.SystemRoot.GetAllInChildren<Button>()).FirstOrDefault(
            each => each.CanOperate && (each.Owner.Name == words || each.Owner.GetInChildren<Text>()?.PlainText == words));
        button?.Click();
        return button is not null;
    }

    private Script Play(string probe, int windowHeight)
    {
        if (probe == "start")
        {
            Probe.Tell(Probe.FirstFrame, 0);
            yield break;
        }
        Resize(windowHeight);
        yield return () => TakesMoves;
        yield return Seconds(3);
        var script = probe switch
        {
            "board" => Board(),
            "idle" => Idle(),
            "screens" => Screens(),
            "members" => Members(),
            _ => Memory(),
        };
        // Scripts nest by handing each wait up through a loop like this one, so Run sees a single
        // flat sequence.
        foreach (var wait in script)
            yield return wait;
    }

    /// <summary>Tells the times of the frames that were drawn while the script ran.</summary>
    private Script Timed(string subject, Script script)
    {
        // Runs when the script is reached and not when it is put together, so chained parts do not
        // clear each other's frames early.
        _drawnFrames.Clear();
        foreach (var wait in script)
            yield return wait;
        // Percentile cannot take an empty list, so the script must have caused at least one drawn
        // frame.
        Meter.TellFrames(subject, _drawnFrames);
    }
}
