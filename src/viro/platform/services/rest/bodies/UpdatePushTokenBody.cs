namespace QorvRest;

/// <summary>Registers the device's push token.</summary>
public sealed record UpdatePushTokenBody(string push_token);
