/*
 * Carries one promoted app's texts and addresses, with separate store links for iOS and Android;
 * absent ones stay empty.
 */
namespace QorvRest;

/// <summary>One of the other apps on offer.</summary>
public sealed record CrossPromoAdData
{
    public int product_id { get; set; }
    public string title { get; set; } = "";
    public string subtitle { get; set; } = "";
    public string icon_url { get; set; } = "";
    public string ios_app_url { get; set; } = "";
    public string android_app_url { get; set; } = "";
}
