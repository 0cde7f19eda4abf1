using System.Globalization;

/// <summary>The chain of goals 4, 8, … 16384, which each board climbs in order, and the highest ever reached.</summary>
public static class Goals
{
    private const string PositionKey = "indexnumber";
    private const string CompletedKey = "CompletedGoal";
    private const string HighestKey = "Goalnum";
    private const string AchievementsKey = "achivements";
    private const int ChainLength = 13;

    /// <summary>Empty until the first goal has been reached.</summary>
    public static string Highest => Preferences.GetString(HighestKey);

    public static void StartChain() => Preferences.SetInt(PositionKey, 0);

    public static void ResetAchievements() => Preferences.SetInt(AchievementsKey, 0);

    /// <summary>Moves the chain on if this is the number that it waits for.</summary>
    public static void Show(int number, bool hasMoved)
    {
        var position = Preferences.GetInt(PositionKey);
        if (position >= ChainLength || number != 4 << position || (position == 0 && !hasMoved))
            return;
        if (Preferences.GetInt(CompletedKey) == position)
        {
            Preferences.SetString(HighestKey, number.ToString(CultureInfo.InvariantCulture));
            Preferences.SetInt(CompletedKey, position + 1);
        }
        Preferences.SetInt(PositionKey, position + 1);
        Preferences.SetInt(AchievementsKey, Preferences.GetInt(AchievementsKey) + 5);
    }
}
