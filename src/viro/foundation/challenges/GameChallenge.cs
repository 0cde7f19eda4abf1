namespace VOXA.Shared;

/// <summary>The thresholds of a challenge in order, and the star that is shown while none is earned.</summary>
public sealed record GameChallenge(StarChallenge EmptyStar, StarChallengeData[] Stars)
{
    public int MaxStars => Stars.Length;

    /// <summary>Past the last threshold: amount 0 and no star.</summary>
    public StarChallengeData StarAt(int index) => Stars.ElementAtOrDefault(index);
}
