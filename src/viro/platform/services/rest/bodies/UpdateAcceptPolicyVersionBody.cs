namespace QorvRest;

/// <summary>Accepts a version of the terms.</summary>
public sealed record UpdateAcceptPolicyVersionBody(int policy_version_accepted);
