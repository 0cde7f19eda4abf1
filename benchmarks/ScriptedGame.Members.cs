using Viro.Device;
using VOXA.Platform;
using Script = System.Collections.Generic.IEnumerable<System.Func<bool>>;

namespace Viro.Benchmarks;

internal sealed partial class ScriptedGame
{
    private const string Email = "bench@example.com";
    private const string Password = "Bench-password-7";

    /// <summary>A new member's way: the sign-up, the first group of the tutorial, the wallet, and the first daily streak.</summary>
    private Script Members() => SignUp()
        .Concat(Timed("first-time tutorial", TutorialPages()))
        .Concat(Timed("wallet", OpenAndClose(PanelTypes.Balance, seconds: 2)))
        .Concat(Timed("streaks", OpenAndClose(PanelTypes.Streaks, seconds: 2)))
        .Concat(GameAndAd())
        .Concat(NextGame())
        .Concat(GameAndAd())
        .Concat(Timed("streak claim", StreakClaim()));

    /// <summary>On the game's own panels, against the sandbox in the process, up to the board's tutorial.</summary>
    private static Script SignUp()
    {
        Scene.Find<PanelManager>()!.OpenPanel(PanelTypes.Register, TransitionTypes.Left);
        yield return () => Click("Sign up with e-mail");
        yield return Seconds(0.6);
        Fill("Email field", Email);
        Fill("Password field", Password);
        Input.PressKey(new KeyPress(Key.Enter));
        foreach (var wait in ClickOnceShown("I agree", "I agree"))
            yield return wait;

        yield return () => Shows("Swipe right");
        Input.PressKey(new KeyPress(Key.Right));
        yield return () => Shows("Every move adds");
        yield return Seconds(1);
        Tap(Screen.Size / 2);
        yield return () => Shows("Next");
    }

    /// <summary>Each page lets its pointer move for a while before it is turned.</summary>
    private static Script TutorialPages()
    {
        while (Shows("Next"))
        {
            yield return Seconds(1.5);
            yield return () => Click("Next");
            yield return Seconds(0.5);
        }
    }

    /// <summary>A member's tokens come with the ad watched to its end.</summary>
    private Script GameAndAd()
    {
        foreach (var wait in RushToGameOver())
            yield return wait;
        yield return () => Scene.Find<AdCard>() is { IsWatched: true };
        Click("Close ad");
    }

    private Script NextGame()
    {
        foreach (var wait in ClickOnceShown("Tokens earned", "Next"))
            yield return wait;
        yield return () => Click("Play again");
        yield return () => TakesMoves;
    }

    private static Script StreakClaim()
    {
        yield return () => Shows("Pull down to claim");
        yield return Seconds(4);
    }

    /// <summary>A player reads before pressing, and the screen may still be settling.</summary>
    private static Script ClickOnceShown(string words, string button)
    {
        yield return () => Shows(words);
        yield return Seconds(1);
        yield return () => Click(button);
    }

    private static void Tap(Vector2 point)
    {
        Input.PressPointer(point);
        Input.ReleasePointer(point);
        Input.LosePointer();
    }

    private static void Fill(string name, string text)
    {
        var field = Scene.FindAll<TextField>().First(each => each.Owner.Name == name);
        field.Focus();
        field.Value = text;
    }

    private static bool Shows(string words) =>
        Scene.FindAll<Text>().Any(text => text.PlainText.Contains(words, StringComparison.Ordinal));
}
