/*
 * Checks that stored data outlives restarts, damage and failed writes, using real files in a
 * TestWorld folder. A restart is played by two Fresh.Run calls on one folder: the second starts
 * with new statics and knows only what is on disk. Write failures are provoked by putting a
 * directory where the code needs to create a file.
 */
namespace Viro.Tests.Engine;

public sealed class StorageTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"ints\":{\"best\":5")]
    [InlineData("[1, 2]")]
    public void Preferences_survive_a_restart_and_a_damaged_file_is_kept(string? damage)
    {
        using var world = new TestWorld();
        var folder = world.DataFolder();
        var file = Path.Combine(folder, "preferences.json");
        Fresh.Run(() =>
        {
            Preferences.Open(folder);
            Preferences.SetInt("best", 52);
            Preferences.SetFloat("volume", 1);
            Preferences.SetString("name", "ไทย\"");
            Preferences.Close();
        });
        // Done between the two runs, when nothing has the preferences open. The cases include text
        // cut off midway and well-formed JSON whose root is not an object.
        if (damage is not null)
            File.WriteAllText(file, damage);

        Fresh.Run(() =>
        {
            Preferences.Open(folder);
            Assert.Equal(
                (52, 1f, "ไทย\""), (Preferences.GetInt("best"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
            // Values are kept by type: "volume" was stored as a float, so asking for an int gives
            // the fallback.
            Assert.Equal(-1, Preferences.GetInt("volume", -1));
            Preferences.Close();
        });
        // With no damage there is no such file, and SingleOrDefault gives the null that damage
        // holds. Two kept files would make it throw.
        Assert.Equal(damage, Directory.GetFiles(folder, "*.damaged*").Select(File.ReadAllText).SingleOrDefault());
    }

    [Fact]
    public void A_data_folder_that_takes_no_new_files_is_refused_and_let_go()
    {
        using var world = new TestWorld();
        var folder = world.DataFolder();
        using (DataFolder.Open(folder))
        {
        }
        // The lock file is there from the first start; what fails is the next new file, as every save makes one.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, ".probe"));

        var error = Assert.Throws<StartupException>(() => DataFolder.Open(folder));

        Assert.StartsWith($"The data folder {folder} cannot be written: ", error.Message);
        obstacle.Delete();
        // Succeeds only if the refused attempt released its hold on the folder.
        DataFolder.Open(folder).Dispose();
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again_unasked() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var file = Path.Combine(world.DataFolder(), "preferences.json");
        var obstacle = Directory.CreateDirectory(file + ".tmp");
        // The failure's own log entry clears the way, so the first attempt has to fail and a later
        // one can succeed. Subscribe before the value is set, or the entry could be missed.
        Log.Written += _ => obstacle.Delete();
        Preferences.Open(world.DataFolder());

        Preferences.SetInt("best", 52);

        // This thread only polls and asks for no save, so the file has to come from a retry that
        // the preferences make by themselves.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromMinutes(1)));
        Preferences.Close();
    });

    [Fact]
    public void A_full_line_file_makes_way_and_keeps_one_older_file()
    {
        using var world = new TestWorld();
        var path = Path.Combine(world.DataFolder(), "logs", "lines.log");
        var file = new LineFile(path, maxBytes: 100);
        string[] lines = [.. Enumerable.Range(1, 30).Select(index => $"line {index:00} ✓")];
        foreach (var line in lines)
            file.Append(line);
        file.Flush();

        // Twelve bytes a line: a file makes way once it holds nine.
        var (older, newer) = (File.ReadAllLines(path + ".old"), File.ReadAllLines(path));
        Assert.Equal(lines[^12..], older.Concat(newer));
        Assert.Equal(9, older.Length);
        Assert.Equal(2, Directory.GetFiles(Path.GetDirectoryName(path)!).Length);
    }
}
