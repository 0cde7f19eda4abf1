/*
 * Pins down how tutorial progress, kept as text such as {1:[-1,2]}, is read, compared and stored.
 * Parse feeds Current, which takes the last entry as the current group; Merge chooses between a
 * local and a server text; PlatformTutorialManager moves the text into Preferences and back.
 */
using VOXA.Platform;
using VOXA.Platform.Tutorial;

namespace Viro.Tests.Platform;

public sealed class TutorialProgressTests
{
    [Theory]
    [InlineData("{1:[-1,-1,-1,-1,-1]}", PfTutorialGroup.Completed)]
    [InlineData("{1:[-1,-1,-1,-1,2]}", PfTutorialGroup.Group05)]
    [InlineData("{1:[-1,2,-1]}", PfTutorialGroup.Group03)]
    [InlineData("{1: [-1, 0]}", PfTutorialGroup.Group02)]
    [InlineData("{1:[]}", null)]
    [InlineData("no blocks", null)]
    public void The_last_group_of_a_text_is_the_current_one(string text, PfTutorialGroup? group) =>
        Assert.Equal(group, TutorialProgress.Current(TutorialProgress.Parse(text))?.Group);

    /// <summary>
    /// At equal length the last number decides: 3 beats 1, but -1 beats 2 because it marks a
    /// finished group. A second block outweighs a longer first one. A text that is null, malformed,
    /// too large or repeats a block loses even to {1:[0]}.
    /// </summary>
    [Theory]
    [InlineData("{1:[-1,-1,1]}", "{1:[-1,0]}")]
    [InlineData("{1:[-1,3]}", "{1:[-1,1]}")]
    [InlineData("{1:[-1,-1]}", "{1:[-1,2]}")]
    [InlineData("{1:[0]},{2:[0]}", "{1:[-1,-1]}")]
    [InlineData("{1:[0]}", "{1:[]}")]
    [InlineData("{1:[0]}", null)]
    [InlineData("{1:[0]}", "{:[-1,-1]}")]
    [InlineData("{1:[0]}", "{1:[-1,99999999999]}")]
    [InlineData("{1:[0]}", "{1:[-1,-1]},{1:[-1,-1]}")]
    public void The_text_that_has_come_further_wins_on_either_side(string ahead, string? behind) => Fresh.Run(() =>
    {
        Assert.Equal(ahead, TutorialProgress.Merge(local: ahead, server: behind));
        Assert.Equal(ahead, TutorialProgress.Merge(local: behind, server: ahead));
    });

    [Fact]
    public void A_servers_text_is_stored_group_by_group_and_written_back_alike() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage(new TestOptions { Tutorials = true });
        var manager = new PlatformTutorialManager(new SceneObject());
        // Without saveLocal the store must stay untouched, so serializing still gives null.
        manager.DeserializeTutorialData("{1:[-1,-1,3]}", out _, saveLocal: false);
        Assert.Null(PlatformTutorialManager.SerializeTutorialData());

        manager.DeserializeTutorialData("{1:[-1,3]}", out _, saveLocal: true);

        Assert.Equal("PfTFirstTime.Group01,PfTFirstTime.Group02", Preferences.GetString("V!XAPfTSuffixKeys"));
        Assert.Equal(3, Preferences.GetInt("V!XAPfTK3YPfTFirstTime.Group02"));
        Assert.Equal("{1:[-1,3]}", PlatformTutorialManager.SerializeTutorialData());
    });
}
