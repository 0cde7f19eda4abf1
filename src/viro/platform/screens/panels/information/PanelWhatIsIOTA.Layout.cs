/*
 * Hands four ready pages to the base constructor, built by static helpers because the instance
 * can't be used yet while they run. The body then finds the dots that Network has put into the
 * page and adds the learn-more button. OnFrame later sends waves through those dots, while the
 * BlockStack in each block animates itself.
 */
using VOXA.Platform.WhatHow;

namespace VOXA.Platform;

public sealed partial class PanelWhatIsIOTA
{
    public PanelWhatIsIOTA(SceneObject page) : base(
        page,
        Kit.CloseButton(),
        "iota_done",
        Page(
            "iota_what",
            Sparks(InformationArt.Cross, UISettings.Shared.Materials.ParticleCross, Theme.Link),
            Floating(InformationArt.Coin(CurrencyType.IOTA), 400, 0, 0, phase: 0)),
        Page("iota_blocks", Kit.Row(Block(), Link(), Block(), Link(), Block()).Centered().Spaced(0)),
        Page("iota_network", Network()),
        Page(
            "iota_small",
            Sparks(InformationArt.Ring, UISettings.Shared.Materials.ParticleO, Theme.Success),
            Floating(InformationArt.Coin(CurrencyType.IOTA), 250, -150, 120, phase: 0),
            Floating(InformationArt.Coin(CurrencyType.IOTA), 160, 95, 185, phase: 1),
            Floating(InformationArt.Coin(CurrencyType.IOTA), 110, 215, 30, phase: 2),
            UnitLabel().At(Anchor.Center, 0, -150)))
    {
        // The base constructor must have placed the pages before this search, or it would find no
        // dots and OnFrame would have none to pick from.
        _dots = [.. page.GetAllInChildren<Dot>()];
        page.Add(Kit.SecondButton("iota_learn_more", Icons.Play)
            .OnClick(ButtonClickedLearnMore)
            .Size(440, Theme.IconButtonSize)
            .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin));
    }

    private static Image Link() => Kit.Box(Theme.Outline).Size(44, 10);

    private static Image Block()
    {
        // Eight cells make two columns of four. The first three start hidden and the other five
        // shown. Slicing an array copies it, so BlockStack swaps within its own lists and this
        // array keeps its order.
        Image[] fills = [.. Enumerable.Range(0, 8).Select(_ => Kit.Box(Theme.Link, 12))];
        return Kit.Box(Theme.Raised, 32)
            .Size(220, 400)
            .With(self => new Grid(self, columns: 2) { Padding = 30, Spacing = 20 })
            .With(self => new BlockStack(self, fills[3..], fills[..3], limitsInterval: new(0.4f, 1.2f)))
            .Add(fills.Select(fill => Kit.Box(Theme.Card, 12).Add(fill)));
    }

    private static Image Network()
    {
        // ConvertAll keeps the order of the nodes, so a link (2, 5) joins the dots made from nodes
        // 2 and 5.
        var dots = Array.ConvertAll(InformationArt.Nodes, node =>
            new Dot(Kit.Image(RoundedBox.Pill).In(Theme.TileColor(32)).Size(38).At(Anchor.Center, node.X, node.Y).Owner));
        foreach (var (from, to) in InformationArt.Links)
            dots[from].Connect(dots[to]);
        var web = Kit.Image(InformationArt.Web).Size(InformationArt.Web.Size.X).Add(dots);
        web.Material = UISettings.Shared.Materials.Stencil;
        return web;
    }

    private static SceneObject UnitLabel()
    {
        var picture = Kit.Image(InformationArt.SmallestUnit);
        var words = Kit.Heading("iota_smallest_unit").Sized(48).Inset(new Padding(32, 0));
        return Kit.Box(Theme.Raised, 60).Size(600, 120).Add(picture, words)
            .With(self => new EnglishImageOrLocalizedText(self, picture.Owner, words.Owner)).Owner;
    }
}
