namespace QorvRest;

/// <summary>Claims a friend's referral code.</summary>
public sealed record SendFriendReferralBody(string refCode, string productName, string gameName);
