
namespace Viro.Tests.Puzzle;

public sealed class AudioManagerTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    public void Music_follows_the_levels_whatever_they_were_when_it_started(float levelAtStart) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        AudioManager.MusicVolume = levelAtStart;
        AudioManager.PlayLoop(Music.Gameplay, SoundType.MUSIC, 0.5f, fadeIn: false, fadeInTime: 0);
        app.Step(2);
        var source = Scene.Root.GetAllInChildren<AudioSource>().Single(each => each.IsPlaying);
        Assert.Equal(levelAtStart * 0.5f, source.Volume, 3);

        (AudioManager.MusicVolume, AudioManager.MasterVolume) = (1, 0.8f);
        AudioManager.UpdateVolumes();

        Assert.Equal(0.4f, source.Volume, 3);
    });
}
