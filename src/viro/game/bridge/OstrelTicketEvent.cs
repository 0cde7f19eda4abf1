/// <summary>The tickets that each event of the game is worth.</summary>
public static class OstrelTicketEvent
{
    public static Dictionary<string, long> Events { get; } = new()
    {
        ["ViroMerge-NewNumber"] = 1,
        ["ViroMerge-CombineNumber"] = 1,
        ["ViroMerge-Challenge"] = 2500,
        ["ViroMerge-CharacterBonus"] = 1,
    };
}
