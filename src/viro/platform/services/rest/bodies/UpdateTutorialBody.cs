namespace QorvRest;

/// <summary>Stores the tutorial's progress text.</summary>
public sealed record UpdateTutorialBody(string tutorial_version);
