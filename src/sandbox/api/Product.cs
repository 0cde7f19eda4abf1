using Viro.Sandbox.Http;

namespace Viro.Sandbox.Api;

/// <summary>The one product that the sandbox knows, with its game and the events that earn tokens.</summary>
internal static class Product
{
    public const int Id = 1;
    public const string Name = "ViroMerge";
    public const string GameName = "ViroMergeGame";
    public const string MinimumVersion = "1.0.0";
    public const float ScoreFactor = 2;

    /// <summary>The most tokens that one play can earn with this event.</summary>
    public static int MaxTokens(string eventName) => eventName switch
    {
        "ViroMerge-Score" => 100,
        "ViroMerge-WatchedAd" => 1,
        _ => throw Refusal.NotFound("unknown-event", "There is no such event."),
    };

    public static void Require(string productName)
    {
        if (productName != Name)
            throw Refusal.NotFound("unknown-product", "There is no such product.");
    }

    public static void RequireGame(string gameName)
    {
        if (gameName != GameName)
            throw Refusal.NotFound("unknown-game", "There is no such game.");
    }
}
