namespace QorvRest;

/// <summary>The account after a conversion.</summary>
public sealed record ConvertTokensResponseData : AccountData;
