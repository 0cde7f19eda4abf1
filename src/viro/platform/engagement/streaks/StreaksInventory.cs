/*
 * Keeps the player's streaks and answers the views' questions about them. UpdateData takes in a
 * server response, rebuilding the list through TakeStreaks; UpdateStreaks then derives the two
 * display orders from it. Icons and streaks can arrive in either order, so RefreshSprites runs
 * after each. Logging out empties the list and the orders with it.
 */
using QorvRest;
using VOXA.Platform.ImageDownloading;

namespace VOXA.Platform;

/// <summary>The signed-in player's streaks as the server last described them. Nothing of it is stored on the device.</summary>
public sealed class StreaksInventory
{
    /// <summary>
    /// In the server's order. Entries with neither name nor days are free slots, which carry the
    /// rewards of a new streak.
    /// </summary>
    private List<Streak> _streaks = [];

    // The waiting rewards of apps that have no streak yet.
    private List<UserRewardAvailable> _availableRewards = [];
    private List<Streak> _todayStreakOrder = [];
    /// <summary>
    /// One product number for each earlier claim, so an app with three such days appears three
    /// times.
    /// </summary>
    private List<int> _previousStreaksOrder = [];
    private IReadOnlyDictionary<string, Sprite>? _images;

    public StreaksInventory(DownloadedImageManager downloadedImageManager)
    {
        downloadedImageManager.OnSpritesUpdatedEvent += UpdateImages;
        // Images loaded before the subscription are picked up here, without waiting for the next
        // update.
        _images = downloadedImageManager.GetAllSpriteImages();
        WebRequestDataResponseHandler.OnGetUserStreakSuccessEvent += UpdateData;
        PlatformGlobalEvents.onUserLogout.Subscribe(_ => Clear());
    }

    /// <summary>
    /// Free slots count here too; HasAStreak asks for at least one claimed day.
    /// </summary>
    public bool HasData => _streaks.Count > 0;

    /// <summary>When the current streak day ends, in UTC.</summary>
    public DateTime TurnoverTime { get; private set; }

    /// <summary>In how many apps the player may hold a streak.</summary>
    public int MaxStreaksEnabled { get; private set; }

    public int NumberOfRewardsClaimedBeforeToday => _previousStreaksOrder.Count;

    public void UpdateData(StreaksData data)
    {
        // A response without streaks leaves the held streaks and waiting rewards as they were;
        // only the end of the day and the limit are still taken from it.
        if (data.active_streaks.Length > 0)
            TakeStreaks(data);
        UpdateStreaks();
        // A date that cannot be parsed keeps the last known time.
        TurnoverTime = DateHelper.ParseServerTime(data.streaks_end_date)?.ToUniversalTime() ?? TurnoverTime;
        MaxStreaksEnabled = data.streaks_enabled_games;
    }

    public void UpdateImages(IReadOnlyDictionary<string, Sprite> images)
    {
        _images = images;
        RefreshSprites();
    }

    /// <summary>Negative once the day has ended.</summary>
    public double GetSecondsUntilTurnoverTime() => (TurnoverTime - Clock.UtcNow).TotalSeconds;

    public Streak? GetStreakBy(int productID) => _streaks.Find(streak => streak.ProductID == productID);

    public Streak? GetStreakBy(string productName) => _streaks.Find(streak => streak.Name == productName);

    public Streak? GetFirstAvailableStreak() => _streaks.Find(streak => string.IsNullOrEmpty(streak.Name) && streak.Length == 0);

    public Streak? GetStreakByIndex(int index) => _streaks.ElementAtOrDefault(index);

    public Streak? GetStreakByIndexForTodayView(int index) => _todayStreakOrder.ElementAtOrDefault(index);

    public Streak? GetStreakForPreviousClaims(int index) =>
        index >= 0 && index < _previousStreaksOrder.Count ? GetStreakBy(_previousStreaksOrder[index]) : null;

    /// <summary>
    /// A streak's own flag decides, even when it is false; the waiting rewards are searched only
    /// for an app without a streak.
    /// </summary>
    public bool StreakWaitingToBeClaimed(int productID) =>
        GetStreakBy(productID)?.NextRewardAvailable ?? _availableRewards.Exists(reward => reward.product_id == productID);

    /// <summary>
    /// Also true for an app without a streak, since the comparison is then with null.
    /// </summary>
    public bool AppCanEarnStreakToday() => GetStreakBy(AppSettings.ProductID)?.IsClaimed() != true;

    /// <summary>
    /// An app without a streak is answered from the first free slot. The amount is 0 when no reward
    /// waits there or no slot exists.
    /// </summary>
    public int GetPendingRewardAmount(int productID) =>
        StreakOrSlot(productID) is { NextRewardAvailable: true } streak ? streak.NextRewardAmount() : 0;

    public int GetNextRewardAmountAtIndex(int productID, int index) =>
        StreakOrSlot(productID)?.GetNextRewardAmountAtIndex(index) ?? 0;

    public bool HasAStreak() => NumberOfActiveStreaks() > 0;

    public int NumberOfActiveStreaks() => _streaks.Count(streak => streak.Length > 0);

    public int GetLongestStreak() => _streaks.Select(streak => streak.Length).DefaultIfEmpty().Max();

    public int NumberOfRewardsClaimed() => _streaks.Sum(streak => Math.Max(0, streak.Length));

    public int NumberOfRewardsClaimedToday() => _streaks.Count(streak => streak.WasExtendedToday());

    /// <summary>How many apps a view shows: every streak and, while the player may start another, a free slot.</summary>
    public int NumberOfColumns(int fewest)
    {
        // With fewest at 3 and a limit of 5, two streaks give 3 columns and four give 5. At the
        // limit only the streaks count, so two of two give 2, whatever fewest says. Without
        // streaks there is a free slot even if the limit is 0.
        var active = NumberOfActiveStreaks();
        return active == 0 || MaxStreaksEnabled > active ? Math.Max(fewest, active + 1) : active;
    }

    /// <summary>
    /// A claimed streak's length includes today, so one day comes off. A claimed entry of length 0
    /// gives -1, which matches no day in UpdateStreaks.
    /// </summary>
    private static int DaysBeforeToday(Streak streak) => streak.IsClaimed() ? streak.Length - 1 : streak.Length;

    private Streak? StreakOrSlot(int productID) => GetStreakBy(productID) ?? GetFirstAvailableStreak();

    private void Clear()
    {
        (_streaks, _availableRewards, TurnoverTime, MaxStreaksEnabled) = ([], [], default, 0);
        // Rebuilds both orders from the empty list, or they would still hold the last player's
        // streaks.
        UpdateStreaks();
    }

    private void TakeStreaks(StreaksData data)
    {
        (_streaks, _availableRewards) = ([], []);
        foreach (var entry in data.active_streaks)
        {
            _streaks.Add(new Streak());
            _streaks[^1].SetData(entry);
        }
        // Runs after all streaks are in place, because a reward counts as having no streak only
        // when GetStreakBy finds none.
        foreach (var reward in data.rewards_available)
        {
            if (GetStreakBy(reward.product_id) is { } streak)
                streak.SetRewardAvailableData(reward);
            else
                _availableRewards.Add(reward);
        }
    }

    /// <summary>Today, claimed streaks come first. Earlier claims go back one day at a time, last app first.</summary>
    private void UpdateStreaks()
    {
        // False sorts before true, hence the negation. The sort is stable, so each group keeps the
        // server's order.
        _todayStreakOrder = [.. _streaks.OrderBy(streak => !streak.IsClaimed())];
        // If A has two days before today and B, listed after it, has one, day 1 gives B, A and day
        // 2 gives A: the result is B, A, A.
        _previousStreaksOrder =
        [
            .. from daysAgo in Enumerable.Range(1, Math.Max(0, GetLongestStreak()))
               from streak in Enumerable.Reverse(_streaks)
               where DaysBeforeToday(streak) >= daysAgo
               select streak.ProductID,
        ];
        RefreshSprites();
    }

    private void RefreshSprites()
    {
        foreach (var streak in _streaks)
        {
            // A streak whose icon is not among the images keeps the sprite it has, if any.
            if (_images?.GetValueOrDefault(DownloadedImageManager.ImageName(streak.IconUrl)) is { } sprite)
                streak.SetSprite(sprite);
        }
    }
}
