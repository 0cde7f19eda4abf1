/*
 * Checks the developer console and the frame rate display. WithTools adds the tools to a bare
 * stage, the tests write to the log or press keys and fingers, and Rows reads back the console's
 * lines as text. Log lines need a frame or two to turn into rows, which is why a Step or Wait
 * stands before the checks.
 */
using VOXA.Platform.DevelopmentTools;
using VOXA.Platform.DevelopmentTools.Console;
using Log = Viro.Engine.Log;

namespace Viro.Tests.Engagement;

public sealed class ConsoleTests
{
    [Fact]
    public void The_console_shows_filters_and_collapses_log_lines() => Fresh.Run(() =>
    {
        using var app = WithTools();
        app.Press(Key.F1);
        app.Click("Collapse");
        app.Click("Warning");
        // Removes whatever was logged during start-up, so that Rows holds just the test's own
        // lines.
        app.Click("Clear");
        foreach (var line in "ABACDA")
            Log.Info($"line {line}");
        Log.Warning("<b>careful</b>");
        app.Step(2);
        // The second A comes right after B and is folded into the first row, whose badge then
        // reads 1. The last A finds three other rows below that one and gets a row of its own, so
        // folding reaches back only a short way.
        Assert.Equal(["line A", "1", "line B", "line C", "line D", "line A"], Rows(app));

        // Turns warnings back on. The warning was logged while they were hidden, so this also
        // shows that a filter hides lines without dropping them.
        app.Click("Warning");
        app.Click("<b>careful</b>");
        // The details of the selected line must name the method that logged it.
        app.WaitUntilShown(nameof(The_console_shows_filters_and_collapses_log_lines));
        app.Click("Test Error");
        app.Fill("Command", "hello");
        app.Press(Key.Enter);
        app.Wait(0.2f);
        Assert.Equal("hello", Rows(app).Last());
        app.Screenshot("console");

        app.Click("Listen");
        Log.Info("unheard");
        app.Step(2);
        Assert.DoesNotContain("unheard", Rows(app));
    });

    [Fact]
    public void A_closed_console_keeps_the_newest_lines_and_opens_on_the_last() => Fresh.Run(() =>
    {
        using var app = WithTools();
        for (var line = 0; line <= 1024; line++)
            Log.Info($"line {line}");
        app.Step();
        app.Press(Key.F1);

        app.WaitUntilShown("line 1024");
        Assert.Equal(1024, Rows(app).Count);
        Assert.Equal("line 1", Rows(app)[0]);
    });

    [Fact]
    public void The_third_finger_toggles_the_console_once() => Fresh.Run(() =>
    {
        using var app = WithTools();
        // The console toggles when the count rises to three. A fourth finger changes nothing, nor
        // does lifting back to two; the next rise to three closes it again.
        foreach (var (fingers, isOpen) in new[] { (2, false), (3, true), (4, true), (2, true), (3, false) })
        {
            Input.SetFingers(fingers);
            app.Wait(0.4f);
            Assert.Equal(isOpen, app.IsShown("Collapse"));
        }
    });

    [Fact]
    public void The_frame_rate_is_the_mean_of_the_last_frames() => Fresh.Run(() =>
    {
        using var app = WithTools();
        // Sixty equal frames of 1/30 second outweigh the frames of the start-up, so the mean is
        // 30.
        app.Step(60, seconds: 1 / 30f);

        Assert.Equal(
            ["30", "/", "60", "fps"], app.Find<FpsDisplay>().Owner.GetAllInChildren<Text>().Select(text => text.Content));
    });

    private static TestApp WithTools()
    {
        var app = TestApp.Stage();
        Scene.Add(new DevelopmentTools(new SceneObject(), cameraManager: null));
        app.Step();
        return app;
    }

    /// <summary>
    /// A row's badge counts as an entry of its own, which is why a "1" can stand between two lines.
    /// Inactive texts and the bullet are left out.
    /// </summary>
    private static List<string> Rows(TestApp app) =>
    [
        .. Scene.FindAll<LogMessage>().SelectMany(row => row.Owner.GetAllInChildren<Text>())
            .Where(text => text.Owner.IsActive && text.Content != "•").Select(text => text.PlainText),
    ];
}
