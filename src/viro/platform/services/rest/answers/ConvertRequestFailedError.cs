namespace QorvRest;

/// <summary>Why a conversion was refused.</summary>
public sealed record ConvertRequestFailedError : ErrorData;
