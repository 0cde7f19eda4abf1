namespace VOXA.Shared;

/// <summary>A threshold, and the star for reaching it.</summary>
public readonly record struct StarChallengeData(int Amount, StarChallenge? Star);
