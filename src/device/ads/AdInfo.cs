namespace Viro.Device;

/// <summary>Which network filled an ad.</summary>
public sealed record AdInfo(string Network);
