/*
 * Parses the command line, reads the signing secret from the environment, starts a SandboxServer
 * and holds the process open until it is interrupted. Once the server is ready it prints, as
 * environment settings, the addresses that the game needs. The exit code is 0 after an
 * interruption, 1 when the server cannot start and 2 for bad arguments or a missing secret.
 */
using System.CommandLine;

namespace Viro.Sandbox;

/// <summary>Runs the sandbox alone, until it is interrupted.</summary>
internal static class Program
{
    private const string SecretVariable = "VIRO_Server__DigestSecret";
    private const int BadUsage = 2;

    private static async Task<int> Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The game's data folder",
            DefaultValueFactory = _ => Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Viro"),
        };
        var port = new Option<ushort>("--port") { Description = "The loopback port (default: any free one)" };
        var command = new RootCommand($"Viro's sandbox server. Requests are signed with the secret in {SecretVariable}.")
        {
            dataFolder,
            port,
        };
        command.SetAction((given, interrupted) => Serve(given.GetRequiredValue(dataFolder), given.GetValue(port), interrupted));

        var parsed = command.Parse(args);
        // Errors are looked at before InvokeAsync, so that bad arguments end in one line and this
        // program's own exit code.
        return parsed.Errors is [var first, ..] ? Fail(first.Message, BadUsage) : await parsed.InvokeAsync();
    }

    private static async Task<int> Serve(string dataFolder, int port, CancellationToken interrupted)
    {
        if (Environment.GetEnvironmentVariable(SecretVariable) is not { Length: > 0 } secret)
            return Fail($"Set {SecretVariable} to the secret with which the game signs its requests.", BadUsage);

        try
        {
            using var server = SandboxServer.Start(new SandboxOptions(dataFolder, secret) { Port = port, MailSent = Announce });
            // Ready faults if start-up fails, so no addresses are printed for a server that never
            // came up.
            await server.Ready;
            Console.WriteLine("The sandbox is running. Point the game at it with:");
            Console.WriteLine($"VIRO_Server__ProdUrl={server.ApiUrl}");
            Console.WriteLine($"VIRO_SignIn__AccountsUrl={server.AccountsUrl}");
            Console.WriteLine($"VIRO_SignIn__TokenUrl={server.TokenUrl}");
            // Cancellation ends the delay; SuppressThrowing makes that a normal return, so the
            // server is disposed and the exit code is 0.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (SandboxException error)
        {
            return Fail(error.Message, 1);
        }
    }

    // The link is a secret, so it stays in the mail.
    private static void Announce(SandboxMail mail) => Console.WriteLine($"In sandbox/outbox, for {mail.To}: {mail.Subject}");

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
