/*
 * Lays out what the explaining panels have in common: the sliding pages, their dots, the skip
 * button and the main button. A derived class composes its pages with Page, Floating and Sparks
 * and passes them to this constructor. The constructor ties pages and dots to one SlideHorizontal
 * and collects the particle emitters, which Open and Close later start and stop.
 */
using VOXA.Platform.WhatHow;

namespace VOXA.Platform;

public abstract partial class PanelExplainer
{
    /// <summary>
    /// The side of the halo. Picture parts are added to the halo, so their positions count from its
    /// centre.
    /// </summary>
    private const float PictureSize = 780;

    /// <summary>
    /// The order of the pages is the order in which they are handed to the slider.
    /// </summary>
    protected PanelExplainer(SceneObject page, Button skip, Words mainAction, params SceneObject[] pages) : base(page)
    {
        // One dot for each page, in the same order: three pages give three dots.
        var dots = Array.ConvertAll(pages, _ => Kit.Image(RoundedBox.Pill).In(Theme.Outline).Size(24));
        SlideHorizontal = new SlideHorizontal(new SceneObject(), pages, dots);
        // The whole page area is one button, so a tap goes to SlideHorizontal.Tap, while the
        // SlideDrag added below handles drags on the same object.
        ButtonSlide = new Button(new SceneObject("Pages")) { Transition = ButtonTransition.None }.OnClick(SlideHorizontal.Tap);
        page.Add(
            ButtonSlide.With(self => new Mask(self)).With(self => new SlideDrag(self, SlideHorizontal)).Add(SlideHorizontal),
            Kit.Row(dots).Centered().Spaced(22).Bottom(356, 24),
            buttonSkip = skip.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
            MainButton = Kit.Button(mainAction).Bottom(Theme.FooterHeight + 8, Theme.ControlHeight, Theme.Margin));
        // Has to come after page.Add: the emitters sit inside the pages, so an earlier search
        // would not find them and Open would start no particles.
        _particleSystems = [.. page.GetAllInChildren<ParticleEmitter>()];
    }

    /// <summary>A picture in its soft light, over the texts of the terms that start with <paramref name="term"/>.</summary>
    protected static SceneObject Page(string term, params ISceneNode[] picture) => Kit.Group(
        Kit.Image(Art.Halo).In(Theme.Main).Size(PictureSize).At(Anchor.Center, 0, 270).Add(picture),
        Kit.Column(Kit.Text($"{term}_title", 76, FontWeight.ExtraBold), Kit.Paragraph($"{term}_text"))
            .Bottom(410, 390, Theme.Margin));

    /// <summary>A part of a picture that floats about its place.</summary>
    protected static Image Floating(Sprite sprite, float size, float x, float y, float phase) => Kit.Image(sprite)
        .Size(size)
        .At(Anchor.Center, x, y)
        .With(self => new Move(self, cycleDuration: new(7, 4), cycleAmplitude: new(6, 12), cycleOffset: new(phase)));

    /// <summary>Small marks that rise through a picture.</summary>
    protected static ParticleEmitter Sparks(Sprite mark, Material material, Color color) => new ParticleEmitter(new SceneObject())
    {
        Sprites = [mark],
        Colors = [color.WithAlpha(0.7f)],
        Material = material,
        Burst = 2,
        Rate = 1.2f,
        Lifetime = (2, 3),
        ParticleSize = (26, 42),
        Direction = (75, 105),
        StartSpeed = 40,
    }.Inset(70);
}
