/*
 * Tests the shared audio manager by mixing real sample buffers, so volumes and pitches are judged
 * by what would be heard. WithClips registers one constant clip with the singleton manager, the
 * tests play it on the Game or Platform branch, and Level reads the resulting sample. Because the
 * clip is constant, sounds simply add up and each branch's share can be worked out from the sum.
 */
using VOXA.Shared.Audio;
using SharedAudio = VOXA.Shared.Audio.AudioManager;

namespace Viro.Tests.Foundation;

public sealed class SharedAudioTests
{
    [Fact]
    public void Volumes_and_snapshots_change_the_samples_of_their_own_branch() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var audio = WithClips();
        audio.PlayGame(MixerCategory.BGM, "hum", isLoop: true);
        audio.PlayPlatform(MixerCategory.SFX, "hum", volume: 0.5f, isLoop: true);
        // The looped clip gives 0.4 on the Game branch and 0.4 * 0.5 = 0.2 on the Platform branch.
        Assert.Equal(0.6f, Level(), 0.001f);

        audio.SetCategoryVolume(MixerCategory.BGM, 0.5f);
        audio.SetCategoryVolume(MixerCategory.Master, 0);
        Assert.Equal(0.5f, audio.GetCategoryVolume(MixerCategory.BGM), 0.001f);
        // The Platform sound still gives 0.2, so the Game sound is down to 0.081. Setting the
        // Master category to 0 silences neither.
        Assert.Equal(0.281f, Level(), 0.001f);

        audio.PauseAllSnapShot();
        app.Step(3);
        // The pause snapshot fades the Game branch alone: about half of its 0.081 is left here,
        // and nothing four frames later.
        Assert.Equal(0.24f, Level(), 0.002f);
        app.Step(4);
        Assert.Equal(0.2f, Level(), 0.001f);

        audio.ResumeAllSnapShot();
        // A negative volume silences the branch, which leaves just the 0.081 of the resumed Game
        // sound.
        audio.SetMasterVolume(MixerMaster.Platform, -1);
        app.Wait(0.2f);
        Assert.Equal(0.081f, Level(), 0.001f);
    });

    [Fact]
    public void The_pitches_of_a_category_and_its_branch_multiply() => Fresh.Run(() =>
    {
        var audio = WithClips();
        audio.SetCategoryPitch(MixerCategory.VO, 4);
        audio.SetMasterPitch(MixerMaster.Game, 0.5f);
        audio.SetMasterPitch(MixerMaster.Master, 3);
        var sound = audio.PlayGame(MixerCategory.VO, "hum")!;
        // The buffer holds a tenth of a second. Played at 4 * 0.5 = 2 times the speed, the clip
        // moves on by 0.2 s; the pitch of 3 on MixerMaster.Master has no part in it.
        AudioOutput.Mix(new float[AudioOutput.SampleRate / 10 * AudioOutput.Channels]);
        Assert.Equal(0.2f, sound.Source().Position, 0.001f);
    });

    [Fact]
    public void Sounds_overlap_and_are_reused_once_ended_but_not_while_paused() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var audio = WithClips();
        ISound? Play() => audio.PlayGame(MixerCategory.SFX, "hum");
        Assert.Null(audio.PlayGame(MixerCategory.SFX, "missing"));
        var (paused, ended) = (Play()!, Play()!);
        // This holds back the first of the two sounds; the second runs out during the wait and is
        // the one handed out again.
        audio.Pause(MixerCategory.SFX, "hum");
        app.Wait(1.1f);
        Assert.Same(ended, Play());

        app.Wait(1.1f);
        audio.PauseAll();
        audio.ResumeAll(MixerCategory.BGM);
        Assert.False(paused.IsPlaying());
        // Resuming must not restart a sound that had already run out before the pause.
        audio.ResumeAll();
        Assert.Equal((true, false), (paused.IsPlaying(), ended.IsPlaying()));
    });

    [Fact]
    public void A_sound_on_an_object_restarts_and_is_made_anew_once_the_object_is_gone() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var (audio, first, second) = (WithClips(), Scene.Add(new SceneObject()), Scene.Add(new SceneObject()));
        ISound PlayOn(SceneObject on) => audio.PlayGame(MixerCategory.SFX, "hum", transform: on.Transform)!;
        var sound = PlayOn(first);
        app.Wait(0.5f);
        Assert.Same(sound, PlayOn(first));
        Assert.Equal(0, sound.Source().Position);

        first.Destroy();
        app.Step();
        Assert.True(PlayOn(second).IsPlaying());
    });

    private static SharedAudio WithClips()
    {
        var clip = new AudioClip("hum", 1, samples => Array.Fill(samples, 0.4f));
        // The samples must be loaded before a test mixes them. The bundle key carries the "Audio/"
        // prefix, while callers ask for plain "hum".
        clip.Load().Wait();
        var audio = SharedAudio.Instance!;
        audio.SetAssetBundle(new Dictionary<string, AudioClip> { ["Audio/hum"] = clip });
        return audio;
    }

    private static float Level()
    {
        var buffer = new float[4096];
        AudioOutput.Mix(buffer);
        return buffer[^1];
    }
}
