namespace QorvRest;

/// <summary>The account after tokens were earned, spent or claimed.</summary>
public sealed record UserTokenData : AccountData;
