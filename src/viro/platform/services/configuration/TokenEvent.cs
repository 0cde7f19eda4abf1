using QorvRest;

namespace VOXA.Platform;

/// <summary>Something that a game pays tokens for. Both amounts are 0 until the server has named them.</summary>
public sealed class TokenEvent(string eventName)
{
    public string name { get; private set; } = eventName;

    public int maxTokensAllowed { get; private set; }

    public int tokens { get; private set; }

    public void SetData(EventTokenData data) =>
        (name, maxTokensAllowed, tokens) = (data.event_name, data.max_credits_allowed, data.credits);
}
