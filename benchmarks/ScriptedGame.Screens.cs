/*
 * Moves through the panels, the pause screen and the end of a game while the frames of each are
 * timed. Screens chains the scripts, and each part wrapped in Timed starts with an empty
 * _drawnFrames, which the loops here use as their measure of when to stop.
 */
using VOXA.Platform;
using Script = System.Collections.Generic.IEnumerable<System.Func<bool>>;

namespace Viro.Benchmarks;

internal sealed partial class ScriptedGame
{
    /// <summary>Enough drawn frames on each screen that its 99th percentile is not merely its second-worst frame.</summary>
    private const int FramesPerScreen = 600;

    /// <summary>The panels that a guest may see, with the seconds for which each moves by itself.</summary>
    private static readonly (PanelTypes Type, double Seconds)[] Panels =
    [
        (PanelTypes.HowItWorks, 2), (PanelTypes.Register, 0.4), (PanelTypes.Terms, 0.4), (PanelTypes.WhatIsIOTA, 2),
        (PanelTypes.MainMenu, 0.4), (PanelTypes.FAQ, 0.4), (PanelTypes.ComingSoon, 4),
    ];

    /// <summary>
    /// The rush to the end of the game stands outside Timed, and the next Timed clears away the
    /// frames it drew.
    /// </summary>
    private Script Screens() => Panels.SelectMany(panel => Timed($"{panel.Type}", OpenAndClose(panel.Type, panel.Seconds)))
        .Concat(Timed("pause", PauseAndResume()))
        .Concat(RushToGameOver())
        .Concat(Timed("game over and ad", EndOfGame()));

    private Script OpenAndClose(PanelTypes type, double seconds)
    {
        var panels = Scene.Find<PanelManager>()!;
        // Tested only between rounds, so a round once begun is finished, the panel is closed
        // again, and the count may pass 600.
        while (_drawnFrames.Count < FramesPerScreen)
        {
            panels.OpenPanel(type, TransitionTypes.Left);
            yield return Seconds(seconds);
            panels.ClosePanel(type, TransitionTypes.Right);
            yield return Seconds(0.4);
        }
    }

    private Script PauseAndResume()
    {
        Input.PressKey(new KeyPress(Key.Left));
        while (_drawnFrames.Count < FramesPerScreen)
        {
            yield return Seconds(0.3);
            PlatformGlobalEvents.AlertPauseButtonClicked();
            yield return Seconds(0.4);
            Click("Resume");
        }
    }

    private Script EndOfGame()
    {
        // Tried again after each frame: while an ad can be closed, it is clicked and the wait goes
        // on. The condition holds only in the frame where "Play again" was really pressed.
        yield return () => !Click("Close ad") && !Application.IsPaused && Click("Play again");
        yield return () => TakesMoves;
    }
}
