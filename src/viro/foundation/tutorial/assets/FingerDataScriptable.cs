namespace VOXA.Shared.Tutorial;

/// <summary>A pose, and the seconds for which it is held.</summary>
public sealed record FingerDataScriptable(FingerInput Input, float Time);
