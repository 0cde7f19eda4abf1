namespace Viro.Device;

/// <summary>Stands in for the store's rating dialog. The stars go nowhere.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    private const int MostStars = 5;

    public ReviewOperation RequestReviewFlow()
    {
        var request = new ReviewOperation();
        MainThread.Post(() => request.Succeed("local"));
        return request;
    }

    public ReviewOperation LaunchReviewFlow(string ticket)
    {
        var flow = new ReviewOperation();
        var stars = Enumerable.Range(1, MostStars).Select(count => SystemSheet.Choice($"{count} ★", () => flow.Succeed()).Flex());
        SystemSheet.Show(
            StandInWords.Of("system_review_title"),
            SystemSheet.Paragraph(StandInWords.Of("system_review_text")),
            new Stack(new SceneObject("Stars"), isRow: true) { Spacing = 16 }.Add(stars),
            SystemSheet.Choice(StandInWords.Of("system_not_now"), () => flow.Succeed()));
        return flow;
    }
}
