namespace VOXA.Platform;

/// <summary>The app under a column of the overall view.</summary>
public sealed class OverallApp : StreakApp
{
    public OverallApp() : base(side: 136) => Owner.Width(OverallColumn.Width);

    public void SetData(Streak streak, int gameNum)
    {
        SetIndex(gameNum);
        ShowIconOf(streak);
    }
}
