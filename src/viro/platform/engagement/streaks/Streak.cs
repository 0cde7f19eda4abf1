using QorvRest;
using VOXA.Platform.ImageDownloading;

namespace VOXA.Platform;

/// <summary>The player's streak in one app, or an empty slot that carries the rewards of a new streak.</summary>
public sealed class Streak
{
    public int ProductID { get; private set; }

    public string Name { get; private set; } = "";

    public string IconUrl { get; private set; } = "";

    /// <summary>The days claimed so far.</summary>
    public int Length { get; private set; }

    /// <summary>A reward waits to be claimed.</summary>
    public bool NextRewardAvailable { get; private set; }

    public bool CanBeExtendedToday { get; private set; }

    /// <summary>The tokens of the coming days, starting with the next claim.</summary>
    public IReadOnlyList<int> NextRewards { get; private set; } = [];

    public string AndroidPackage { get; private set; } = "";

    /// <summary>None until the icon is in the image cache.</summary>
    public Sprite? Sprite { get; private set; }

    public bool IsEmpty() => ProductID == 0 && Length == 0;

    /// <summary>Nothing is left to do for this streak today.</summary>
    public bool IsClaimed() => !CanBeExtendedToday && !NextRewardAvailable;

    public bool WasExtendedToday() => Length > 0 && IsClaimed();

    public int NextRewardAmount() => GetNextRewardAmountAtIndex(0);

    public int GetNextRewardAmountAtIndex(int index) => NextRewards.ElementAtOrDefault(index);

    public int CompletedCount() => Length;

    public void SetData(UserActiveStreaks data)
    {
        (ProductID, Name, IconUrl, AndroidPackage) = (data.product_id, data.product_name, data.icon_url, data.android_app_url);
        (Length, CanBeExtendedToday) = (data.streak_length, data.can_extend_streak_today);
        NextRewards = data.next_available_streak_rewards;
        NextRewardAvailable = IsEmpty() && CanBeExtendedToday;
    }

    public void SetRewardAvailableData(UserRewardAvailable reward) => NextRewardAvailable = reward.product_id == ProductID;

    public void SetSprite(Sprite sprite) => Sprite = sprite;

    public string Log() =>
        $"ProductID:  {ProductID}, Name:  {Name}, Length:  {Length}, CanBeExtendedToday:  {CanBeExtendedToday}, "
        + $"NextRewards:  {string.Join(' ', NextRewards)}, NextRewardAvailable:  {NextRewardAvailable}, IconUrl:  {IconUrl}, "
        + $"Sprite:  {(Sprite is null ? "null" : DownloadedImageManager.ImageName(IconUrl))}";
}
