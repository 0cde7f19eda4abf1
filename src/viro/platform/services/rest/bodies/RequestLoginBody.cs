namespace QorvRest;

/// <summary>Confirms a sign-in with the server.</summary>
public sealed record RequestLoginBody(string productName, string deviceId);
