/*
 * Drives the app with its test-loop flag set and judges the run by process-wide results,
 * Application.ExitCode and FirebaseGameLoopTest.Failure. The first test plays a whole loop until
 * an exit code appears, while the second gives a launch five seconds and then reads the log and
 * the scene.
 */
using Viro.Tests.Sandbox;
using VOXA.Platform.FirebaseGameLoop;

namespace Viro.Tests.Engagement;

public sealed class TestLoopTests
{
    [Theory]
    [InlineData(SandboxClient.DefaultPassword, 0, null)]
    [InlineData("wrong-one", 1, "The test loop failed in CoroutineAcceptTerms: the panel AcceptTerms did not open.")]
    public void The_loop_ends_the_process_and_names_the_step_that_failed(string password, int exitCode, string? failure) =>
        Fresh.Run(() =>
        {
            using var app = TestApp.Stage(new TestOptions
            {
                Tutorials = true,
                Settings = { ["TestLoop:Email"] = TestOptions.DefaultEmail, ["TestLoop:Password"] = password },
                Flags = flags => flags with { TestLoop = 1 },
            });
            // Terms are left unaccepted because the loop has a step that expects the AcceptTerms
            // panel. With the wrong password that panel does not open, and the step is named in
            // Failure.
            app.NewClient().CreateAccount(TestOptions.DefaultEmail, termsAccepted: false, tutorial: "{1:[-1,-1,-1,-1,-1]}");

            app.Start().WaitUntil(() => Application.ExitCode is not null, seconds: 300);

            Assert.Equal((exitCode, failure), (Application.ExitCode, FirebaseGameLoopTest.Failure));
        });

    [Theory]
    [InlineData(null, "No test loop found", false)]
    [InlineData(-1, "Fetched scenario: -1", false)]
    [InlineData(2, "Fetched scenario: 2", true)]
    public void Only_a_scenario_brings_the_marker_and_only_the_first_walks_the_screens(
        int? scenario, string line, bool hasMarker) => Fresh.Run(() =>
    {
        using var app = TestApp.Launch(new TestOptions { Flags = flags => flags with { TestLoop = scenario } });
        app.Wait(5);

        var logged = app.Logged.Select(entry => entry.Text).ToList();
        // Scenario 2 brings the marker but not the crawl, null and -1 bring neither, and a null
        // ExitCode shows the app still running.
        Assert.Equal((true, hasMarker, false, null), (logged.Contains(line), Scene.FindAll<FirebaseGameLoopFeedback>().Any(),
            logged.Contains("CoroutinePlatformCrawl Start"), Application.ExitCode));
    });
}
