/*
 * Sends calls to the sandbox through a network whose answers a test can replace, and checks how
 * each call ends. A call is started first and polled for IsDone while the app runs; its answer is
 * read only after that. The last test needs no network and checks the picture decoder by itself.
 */
namespace Viro.Tests.Engine;

public sealed class HttpTests
{
    [Theory]
    [InlineData("/health/", false, HttpOutcome.Success, 200)]
    [InlineData("/health/", true, HttpOutcome.ConnectionError, 0)]
    [InlineData("/nowhere", false, HttpOutcome.ProtocolError, 404)]
    public void Every_call_ends_in_an_answer(string path, bool stalls, HttpOutcome outcome, int status) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        app.Network.Spoil(_ => stalls ? Fault.Stalled : null);

        var address = new Uri(app.World.Sandbox.Address, path).AbsoluteUri;
        // The header value holds a line break and a letter outside ASCII; the call must still end
        // as the row expects.
        var call = Http.Send(new HttpCall(HttpMethod.Get, address) { Headers = [new("X-Name", "Zoë\r\nX: 1")] });
        app.WaitUntil(() => call.IsDone);

        Assert.Equal((outcome, status), (call.Answer.Outcome, call.Answer.Status));
        // Only the stalled call may last until ten seconds on the app's clock; the others must be
        // done sooner.
        Assert.Equal(stalls, Time.Now >= 10);
    });

    /// <summary>
    /// Five hops take six requests, the last one for the picture. With six hops the sixth redirect
    /// exceeds the limit of five, so again six are sent. The https row stays on https for its
    /// relative hop and stops at the absolute icon address. With no redirects allowed, the outcome
    /// is a DataProcessingError instead of a ProtocolError.
    /// </summary>
    [Theory]
    [InlineData("http", 5, 5, HttpOutcome.Success, 6)]
    [InlineData("http", 6, 5, HttpOutcome.ProtocolError, 6)]
    [InlineData("https", 2, 5, HttpOutcome.ProtocolError, 2)]
    [InlineData("http", 1, 0, HttpOutcome.DataProcessingError, 1)]
    public void A_picture_follows_a_few_redirects_but_never_from_https_to_http(
        string scheme, int hops, int mostRedirects, HttpOutcome outcome, int sent) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var sandbox = app.World.Sandbox.Address;
        var icon = new Uri(sandbox, "/icons/kitewind.jpg").AbsoluteUri;
        // Each hop leads to the next lower number, and hop 1 to the icon: /hop/3, /hop/2, /hop/1,
        // icon.
        app.Network.Spoil(request => request.Path.StartsWith("/hop/", StringComparison.Ordinal)
            ? Fault.Redirect(request.Path == "/hop/1" ? icon : $"/hop/{int.Parse(request.Path[5..]) - 1}")
            : null);

        var address = $"{scheme}://{sandbox.Authority}/hop/{hops}";
        var call = Http.GetPicture(new HttpCall(HttpMethod.Get, address) { MostRedirects = mostRedirects });
        app.WaitUntil(() => call.IsDone);

        Assert.Equal((outcome, sent), (call.Answer.Outcome, app.Network.Sent.Count));
        Assert.Equal(outcome == HttpOutcome.Success, call.Answer.Picture is not null);
    });

    [Fact]
    public void A_picture_is_decoded_only_when_it_is_whole() => Fresh.Run(() =>
    {
        var png = Picture.Of(Art.AppIcon, 96, 64).EncodePng();

        Assert.Equal(new Vector2(96, 64), Picture.Decode(png)?.Size);
        Assert.Null(Picture.Decode(png[..(png.Length / 2)]));
        Assert.Null(Picture.Decode([]));
    });
}
