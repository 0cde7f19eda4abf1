/// <summary>The build switches of the game line.</summary>
public static class OstrelConstants
{
    /// <summary>
    /// These two are constants, but the flags below are static readonly, so they are read at run
    /// time and code behind a false flag still compiles without unreachable-code warnings. A flag
    /// without an initializer is false.
    /// </summary>
    public const string MINIGAME_BACKGROUND_MUSIC_PATH = "GameSounds/";
    public const string MINIGAME_BACKGROUND_MUSIC_FILE = "ZB Main Menu BGM Loop NORM";
    public const int QUALITY_MANAGER_TARGET_FRAMERATE = 60;

    public static readonly bool MINI_GAME_DEV_MODE;
    public static readonly bool CAPTURE_APP_PREVIEW_MODE;
    public static readonly bool CAPTURE_CROSS_PROMO_MODE;
    public static readonly bool LOAD_FROM_RESOURCES = true;
    public static readonly bool SINGLE_GAME_PLATFORM = true;
    public static readonly bool MINI_GAME_HAS_LEVELS;
    public static readonly bool MINI_GAME_LEVEL_LEADERBOARD;
}
