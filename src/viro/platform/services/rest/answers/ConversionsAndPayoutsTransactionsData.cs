namespace QorvRest;

/// <summary>One page of the history.</summary>
public sealed record ConversionsAndPayoutsTransactionsData
{
    public int count { get; set; }
    public ConversionsAndPayoutsData[] records { get; set => field = [.. (value ?? []).Where(each => each is not null)]; } = [];
}
