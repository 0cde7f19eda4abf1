/*
 * Exposes one AppAsset to the platform through static members that all read _current. Init puts
 * the given asset there; until then readers get the defaults of an empty AppAsset, such as product
 * id -1 and no games. Server data then arrives through UpdateGameSettings and SetGamesEventData,
 * which find the game by name and change its GameSettings in place. Lookups go through Game, so an
 * unknown index leads to a neutral value and not to an exception.
 */
using QorvRest;

namespace VOXA.Platform;

/// <summary>
/// The product's configuration, as the whole platform reads it. A game index is a position in its list of games.
/// </summary>
public sealed class AppSettings(AppAsset asset)
{
    private const string MakersProjectId = "moravane";

    private static AppAsset _current = new();

    public static AppType AppType => _current.AppType;
    public static string AppTitle => _current.AppTitle;
    public static string AppProductName => _current.ProductName;
    public static int ProductID => _current.ProductID;
    public static List<string> SpendingEvents => _current.SpendingEvents;
    public static string AndroidPackage => _current.AndroidPackage;
    public static Sprite AppIcon => _current.AppIcon;
    public static Color PlatformButtonColor => _current.PlatformButtonColor;
    public static string IronSourceAndroidKey => _current.AndroidAdKey;
    public static string IronSourceAppleKey => _current.IOSAdKey;
    public static bool UsesInterstitials => _current.EnableInterstitials;
    public static bool UsesRewardedVideos => _current.EnableRewardVideos;
    public static AdUnitChoice AdUnitChoiceOnGameOver => _current.AdUnitOnGameOver;
    public static AdUnitChoice AdUnitChoiceOnSecondChances => _current.AdUnitOnSecondChances;
    public static AdUnitChoice AdUnitChoiceOnMidGame => _current.AdUnitOnMidGame;
    public static AdUnitChoice AdUnitChoiceOnLevelComplete => _current.AdUnitOnLevelComplete;
    public static AdUnitChoice AdUnitChoiceOnGameRewards => _current.AdUnitOnGameRewards;
    public static string QuagoGameKey => _current.QuagoKey;
    public static string FirebaseProductID => _current.FirebaseProjectId;
    /// <summary>
    /// The asset's own client id is given out only when the project id is empty or equals
    /// MakersProjectId; any other project id yields an empty string.
    /// </summary>
    public static string GoogleAuthClientID => FirebaseProductID is "" or MakersProjectId ? _current.DefaultGoogleClientId : "";

    public static bool HasProductName() => AppProductName.Length > 0;

    /// <summary>
    /// Falls back from the title to the name of the first game, and to an empty string when there
    /// are no games.
    /// </summary>
    public static string AppName() => AppTitle.Length > 0 ? AppTitle : Game(0)?.GameTitle() ?? "";

    public static string GetIronSourceAdKey() => IronSourceAndroidKey;

    public static int GetNumberOfGames() => _current.Games.Count;

    public static string GetDBGameName(int gameIndex) => Game(gameIndex)?.GameName ?? "";

    public static string GetScoreEventName(int gameIndex) => Game(gameIndex)?.ScoreEventName ?? "";

    public static string GetAdRewardEventName(int gameIndex) => Game(gameIndex)?.AdRewardEventName ?? "";

    /// <summary>
    /// Matches a game's score event or its ad reward event. The first match in list order wins, and
    /// -1 means none, which Game turns into null.
    /// </summary>
    public static int GetGameIndexWithEvent(string eventName) =>
        _current.Games.FindIndex(game => game.ScoreEventName == eventName || game.AdRewardEventName == eventName);

    public static int GetGameIndexWithDBName(string dbGameName) => _current.Games.FindIndex(game => game.GameName == dbGameName);

    /// <summary>
    /// An index without a game logs the error and gives 0. A game still waiting for its factor
    /// returns its starting value without logging.
    /// </summary>
    public static float GetGameScoreFactor(int gameIndex)
    {
        if (Game(gameIndex) is { } game)
            return game.ScoreEventFactor;
        Log.Error("VOXA: ScoreEventFactor was never set");
        return 0;
    }

    /// <summary>
    /// Gives 0 for an index without a game, but GameSettings' default of 100 for a game that has no
    /// maximum yet.
    /// </summary>
    public static int GetMaxScoreTokensAllowed(int gameIndex) => Game(gameIndex)?.MaxTokensPerGame() ?? 0;

    /// <summary>
    /// Comparing with true turns the null of an unknown index into false, so such an index never
    /// counts as needing data.
    /// </summary>
    public static bool GameNeedsScoreEventFactor(int gameIndex) => Game(gameIndex)?.NeedScoreEventFactor == true;

    public static bool GameNeedsScoreEventMax(int gameIndex) => Game(gameIndex)?.NeedsScoreEventMax() == true;

    public void Init()
    {
        // Repeating Init with the current asset would subscribe UpdateGameSettings a second time.
        // The test is by reference because == on a record compares values, and an equal but
        // separate asset would be skipped.
        if (ReferenceEquals(_current, asset))
            return;
        _current = asset;
        // A missing id or an empty game list is only logged; the asset stays in use and the
        // subscription is still made.
        if (asset.ProductID == -1)
            Log.Error("VOXA: AppSettings Product ID is missing or not set!!!");
        if (asset.Games.Count == 0)
            Log.Error("VOXA: GameSettings missing!!!");
        WebRequestDataResponseHandler.OnGameInfoSuccessEvent += UpdateGameSettings;
    }

    /// <summary>
    /// A name that matches no game gives index -1, so the update is dropped without a message.
    /// </summary>
    public void UpdateGameSettings(GameInfo gameInfo) =>
        Game(GetGameIndexWithDBName(gameInfo.game_name))?.UpdateGameInfo(gameInfo.game_name, gameInfo.score_event_factor);

    public void SetGamesEventData(EventTokenData eventData) =>
        Game(GetGameIndexWithEvent(eventData.event_name))?.SetEventData(eventData);

    /// <summary>
    /// ElementAtOrDefault gives null for a negative index as well as for one past the end, so a
    /// failed FindIndex can be passed straight in.
    /// </summary>
    private static GameSettings? Game(int index) => _current.Games.ElementAtOrDefault(index);
}
