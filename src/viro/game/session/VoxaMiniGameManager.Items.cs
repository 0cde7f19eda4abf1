namespace VOXA.MiniGame;

public abstract partial class VoxaMiniGameManager
{
    private const string AddedSuffix = "_qusunlkit";
    private const string UsedSuffix = "_amntBL";
    private const string LockEndSuffix = "_unlkdt";

    /// <summary>The end of a lock is stored as UTC seconds since the start of year 1.</summary>
    private static double NowSeconds => (Clock.UtcNow - DateTime.MinValue).TotalSeconds;

    public bool HasUserReceivedItem(string itemKey) => Preferences.HasKey(itemKey);

    public int GetItemAmount(string itemKey) => PassPair.Game.Load(itemKey, 0);

    /// <param name="keepTrack">A rise counts towards the lock, by the whole new amount.</param>
    public void SetItemAmount(string itemKey, int amount, bool keepTrack)
    {
        if (keepTrack && GetItemAmount(itemKey) < amount)
            AddToStored(itemKey + AddedSuffix, amount);
        PassPair.Game.Store(itemKey, amount);
    }

    /// <summary>Locks the item once enough has been added since it was last unlocked.</summary>
    public void AddToItemAmount(string itemKey, int addingAmount, int maxAmountBeforeLock, double lockTimeLength)
    {
        if (addingAmount > 0 && AddToStored(itemKey + AddedSuffix, addingAmount) >= maxAmountBeforeLock && !IsItemLocked(itemKey))
            SetItemUnlockDate(itemKey, lockTimeLength);
        AddToStored(itemKey, addingAmount);
    }

    /// <summary>Locks the item once enough has been used since it was last unlocked and none is left.</summary>
    public void UseItem(string itemKey, int amount, int amountBeforeLock, double lockTimeLength)
    {
        var left = AddToStored(itemKey, -amount);
        if (AddToStored(itemKey + UsedSuffix, amount) >= amountBeforeLock && !IsItemLocked(itemKey) && left <= 0)
            SetItemUnlockDate(itemKey, lockTimeLength);
    }

    public void SetItemUnlockDate(string itemKey, double lockedTimeSeconds) =>
        PassPair.Game.Store(itemKey + LockEndSuffix, NowSeconds + lockedTimeSeconds);

    /// <summary>0 while there is no lock.</summary>
    public double GetTimeoutEndDate(string itemKey) => PassPair.Game.Load(itemKey + LockEndSuffix, 0.0);

    /// <summary>Unlocks an item whose lock has run out.</summary>
    public bool IsItemLocked(string itemKey)
    {
        var end = GetTimeoutEndDate(itemKey);
        if (end > NowSeconds)
            return true;
        if (end > 0)
            UnlockItem(itemKey);
        return false;
    }

    public void UnlockItem(string itemKey)
    {
        foreach (var suffix in new[] { LockEndSuffix, UsedSuffix, AddedSuffix })
            PassPair.Game.Store(itemKey + suffix, 0);
    }

    /// <summary>The time left, such as "01h 05m 09s". Whole days are left out.</summary>
    public string GetItemUnlockTimeString(string itemKey) =>
        TimeSpan.FromSeconds(Math.Max(0, GetTimeoutEndDate(itemKey) - NowSeconds)).ToString("hh'h 'mm'm 'ss's'");

    private static int AddToStored(string key, int amount)
    {
        var total = PassPair.Game.Load(key, 0) + amount;
        PassPair.Game.Store(key, total);
        return total;
    }
}
