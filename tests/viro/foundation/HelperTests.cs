/*
 * Checks static platform helpers (time zone text, screenshots, debug console) and the Singleton
 * base against a staged app. Each test body runs inside Fresh.Run and stages its own TestApp
 * first, since the helpers are called without being handed an app. Inputs go in through the app's
 * clock, options or scene, and results come back as return values, a saved picture or app.Logged.
 */
using VOXA.Platform;

namespace Viro.Tests.Foundation;

public sealed class HelperTests
{
    [Theory]
    [InlineData(0, "+00:00")]
    [InlineData(330, "+05:30")]
    [InlineData(-30, "-00:30")]
    public void The_time_zone_is_a_signed_offset(int minutes, string text) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        app.World.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromMinutes(minutes), null, null));
        Assert.Equal(text, DeviceHelper.GetTimeZone());
    });

    [Fact]
    public void A_screenshot_holds_what_its_cameras_show_and_has_no_path_if_it_was_not_saved() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var camera = Scene.Add(new Camera(new SceneObject()));
        Scene.Add(Kit.Canvas("Seen", 1, camera).Add(Kit.Box(Color.White).Size(20).At(Anchor.BottomLeft)));
        app.Show(Kit.Box(Color.Black));
        var picture = Utilities.TakeScreenshot([camera], 40, 40);

        using var saved = SkiaSharp.SKBitmap.Decode(Utilities.SaveScreenShot(picture, "shot", isSDCard: true));
        // Bitmap rows count from the top, so (10, 30) lies inside the 20 by 20 box at the bottom
        // left and (10, 10) above it. The second pixel is the backdrop, not the black box, because
        // only the cameras passed in are drawn.
        Assert.Equal((Color.White.ToSkia(), Theme.Backdrop.ToSkia()), (saved.GetPixel(10, 30), saved.GetPixel(10, 10)));
        // The target folder does not exist, so saving fails and gives an empty path instead of an
        // exception.
        Assert.Equal("", Utilities.SaveScreenShot(picture, "shot", Path.Combine(Application.DataPath, "missing")));
    });

    [Theory]
    [InlineData("false", "forced")]
    [InlineData("true", "info minor forced")]
    public void The_platform_logs_only_forced_errors_unless_debug_output_is_on(string debug, string lines) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage(new TestOptions { Settings = { ["Log:Debug"] = debug } });
        PlatformDebugConsole.Print("info");
        PlatformDebugConsole.PrintError("minor");
        PlatformDebugConsole.PrintError("forced", recordOnGameAnalytics: true);
        Assert.Equal(lines, string.Join(' ', app.Logged.Select(entry => entry.Text)));
    });

    [Fact]
    public void A_singleton_is_made_once_and_never_again_after_its_destruction() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var made = Lone.Instance!;
        Assert.Same(made, Lone.Instance);
        made.Owner.Destroy();
        app.Step();
        Assert.Null(Lone.Instance);
    });

    private sealed class Lone(SceneObject owner) : Singleton<Lone>(owner);
}
