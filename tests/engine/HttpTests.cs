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
        var call = Http.Send(new HttpCall(HttpMethod.Get, address) { Headers = [new("X-Name", "Zoë\r\nX: 1")] });
        app.WaitUntil(() => call.IsDone);

        Assert.Equal((outcome, status), (call.Answer.Outcome, call.Answer.Status));
        Assert.Equal(stalls, Time.Now >= 10);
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
