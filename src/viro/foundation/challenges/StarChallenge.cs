namespace VOXA.Shared;

/// <summary>A star that a challenge awards.</summary>
public sealed record StarChallenge(Sprite StarSprite, string Name)
{
    public Color StarColor { get; init; } = Color.White;
}
