namespace QorvRest;

/// <summary>The tokens that each side of a referral gets.</summary>
public sealed record EventAmountsData
{
    public long user_was_referred { get; set; }
    public long user_referred_others { get; set; }
}
