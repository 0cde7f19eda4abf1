/*
 * Composes the three pages of the introduction, on earning, converting and withdrawing, and hands
 * them to the PanelExplainer constructor with the skip button and the main button's term. Each
 * page pairs a term prefix, which Page extends with "_title" and "_text", with the parts of its
 * picture.
 */
namespace VOXA.Platform;

public sealed partial class PanelHowItWorks
{
    /// <summary>
    /// These arguments are evaluated before the base constructor runs, so only static members can
    /// be used, which is why the materials come from UISettings.Shared and not from _settings.
    /// Parts that float on the same page have different phases, so that they do not move in step.
    /// </summary>
    public PanelHowItWorks(SceneObject page) : base(
        page,
        Kit.LinkButton("how_skip", Theme.QuietText).Height(Theme.IconButtonSize).FitWidth(),
        "how_get_started",
        Page(
            "how_earn",
            Sparks(InformationArt.Cross, UISettings.Shared.Materials.ParticleCross, Theme.Link),
            Floating(Art.Tile(32), 230, -205, 70, phase: 0),
            Floating(Art.Tile(64), 230, -55, -115, phase: 1),
            Floating(Art.Token, 260, 190, 115, phase: 2),
            Floating(Art.Token, 110, 205, -155, phase: 3)),
        Page(
            "how_convert",
            Sparks(InformationArt.Ring, UISettings.Shared.Materials.ParticleO, Theme.Token),
            Floating(Art.Token, 240, -235, 0, phase: 0),
            Kit.Icon(Icons.Swap, 110).In(Theme.Link).At(Anchor.Center, -10),
            Floating(InformationArt.Coin(CurrencyType.IOTA), 150, 165, 185, phase: 1),
            Floating(InformationArt.Coin(CurrencyType.USD), 180, 250, 0, phase: 2),
            Floating(InformationArt.Coin(CurrencyType.BTC), 150, 165, -185, phase: 3)),
        Page(
            "how_withdraw",
            Sparks(InformationArt.Dollar, UISettings.Shared.Materials.ParticleDollar, Theme.Success),
            Floating(InformationArt.Coin(CurrencyType.ETH), 150, -110, 150, phase: 1),
            Floating(InformationArt.Coin(CurrencyType.SOL), 130, 105, 215, phase: 3),
            Kit.Image(InformationArt.Wallet).Size(460, 330).At(Anchor.Center, 0, -70)))
    { }
}
