public sealed partial class AudioManager
{
    private static string _gameKey = "";
    /// <summary>
    /// Below 0 until Mute has saved a level here. It is held in memory alone, so after a restart
    /// UnMute falls back to 1.
    /// </summary>
    private static float _masterVolumeOld = -1;

    // A level reaches the sounds that are playing only through UpdateVolumes.
    public static float MasterVolume
    {
        get => Level("audio_key_master");
        set => Store("audio_key_master", value);
    }

    public static float MusicVolume
    {
        get => OstrelConstants.CAPTURE_APP_PREVIEW_MODE || OstrelConstants.CAPTURE_CROSS_PROMO_MODE
            ? 0
            : Level("audio_key_music");
        set => Store("audio_key_music", value);
    }

    public static float SoundEffectsVolume
    {
        get => OstrelConstants.CAPTURE_CROSS_PROMO_MODE ? 0 : Level("audio_key_sfx");
        set => Store("audio_key_sfx", value);
    }

    public static float VoiceOverVolume
    {
        get => Level("audio_key_vo");
        set => Store("audio_key_vo", value);
    }

    /// <param name="gameKey">The prefix of the keys under which the levels are stored.</param>
    public static void Init(string gameKey)
    {
        // Set before the levels are read, since the reads and the writes below both build their
        // keys from it. Writing each level back stores 1 under a key that had no value.
        _gameKey = gameKey;
        (MasterVolume, MusicVolume, SoundEffectsVolume, VoiceOverVolume) =
            (MasterVolume, MusicVolume, SoundEffectsVolume, VoiceOverVolume);
    }

    public static void Mute()
    {
        Log.Info("MUTE");
        // A second Mute finds 0 and keeps what was saved: 0.6, muted twice, still comes back as
        // 0.6.
        if (MasterVolume > 0)
            (_masterVolumeOld, MasterVolume) = (MasterVolume, 0);
        UpdateVolumes();
    }

    public static void UnMute()
    {
        Log.Info("UNMUTE");
        MasterVolume = _masterVolumeOld > 0 ? _masterVolumeOld : 1;
        UpdateVolumes();
    }

    public static void UpdateVolumes()
    {
        foreach (var sound in Records)
            sound.UpdateVolume();
    }

    /// <summary>
    /// The switch binds tighter than the products, so the type's level is the third factor: master
    /// 0.5, modifier 0.8 and music 0.5 give 0.2. VO takes the default arm.
    /// </summary>
    public static void AdjustSoundVolume(SoundType soundType, AudioSource source, float volumeModifier) =>
        source.Volume = MasterVolume * volumeModifier * soundType switch
        {
            SoundType.MUSIC => MusicVolume,
            SoundType.SFX => SoundEffectsVolume,
            _ => VoiceOverVolume,
        };

    /// <summary>
    /// A key with no value counts as full volume.
    /// </summary>
    private static float Level(string name) => Maths.Clamp01(Preferences.GetFloat(_gameKey + name, 1));

    private static void Store(string name, float level) => Preferences.SetFloat(_gameKey + name, Maths.Clamp01(level));
}
