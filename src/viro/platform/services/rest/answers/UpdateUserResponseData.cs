namespace QorvRest;

/// <summary>The account after one of its fields was set.</summary>
public sealed record UpdateUserResponseData : AccountData;
