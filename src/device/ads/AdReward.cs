namespace Viro.Device;

/// <summary>What the placement of a rewarded video promises.</summary>
public sealed record AdReward(string Name, int Amount);
