/*
 * Reads the configuration at startup, refuses values it cannot use, and serves the rest by key.
 * Load runs in a fixed order: Read merges the sources, the constructor notes what was left open,
 * Check validates, and Secrets.Complete fills in the missing secrets. If NeedsSandbox is true,
 * UseSandbox must follow before the addresses are read, as it writes them into the same _values.
 * The address properties look their values up at each read, so they pick up that change.
 */
using System.Text;
using Microsoft.Extensions.Configuration;

namespace Viro.App;

/// <summary>The settings: built-in defaults, then the settings file, then variables such as VIRO_Server__ProdUrl.</summary>
public sealed class Settings
{
    private const int BadSettingExitCode = 2;

    /// <summary>
    /// The order matters: Server falls back to the first of these that is set.
    /// </summary>
    private static readonly string[] ServerKeys = ["Server:ProdUrl", "Server:DevUrl", "Server:TestUrl"];
    private static readonly string[] SignInKeys = ["SignIn:AccountsUrl", "SignIn:TokenUrl"];

    /// <summary>Every setting but the addresses above and the secrets, with its default.</summary>
    private static readonly Dictionary<string, string?> Defaults = new()
    {
        ["Server:ProbeUrl"] = null,
        ["SignIn:ApiKey"] = "sandbox",
        ["SignIn:GoogleClientId"] = "sandbox",
        ["Ads:AppKey"] = "sandbox",
        ["Telemetry:Key"] = "sandbox",
        ["Store:Publisher"] = "VOXA",
        ["Verification:ProdKey"] = "sandbox",
        ["Verification:TestKey"] = "sandbox",
        ["TestLoop:Email"] = "",
        ["TestLoop:Password"] = "",
        ["Log:Debug"] = "false",
        ["Links:IotaVideoUrl"] = "https://www.youtube.com/@iotafoundation",
        ["Links:IotaWalletStoreUrl"] = "https://play.google.com/store/apps/details?id=com.cat.iota",
        ["Links:IotaWalletSiteUrl"] = "https://tanglepay.com/",
        ["Links:CoinWalletStoreUrl"] = "https://play.google.com/store/apps/details?id=app.phantom&hl=en_US",
        ["Links:CoinWalletSiteUrl"] = "https://phantom.com/",
    };

    private readonly IConfigurationRoot _values;

    private Settings(IConfigurationRoot values)
    {
        _values = values;
        // Worked out before UseSandbox writes any address, and not again afterwards.
        // IsSandboxServer thus stays true once ProdUrl has been filled in.
        IsSandboxServer = ServerKeys.All(key => Find(key) is null);
        NeedsSandbox = IsSandboxServer || SignInKeys.Any(key => Find(key) is null);
    }

    public static Settings Current
    {
        get => field ?? throw new InvalidOperationException("The settings have not been loaded.");
        set;
    }

    /// <summary>No server is named, so all money is the sandbox's play money.</summary>
    public bool IsSandboxServer { get; }

    /// <summary>
    /// The server or the sign-in service is left to the sandbox; the host starts it and calls <see cref="UseSandbox"/>.
    /// </summary>
    public bool NeedsSandbox { get; }

    public Uri? SandboxAddress { get; private set; }

    public string ProdUrl => Server("Server:ProdUrl");

    public string DevUrl => Server("Server:DevUrl");

    public string TestUrl => Server("Server:TestUrl");

    /// <summary>
    /// Without a setting of its own, the probe goes below the API's path: a ProdUrl ending in /v1
    /// gives /v1/health/.
    /// </summary>
    public string ProbeUrl => Find("Server:ProbeUrl") ?? $"{ProdUrl}/health/";

    public string DigestSecret => Secrets.RevealDigestSecret(_values);

    public SignInAddresses SignIn => new(this["SignIn:AccountsUrl"], this["SignIn:TokenUrl"], this["SignIn:ApiKey"]);

    /// <summary>
    /// Parse does not fail on a loaded instance, as Check has already tried the value.
    /// </summary>
    public bool DebugLog => bool.Parse(this["Log:Debug"]);

    public string this[string key] => Find(key) ?? "";

    /// <exception cref="StartupException">A setting is unknown or has a value that cannot be used.</exception>
    public static Settings Load(LaunchOptions options)
    {
        var file = Path.GetFullPath(options.SettingsFile ?? Path.Combine(options.DataFolder, "settings.json"));
        var settings = new Settings(Read(file, isOptional: options.SettingsFile is null));
        // Check must see the secrets as given: Complete afterwards replaces the digest secret with
        // its enciphered form and draws the absent ones.
        settings.Check();
        Secrets.Complete(settings._values, options.DataFolder);
        return settings;
    }

    /// <summary>Points whatever the settings left open at the running sandbox.</summary>
    public void UseSandbox(string apiUrl, string accountsUrl, string tokenUrl)
    {
        SandboxAddress = new Uri(apiUrl);
        _values["SignIn:AccountsUrl"] = Find("SignIn:AccountsUrl") ?? accountsUrl;
        _values["SignIn:TokenUrl"] = Find("SignIn:TokenUrl") ?? tokenUrl;
        // Only ProdUrl needs writing, since Server lets DevUrl and TestUrl fall back to it.
        if (IsSandboxServer)
            _values["Server:ProdUrl"] = apiUrl;
    }

    private static IConfigurationRoot Read(string file, bool isOptional)
    {
        try
        {
            var sources = new ConfigurationBuilder().AddInMemoryCollection(Defaults);
            // A missing default file is skipped, but a file named in the options must exist, as
            // ReadAllBytes throws when it does not.
            if (!isOptional || File.Exists(file))
                sources.AddJsonStream(new MemoryStream(File.ReadAllBytes(file)));
            return sources.AddEnvironmentVariables("VIRO_").Build();
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is System.Text.Json.JsonException or FormatException)
        {
            throw new StartupException($"The settings file {file} cannot be read: {error.Message}", BadSettingExitCode);
        }
    }

    private static void Require(bool holds, string key, string complaint)
    {
        if (!holds)
            throw new StartupException($"The setting {key} {complaint}.", BadSettingExitCode);
    }

    private void Check()
    {
        HashSet<string> known =
            new([.. ServerKeys, .. SignInKeys, .. Defaults.Keys, .. Secrets.Keys], StringComparer.OrdinalIgnoreCase);
        foreach (var (key, value) in _values.AsEnumerable())
        {
            // AsEnumerable also yields section nodes such as Server, whose value is null. An empty
            // setting counts as unset, so even an unknown key passes while it is empty.
            if (string.IsNullOrEmpty(value))
                continue;
            Require(known.Contains(key), key, "is not known");
            if (key.EndsWith("Url", StringComparison.OrdinalIgnoreCase))
                Require(IsSafeAddress(value), key, "must be an https address, or an http address on this machine");
        }
        // For an unset key the test becomes null != false, which holds, so only a given address
        // has to end in /v1.
        foreach (var key in ServerKeys)
            Require(Find(key)?.EndsWith("/v1", StringComparison.Ordinal) != false, key, "must end in /v1");
        foreach (var key in Secrets.FixedLengthKeys)
        {
            var length = Secrets.LengthOf(key);
            // An absent secret passes, because Secrets.Complete draws one of the right length.
            var fits = Find(key) is not { } given || (given.Length == length && Ascii.IsValid(given));
            Require(fits, key, $"must be {length} ASCII characters long");
        }
        // An empty value fails here too: it overrides the default, and the indexer then returns an
        // empty string.
        Require(bool.TryParse(this["Log:Debug"], out _), "Log:Debug", "must be true or false");
    }

    private static bool IsSafeAddress(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var url)
            && (url.Scheme == "https" || (url.Scheme == "http" && url.IsLoopback));

    private string? Find(string key) => _values[key] is { Length: > 0 } value ? value : null;

    /// <summary>
    /// With only TestUrl set, all three server properties return it; with none set, the result is
    /// empty until UseSandbox runs.
    /// </summary>
    private string Server(string key) => Find(key) ?? ServerKeys.Select(Find).FirstOrDefault(url => url is not null) ?? "";
}
