
/*
 * Tests the game's static AudioManager through the AudioSource components it leaves in the scene
 * and through its own queries. Levels per sound type and a master level scale each sound's own
 * volume, and UpdateVolumes applies changed levels to sources that are already playing. Further
 * tests cover looping music, lookup by name, the queue and muting, with app.Wait moving playback
 * on.
 */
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
        // Even at level 0 the source has to be playing, or a later rise could not be heard.
        Assert.Equal(levelAtStart * 0.5f, source.Volume, 3);

        (AudioManager.MusicVolume, AudioManager.MasterVolume) = (1, 0.8f);
        AudioManager.UpdateVolumes();

        // 0.5 * 1 * 0.8 = 0.4. The sound's own 0.5 must be remembered, since rescaling the current
        // volume could not bring it back from 0.
        Assert.Equal(0.4f, source.Volume, 3);
    });

    [Fact]
    public void Music_goes_on_when_asked_for_again_and_starts_over_once_stopped() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        AudioManager.PlayLoop(Music.Gameplay, SoundType.MUSIC);
        app.Wait(1);
        var source = Scene.Root.GetAllInChildren<AudioSource>().Single();

        AudioManager.PlayLoop(Music.Gameplay, SoundType.MUSIC);
        // A second request leaves running music alone, so the position stays near the 1 s already
        // played.
        Assert.InRange(source.Position, 0.9f, 1.1f);

        AudioManager.StopSoundOfType(SoundType.MUSIC);
        AudioManager.PlayLoop(Music.Gameplay, SoundType.MUSIC);
        // After a stop the same source is used again, rewound to the beginning.
        Assert.Same(source, Scene.Root.GetAllInChildren<AudioSource>().Single());
        Assert.True(source.IsPlaying);
        Assert.Equal(0, source.Position);
    });

    [Fact]
    public void A_sound_asked_for_with_its_folder_is_known_by_its_own_name() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        Assert.True(AudioManager.Play(Music.Menu, SoundType.SFX) > 0);

        Assert.False(AudioManager.IsPlaying(Music.Menu, SoundType.SFX));
        // Sounds are known by the last part of their path, so asking with the folder finds
        // nothing.
        Assert.True(AudioManager.IsPlaying(Music.Menu.Split('/')[^1], SoundType.SFX));
        Assert.Equal(-1, AudioManager.Play("GameSounds/missing", SoundType.SFX));
    });

    [Fact]
    public void A_queued_silence_holds_the_next_sound_back_for_its_length() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var done = new List<string>();
        AudioManager.Enqueue(2.5f, SoundType.SFX, () => done.Add("pause"));
        AudioManager.Enqueue(Music.Gameplay, SoundType.SFX, onDonePlaying: () => done.Add("tune"));
        // The queue's length is the 2.5 s of silence plus the tune, which lasts between 40 and 50
        // s.
        Assert.InRange(AudioManager.QueueDuration(), 2.5f + 40, 2.5f + 50);

        AudioManager.PlayQueuedSounds();
        app.Wait(2.4f);
        Assert.False(AudioManager.IsPlaying(Music.Gameplay, SoundType.SFX));
        app.Wait(0.2f);
        Assert.Equal(["pause"], done);
        Assert.True(AudioManager.IsPlaying(Music.Gameplay, SoundType.SFX));
    });

    [Fact]
    public void Muting_is_kept_and_unmuting_without_a_level_to_return_to_gives_full_volume() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        AudioManager.MasterVolume = 0;
        AudioManager.Mute();
        AudioManager.UnMute();
        // Muting at level 0 leaves no level to return to, hence full volume.
        Assert.Equal(1, AudioManager.MasterVolume);

        AudioManager.MasterVolume = 0.6f;
        AudioManager.Mute();
        // The default of 1 tells a stored 0 from a missing key.
        Assert.Equal(0, Preferences.GetFloat("audio_key_master", 1));
        AudioManager.UnMute();
        Assert.Equal(0.6f, AudioManager.MasterVolume, 3);
    });
}
