using Viro.Sandbox.Api;

namespace Viro.Sandbox.Engagement;

/// <summary>A friend's code as the player typed it: in any case, with or without its hyphen.</summary>
internal sealed record ReferralRequest(string RefCode, string ProductName) : IProductRequest;
