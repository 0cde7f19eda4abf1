/*
 * Checks how a sandbox server begins and ends: it answers until disposed, and it reports a port in
 * use or a damaged database as a SandboxException. A taken port makes Start itself throw, while a
 * damaged database shows only later, through the Ready task.
 */
using System.Net;
using System.Net.Sockets;
using Viro.Sandbox;

namespace Viro.Tests.Sandbox;

/// <summary>Starting and stopping.</summary>
public sealed class ServerTests : SandboxTest
{
    [Fact]
    public void It_answers_on_loopback_from_the_moment_it_starts_until_it_is_disposed()
    {
        Assert.Equal(200, SandboxClient.Open(new Uri(Server.Address, "/health/")).Status);
        Assert.Equal(200, SandboxClient.Open(new Uri($"{Server.ApiUrl}/health/")).Status);
        Assert.True(Server.Address.IsLoopback);

        // This connection sends no request and stays open past the check, so an idle client must
        // not keep the server alive.
        using var open = new TcpClient();
        open.Connect(IPAddress.Loopback, Server.Address.Port);
        Server.Dispose();
        AssertGone(Server);
    }

    [Fact]
    public void A_port_in_use_is_named()
    {
        var options = new SandboxOptions(DataFolder, Secret) { Port = Server.Address.Port };

        Assert.Contains($"port {options.Port}", Assert.Throws<SandboxException>(() => SandboxServer.Start(options)).Message);
    }

    [Theory]
    [InlineData(0, 100)] // the header
    [InlineData(60, 4)] // the schema's version
    [InlineData(4096, 4096)] // a table
    public async Task A_damaged_database_is_reported_in_a_line_and_left_as_it_is(int start, int length)
    {
        // The last case overwrites bytes 4096 to 8191, so the file must hold at least 8192 bytes
        // or AsSpan throws.
        var path = Path.Combine(DataFolder, "sandbox", "sandbox.db");
        byte[] damaged = [];
        Player();
        Restart(() =>
        {
            damaged = File.ReadAllBytes(path);
            damaged.AsSpan(start, length).Fill(0x5A);
            File.WriteAllBytes(path, damaged);
        });

        var error = await Assert.ThrowsAsync<SandboxException>(() => Server.Ready);
        Assert.Contains($"{path} (", error.Message);
        Assert.EndsWith("Move the file away to start afresh.", error.Message);
        Assert.DoesNotContain('\n', error.Message);
        // Compared with the damaged bytes, which shows that the server neither repaired nor
        // replaced the file.
        Assert.Equal(damaged, File.ReadAllBytes(path));
        AssertGone(Server);
    }

    /// <summary>
    /// An error status would come back as an answer, so this exception means that no answer came at
    /// all.
    /// </summary>
    private static void AssertGone(SandboxServer server) =>
        Assert.Throws<HttpRequestException>(() => SandboxClient.Open(new Uri(server.Address, "/health/")));
}
