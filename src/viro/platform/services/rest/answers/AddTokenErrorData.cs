namespace QorvRest;

/// <summary>Why a token request was refused.</summary>
public sealed record AddTokenErrorData : ErrorData;
