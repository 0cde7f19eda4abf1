/*
 * Plays the app at random from a seed, to bring it into states that no scripted test would think
 * of. Act picks one weighted action, carries it out through TestApp or Input, and lets some
 * stepped time pass. GoBackToTheBoard then shows whether the app is still usable, by finding a way
 * to a board that accepts moves. All choices draw on one Random, so an added or reordered draw
 * changes everything that a seed does afterwards. Actions go through Do, which writes the trail
 * for explaining a failure.
 */
namespace Viro.Tests.Harness;

/// <summary>A player with no plan and no patience, who does whatever the screen allows.</summary>
public sealed class RandomPlayer(TestApp app, int seed)
{
    private const int MostStepsHome = 400;

    private static readonly Key[] Moves = [Key.Left, Key.Down, Key.Right, Key.Up];
    private static readonly string[] WaysOut = ["Back", "Close", "Close ad"];

    /// <summary>
    /// Input for fields: numbers out of range or oddly written, a path, unbalanced markup with a
    /// format placeholder, mixed scripts, a very long word, and addresses.
    /// </summary>
    private static readonly string[] Oddities =
    [
        "", " ", "0", "1", "-5", "1e9", "10.5", "1,000", "106500", "5000", "99999999999999999999999", "ABCD-1234", "../me", "a@b",
        "<color=#f00>{0}</b>", "日本語 ไทย 🙂", new string('w', 300), Sandbox.SandboxClient.AddressFor("iota"),
        Sandbox.SandboxClient.AddressFor("eth"),
    ];

    private readonly Random _random = new(seed);
    private readonly Dictionary<Control, int> _uses = [];

    /// <summary>What was done, oldest first, to explain a failure.</summary>
    public List<string> Trail { get; } = [];

    public void Act()
    {
        // One draw from 0 to 99 against rising limits, so an action's share is the gap to the
        // limit before it: "play" has 88 - 78 = 10 in 100, and plain waiting has the last 7.
        Action action = _random.Next(100) switch
        {
            < 52 => () => Use(Reachable()),
            < 58 => ClickTwiceAtOnce,
            < 62 => () => Do("click anywhere", () => app.Click(Point())),
            < 66 => () => Do("wheel", TurnWheel),
            < 72 => () => Do("drag", () => app.Drag(Point(), Point(), _random.Next(1, 8))),
            < 78 => () => Do("key", () => app.Press(Pick(Enum.GetValues<Key>()), _random.Next(4) == 0, _random.Next(4) == 0)),
            < 88 => () => Do("play", () => Play(_random.Next(200))),
            < 91 => () => Do("minimise", () => app.Minimise(TimeSpan.FromMinutes(Pick([0.1, 0.1, 2, 70, 800])))),
            < 93 => () => Do("resize", Resize),
            _ => () => Pass(_random.Next(1, 12)),
        };
        action();
        Pass(Pick([0, 0.05f, 0.4f, 0.4f, 0.7f]));
    }

    /// <summary>Finds a way by pointer and keys alone to a board that takes a move. Returns whether there was one.</summary>
    public bool GoBackToTheBoard()
    {
        for (var step = 0; step < MostStepsHome; step++)
        {
            // Not a mere look: when the board is open, this presses all four arrow keys.
            if (BoardTakesAMove())
                return true;
            var controls = Reachable();
            var waysOut = controls.FindAll(control => WaysOut.Contains(control.Owner.Name));
            // Steps 6, 13, 20 and so on drag towards the bottom of the screen instead of clicking,
            // for what clicks alone do not get past.
            if (step % 7 == 6)
                Do("drag down", () => app.Drag(new Vector2(540, _random.Next(500, 1100)), new Vector2(540, 100)));
            else
                Use(waysOut.Count > 0 && _random.Next(5) > 0 ? waysOut : controls);
            Pass(0.6f);
        }
        return false;
    }

    private static Vector2 Middle(Control control) => control.Transform.WorldRect.Center;

    /// <summary>
    /// A control counts only if a hit at its middle lands on it or on something inside it, which
    /// leaves out those that are covered. A hit on nothing gives null, which is not true.
    /// </summary>
    private static List<Control> Reachable() =>
    [
        .. Scene.Root.GetAllInChildren<Control>().Concat(Scene.SystemRoot.GetAllInChildren<Control>()).Where(control =>
            control.IsActiveAndEnabled && EventSystem.Current.HitTest(Middle(control))?.Owner.IsWithin(control.Owner) == true),
    ];

    /// <summary>
    /// Runs no frame, unlike app.Click, so that two taps can arrive within the same one.
    /// </summary>
    private static void Tap(Vector2 point)
    {
        Input.PressPointer(point);
        Input.ReleasePointer(point);
    }

    /// <summary>Favours the controls used least, which carries the player into the far corners of the app.</summary>
    private void Use(List<Control> controls)
    {
        if (controls.Count == 0)
        {
            Do("click anywhere", () => app.Click(Point()));
            return;
        }
        // Of two random picks the less used wins: with 3 and 0 uses, the second. Both picks may be
        // the same control, and a well-used one can still be chosen.
        var control = new[] { Pick(controls), Pick(controls) }.MinBy(_uses.GetValueOrDefault)!;
        _uses[control] = _uses.GetValueOrDefault(control) + 1;
        // The description is put together before the click, which may change or remove the
        // control.
        Do($"{control.Owner} \"{control.Owner.GetInChildren<Text>()?.PlainText}\"", () => app.Click(Middle(control)));
        if (control is TextField field)
            Fill(field);
    }

    private void Fill(TextField field)
    {
        // Known email and password values are typed three times in four, so that forms often get
        // through; other fields, and the fourth time, get an oddity.
        var text = (field.ContentType, _random.Next(4)) switch
        {
            (FieldContent.Email, > 0) => TestOptions.DefaultEmail,
            (FieldContent.Password, > 0) => Sandbox.SandboxClient.DefaultPassword,
            _ => Pick(Oddities),
        };
        app.Press(Key.A, command: true);
        Do($"type \"{text}\"", () => app.Type(text));
    }

    /// <summary>The second click comes before the screen has had time to answer the first.</summary>
    private void ClickTwiceAtOnce()
    {
        if (Reachable() is not { Count: > 0 } controls)
            return;
        // Both controls are chosen before the first tap, so the second tap goes ahead even if the
        // first should have closed the screen. Picking one control twice makes a double click.
        foreach (var control in new[] { Pick(controls), Pick(controls) })
            Do($"hasty {control.Owner} \"{control.Owner.GetInChildren<Text>()?.PlainText}\"", () => Tap(Middle(control)));
        app.Step(4);
    }

    private void Play(int moves)
    {
        // Stops early once the game takes no input, as when it is over or something covers it.
        for (var move = 0; move < moves && app.Game.InteractionAllowed(); move++)
        {
            app.Press(Pick(Moves));
            app.Step(3, seconds: 0.05f);
        }
    }

    private bool BoardTakesAMove()
    {
        string Tiles() => string.Join(
            ' ', app.Game.Owner.GetAllInChildren<Text>().Where(digits => digits.Owner.IsActive).Select(digits => digits.Content));

        // Checked before any key is pressed, so that the arrows do not go to a pop-up.
        if (!app.Game.InteractionAllowed() || app.Find<VOXA.Platform.PopUpManager>().HasPopUpOpen())
            return false;
        var before = Tiles();
        // Tries all four directions, since a board may be unable to move in some of them.
        foreach (var move in Moves)
        {
            app.Press(move);
            Pass(0.3f);
        }
        // Asks about input again, because the moves themselves may have ended the game.
        return Tiles() != before && app.Game.InteractionAllowed();
    }

    private void TurnWheel()
    {
        // The wheel acts where the pointer is, so the pointer goes to the middle first. The upper
        // limit is exclusive: turns run from -12 to 3.
        Input.MovePointer(Screen.Size / 2);
        Input.TurnWheel(_random.Next(-12, 4));
        app.Step();
    }

    private void Resize()
    {
        // Sizes go down to a single pixel each way. The scale is set before rendering, and stays
        // set after the window is disposed of.
        using var window = new Renderer(_random.Next(1, 900), _random.Next(1, 1100));
        Screen.WindowScale = window.Scale;
        window.Render();
    }

    /// <summary>
    /// Time passes in steps of 0.05 seconds and a remainder is dropped: 0.3 gives six steps, 0
    /// gives none.
    /// </summary>
    private void Pass(float seconds) => app.Step((int)(seconds / 0.05f), seconds: 0.05f);

    private void Do(string what, Action action)
    {
        // Noted before it is done, so that an action that throws is the last entry in the trail.
        Trail.Add(what);
        action();
    }

    private Vector2 Point() => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>
    /// Needs at least one choice: an empty list makes the index fail, so callers check their
    /// controls first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
