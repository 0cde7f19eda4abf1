/*
 * Parses the command line into LaunchOptions, hands them to the play callback and returns its exit
 * code. Run builds the command from the options declared here, Read collects their values, and
 * ReadScenario parses the one flag whose number may be left out. Bad flags and failures during
 * play both travel as StartupException to a single catch, which prints the message and returns the
 * exception's code. Other exceptions pass through to the caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Viro.App;

namespace Viro.Desktop;

/// <summary>Reads the flags, and turns whatever prevents a start into one line and an exit code.</summary>
public static class CommandLine
{
    private const int BadFlagExitCode = 2;

    private static readonly Option<string> DataDir =
        new("--data-dir") { Description = "Where scores, the account and the sandbox are kept" };
    private static readonly Option<string> SettingsFile =
        new("--settings") { Description = "A settings file to use in place of the data folder's" };
    /// <summary>
    /// Null when the flag is absent, which keeps "no seed" apart from a seed of 0.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed") { Description = "Makes the tiles fall the same way every time" };
    private static readonly Option<bool> DevTools =
        new("--dev-tools") { Description = "Adds the log console and the frame-rate display" };
    private static readonly Option<bool> PlatformOnly =
        new("--platform-only") { Description = "Loads the platform without the game" };

    /// <summary>Given without a number, it is a test-loop launch that names no scenario.</summary>
    private static readonly Option<int?> TestLoop = new("--test-loop")
    {
        Description = "Runs a scenario of the automated test loop",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = ReadScenario,
    };

    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var command = new RootCommand("Viro, a sliding-tile number puzzle.")
        {
            DataDir, SettingsFile, Seed, DevTools, PlatformOnly, TestLoop,
        };
        // Only stored here: the flags are read and the game played when Invoke is called, after
        // the check for errors.
        command.SetAction(flags => play(Read(flags)));
        try
        {
            var parsed = command.Parse(args);
            // Only the first error is reported, which keeps the output to one line. The library's
            // own exception handler is turned off because it would otherwise catch a
            // StartupException from play before the catch below.
            return parsed.Errors is [var error, ..]
                ? throw new StartupException(error.Message, BadFlagExitCode)
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine($"viro: {error.Message}");
            return error.ExitCode;
        }
    }

    private static LaunchOptions Read(ParseResult flags) => new(flags.GetValue(DataDir) ?? DefaultDataFolder())
    {
        SettingsFile = flags.GetValue(SettingsFile),
        Seed = flags.GetValue(Seed),
        DevTools = flags.GetValue(DevTools),
        PlatformOnly = flags.GetValue(PlatformOnly),
        TestLoop = flags.GetValue(TestLoop),
    };

    /// <summary>
    /// "--test-loop 3" gives 3, and "--test-loop" alone gives -1, which stays distinct from the
    /// null of a launch without the flag.
    /// </summary>
    private static int? ReadScenario(ArgumentResult scenario)
    {
        if (scenario.Tokens is not [var token])
            return -1;
        // Takes digits with an optional sign, and no spaces or separators, whatever the machine's
        // culture.
        if (int.TryParse(token.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            return number;
        // The error makes Run stop before play, so the null returned after it never reaches the
        // launch options.
        scenario.AddError($"--test-loop takes a whole number, not {token.Value}");
        return null;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. The default would give
    /// an empty string, and the data folder would then be relative to the current directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        ViroApp.Title);
}
