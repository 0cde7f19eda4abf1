/*
 * Builds one drawing for each listed pose by chaining small steps onto a body. Each step paints
 * over what came before and returns the drawing, so the order of calls decides what covers what.
 * The steps use fixed coordinates on the same 420 by 310 canvas, with the body centred on x = 210;
 * moving the body means moving the face, hats and arms too.
 */
using static VOXA.Platform.Tutorial.PlatformAlienScriptable;

namespace Viro.Content;

/// <summary>The mascot: a tile with feelers, and the things that it wears and holds.</summary>
public static class MascotArt
{
    public const float Width = 420;
    public const float Height = 310;

    /// <summary>
    /// These colours must stay above Poses, whose initialiser already reads them through the
    /// drawing steps.
    /// </summary>
    private static readonly Color Skin = Theme.Success;
    private static readonly Color Ink = Theme.Backdrop;
    private static readonly Color Gold = Color.Hex(0xE09B1F);

    /// <summary>
    /// Each entry starts from its own Body call, so no two poses build on the same drawing. Looking
    /// up a value that is not listed through the indexer throws.
    /// </summary>
    public static IReadOnlyDictionary<Alien, Sprite> Poses { get; } = new Dictionary<Alien, Sprite>
    {
        [Alien.Default] = Body(Skin).Eyes().Smile(),
        [Alien.Chain] = Body(Skin).Eyes().Smile().Chain(),
        [Alien.KingFinger] = Body(Skin).Eyes().Smile().Crown().Finger(),
        [Alien.KingVOXA] = Body(Skin).Eyes().Grin().Crown().Holding(Art.Token),
        [Alien.Party] = Body(Skin).HappyEyes().Grin().PartyHat(),
        [Alien.PartyFinger] = Body(Skin).Eyes().Smile().PartyHat().Finger(),
        [Alien.PartyWallet] = Body(Skin).Eyes().Grin().PartyHat().Holding(Wallet()),
        [Alien.PartyHandsOut] = Body(Skin).HappyEyes().Grin().PartyHat().HandsOut(),
        [Alien.Black] = Body(Color.Hex(0x4A5387)).Sunglasses().Smile(Theme.Text),
    };

    /// <summary>
    /// The feelers come first so that the body covers their lower ends. The shaded box ends at y =
    /// 292 and the face at 284, which leaves a dark edge of 8.
    /// </summary>
    private static VectorArt Body(Color skin) => new VectorArt(Width, Height)
        .Stroke("M166 104 142 46M254 104 278 46", skin, 11)
        .Circle(140, 40, 15, Theme.Token)
        .Circle(280, 40, 15, Theme.Token)
        .Box(104, 96, 212, 196, 88, skin.Shaded(0.82f))
        .Box(104, 92, 212, 192, 88, skin);

    private static VectorArt Wallet() => new VectorArt(100, 100)
        .Place(Art.Token, 24, 0, 48, 48)
        .Box(0, 26, 100, 74, 16, Theme.Main)
        .Box(62, 48, 38, 30, 12, Theme.Link)
        .Circle(78, 63, 6, Theme.Text);

    /// <summary>
    /// Extension methods let the poses read as a chain, and being private they stay out of reach of
    /// other classes.
    /// </summary>
    extension(VectorArt mascot)
    {
        // Both glints sit 7 units right of their eye's centre, so the light seems to come from one
        // side.
        private VectorArt Eyes() => mascot
            .Box(145, 144, 50, 64, 25, Ink).Circle(177, 163, 9, Color.White)
            .Box(225, 144, 50, 64, 25, Ink).Circle(257, 163, 9, Color.White);

        private VectorArt HappyEyes() => mascot.Stroke("M148 186Q170 150 192 186M228 186Q250 150 272 186", Ink, 12);

        private VectorArt Sunglasses() => mascot
            .Fill("M122 150H298V172Q298 208 260 208T218 174H202Q198 208 160 208T122 172Z", Ink)
            .Stroke("M146 182 162 166M242 182 258 166", Theme.Link, 7);

        // The colour can be replaced for a dark body, on which Ink would hardly show.
        private VectorArt Smile(Color? color = null) => mascot.Stroke("M184 232Q210 254 236 232", color ?? Ink, 10);

        private VectorArt Grin() => mascot
            .Fill("M176 222H244Q242 264 210 264T176 222Z", Ink)
            .Fill("M192 257Q210 238 228 257Q210 270 192 257Z", Theme.Danger);

        // The coin's centre is (210, 284), the lowest point of the chain.
        private VectorArt Chain() => mascot
            .Stroke("M112 232Q140 280 210 284Q280 280 308 232", Theme.Token, 12)
            .Place(Art.Token, 184, 258, 52, 52);

        private VectorArt Crown() => mascot
            .Fill("M170 104 162 46 190 70 210 30 230 70 258 46 250 104Z", Theme.Token)
            .Box(166, 92, 88, 18, 8, Gold)
            .Circle(210, 74, 8, Theme.Danger);

        private VectorArt PartyHat() => mascot
            .Fill("M172 104 210 18 248 104Q210 118 172 104Z", Theme.TileColor(2048))
            .Stroke("M186 84 228 70M198 56 219 49", Theme.Text, 7)
            .Circle(210, 17, 13, Theme.Token);

        // The arms here and in the next two steps are painted in Skin, so they match a body made
        // with Body(Skin).
        private VectorArt Finger() => mascot
            .Stroke("M308 226Q330 226 346 210", Skin, 22)
            .Circle(356, 200, 23, Skin)
            .Stroke("M346 162 344 190 410 178", Skin, 15);

        // The hand is painted last, over the lower edge of the thing, so that it seems to grip it.
        private VectorArt Holding(Sprite thing) => mascot
            .Stroke("M308 230Q346 234 358 204", Skin, 22)
            .Place(thing, 318, 104, 96, 96, degrees: 10)
            .Circle(359, 200, 19, Skin);

        // The arms mirror each other across x = 210, so paired x values add up to 420, such as 371
        // and 49.
        private VectorArt HandsOut() => mascot
            .Stroke("M308 218Q350 210 368 164M112 218Q70 210 52 164", Skin, 22)
            .Circle(371, 154, 21, Skin)
            .Circle(49, 154, 21, Skin);
    }
}
