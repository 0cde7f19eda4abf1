namespace VOXA.Platform;

/// <summary>An outside wallet app, with the settings that hold its addresses.</summary>
public sealed record WalletApp(string Name, string StoreSetting, string SiteSetting)
{
    public static readonly WalletApp ForIota = new("TanglePay", "Links:IotaWalletStoreUrl", "Links:IotaWalletSiteUrl");
    public static readonly WalletApp ForCoins = new("Phantom", "Links:CoinWalletStoreUrl", "Links:CoinWalletSiteUrl");
}
