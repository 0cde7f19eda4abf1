using System.Text.Json.Serialization;

namespace QorvRest;

/// <summary>One page of the history.</summary>
public sealed record ConversionsAndPayoutsTransactionsData
{
    public int count { get; set; }

    /// <summary>Required, so that an empty answer is never taken for the end of the history.</summary>
    [JsonRequired]
    public ConversionsAndPayoutsData[] records { get; set => field = [.. (value ?? []).Where(each => each is not null)]; } = [];
}
