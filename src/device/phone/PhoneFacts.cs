namespace Viro.Device;

/// <summary>What a phone tells about itself.</summary>
public sealed record PhoneFacts(
    string UniqueId, PhonePlatform Platform, string Type, string Name, string Model, string OperatingSystem, string Processor,
    int ApiLevel);
