namespace VOXA.Platform;

/// <summary>One pair of a query.</summary>
public readonly record struct WebRequestQueryParam(string Key, string Value);
