namespace VOXA.Platform;

/// <summary>One of the two views of the streaks panel. It is built from the model each time it is enabled.</summary>
public abstract class StreakView() : Component(new SceneObject())
{
    protected readonly StreaksSettings _settings = StreaksSettings.Shared;
    protected int _appProductID = -1;
    protected Sprite _appIcon = null!;

    public StreaksInventory Inventory { get; set; } = null!;

    public void SetAppData(int appProductID, Sprite appIcon) => (_appProductID, _appIcon) = (appProductID, appIcon);

    /// <summary>Brings the view in line with the model without moving it.</summary>
    public abstract void UpdateViewWithNewData();

    public void TryMoreGamesClicked() => OpenAppStore.MoreGames("", "");

    protected Button TryMoreGamesButton() =>
        Kit.SecondButton("streaks_more_games_btn", Icons.Outward).OnClick(TryMoreGamesClicked);

    /// <summary>The streaks that get a column, in the order given.</summary>
    protected List<Streak> ShownStreaks(int fewest, Func<int, Streak?> streakAt) =>
        [.. Enumerable.Range(0, Inventory.NumberOfColumns(fewest)).Select(streakAt).OfType<Streak>()];
}
