/*
 * Feeds addresses to the phone and compares both its answer and the pages the host opened, with
 * null marking an address that must be refused.
 */
namespace Viro.Tests.Device;

public sealed class PhoneTests
{
    [Fact]
    public void Only_web_pages_reach_the_browser() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        (string Asked, string? Opened)[] cases =
        [
            ("https://example.com/a", "https://example.com/a"),
            (app.World.Sandbox.ApiUrl, app.World.Sandbox.ApiUrl),
            ("market://details?id=com.example.game", "https://play.google.com/store/apps/details?id=com.example.game"),
            ("market://details?id=com.example;reboot", null),
            ("http://example.com/", null),
            ("http://127.0.0.1:1/", null),
            ("file:///etc/passwd", null),
            ("--help", null),
        ];

        Assert.All(cases, each => Assert.Equal(each.Opened is not null, app.Phone.OpenAddress(each.Asked)));
        // OfType drops the nulls, so the expected list holds just the accepted pages, in case
        // order and with the market address already rewritten.
        Assert.Equal(cases.Select(each => each.Opened).OfType<string>(), app.Host.OpenedPages.Select(page => page.AbsoluteUri));
    });
}
