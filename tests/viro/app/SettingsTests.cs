/*
 * Checks that loading settings stops with a useful error on a bad file, and that each data folder
 * keeps secrets of its own. Settings.Load reads settings.json and secrets.json from the folder in
 * its launch options, so the tests write or damage those files and load again.
 */
using Viro.App;

namespace Viro.Tests.App;

public sealed class SettingsTests
{
    /// <summary>
    /// The vector has sixteen characters, but é takes two bytes in UTF-8. The last case is cut-off
    /// JSON, where no key can be blamed, so the file is named.
    /// </summary>
    [Theory]
    [InlineData("""{"Server":{"ProdUrl":"http://example.com/v1"}}""", "Server:ProdUrl")]
    [InlineData("""{"Server":{"DevUrl":"https://example.com/api"}}""", "Server:DevUrl")]
    [InlineData("""{"Server":{"ProdAddress":"https://example.com/v1"}}""", "Server:ProdAddress")]
    [InlineData("""{"Log":{"Debug":"sometimes"}}""", "Log:Debug")]
    [InlineData("""{"Cipher":{"TelemetryKey":"too short"}}""", "Cipher:TelemetryKey")]
    [InlineData("""{"Cipher":{"TelemetryIv":"sixteen lettérs!"}}""", "Cipher:TelemetryIv")]
    [InlineData("""{"Log":""", "settings.json")]
    public void A_bad_setting_is_named(string json, string named) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        File.WriteAllText(Path.Combine(world.DataFolder(), "settings.json"), json);

        var error = Assert.Throws<StartupException>(() => Settings.Load(new LaunchOptions(world.DataFolder())));

        Assert.Contains(named, error.Message);
        Assert.Equal(2, error.ExitCode);
    });

    [Fact]
    public void Secrets_are_drawn_once_for_each_folder_and_a_damaged_file_is_left_alone() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        // Loads afresh on each call, so equal keys must come from what the folder stores.
        string Key(string device) => Settings.Load(new LaunchOptions(world.DataFolder(device)))["Cipher:GameKey1"];
        Assert.Equal(Key("phone"), Key("phone"));
        Assert.NotEqual(Key("phone"), Key("tablet"));

        var file = Path.Combine(world.DataFolder("phone"), "secrets.json");
        var digestSecret = Settings.Load(new LaunchOptions(world.DataFolder("phone"))).DigestSecret;
        Assert.Equal(32, digestSecret.Length);
        // The secret may not stand in the file as readable text.
        Assert.DoesNotContain(digestSecret, File.ReadAllText(file));

        // Drawing new secrets over a broken file would lose the old ones for good, so loading must
        // fail and leave the text untouched.
        File.WriteAllText(file, "{\"Cipher");
        Assert.Contains("secrets.json", Assert.Throws<StartupException>(() => Key("phone")).Message);
        Assert.Equal("{\"Cipher", File.ReadAllText(file));
    });
}
