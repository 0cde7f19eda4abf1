/*
 * Compares rendered pixels and counts draw calls, to show that the renderer's shortcuts (partial
 * repaints, baked sprites and pictured layers) save work without changing the look. The usual
 * reference is a second, new Renderer, which has nothing kept from earlier frames and so paints
 * the scene from its parts. CountDifferences then compares the two bitmaps with a small allowance.
 * Where saved work matters, CountedArt stands in the scene and counts how often it is really
 * drawn. Frames are made by stepping the app and then rendering, in that order.
 */
using SkiaSharp;

namespace Viro.Tests.Engine;

public sealed class RendererTests
{
    [Fact]
    public void Repainting_only_what_changed_gives_the_same_picture_as_painting_it_all() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        // The fixed seed repeats the same sequence of changes on each run, so a failing round can
        // be reproduced.
        var random = new Random(5);
        Graphic[] things =
        [
            .. Enumerable.Range(1, 6).Select(power => Kit.Image(Art.Tile(1 << power)).Size(300)),
            Kit.Box(Theme.Danger).Size(700), Kit.Title().SetPlain("Ågypt").Size(300), Kit.Glow(Theme.Link, 30).Size(200),
        ];
        app.Show(Kit.Group(things).Inset(100).With(self => new Mask(self)));
        // Each change leaves something to repaint in two places or states: where the thing was and
        // where it is, with its old and new angle, alpha, visibility or order among its siblings.
        Action<Graphic>[] changes =
        [
            thing => thing.Transform.AnchoredPosition = new Vector2(random.Next(-500, 500), random.Next(-900, 900)),
            thing => thing.Transform.Angle = random.Next(4) * 30,
            thing => thing.Color = thing.Color.WithAlpha(random.Next(3) / 2f),
            thing => thing.Owner.SetActive(!thing.Owner.ActiveSelf),
            thing => thing.Owner.SiblingIndex = random.Next(things.Length),
        ];

        for (var round = 0; round < 80; round++)
        {
            changes[random.Next(changes.Length)](things[random.Next(things.Length)]);
            // It has no earlier frame to build on, so it paints everything, while the app's own
            // picture has been carried along through all the rounds.
            using var whole = new Renderer(540, 960);
            whole.Render();
            Assert.InRange(CountDifferences(app.Look(), whole.Pixels), 0, 60);
        }
    });

    [Fact]
    public void Nothing_is_painted_for_a_change_that_does_not_show() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        // The spinner keeps turning beneath the backdrop, so a step does change something, only
        // nothing that can be seen.
        var (covered, label) = (Kit.Spinner(), Kit.Body().SetPlain("12").Size(200, 100));
        app.Show(Kit.Group(covered, Kit.Backdrop(), label));
        using var renderer = new Renderer(540, 960);
        renderer.Render();

        label.SetPlain("12");
        app.Step();
        Assert.True(renderer.Render().IsEmpty);

        label.SetPlain("13");
        // Only the second digit differs, so the repainted strip must be narrower than the label,
        // which is 100 pixels wide at this size.
        Assert.InRange(renderer.Render().Width, 20, 60);
    });

    [Fact]
    public void A_panel_that_fades_in_is_drawn_unseen_first_and_then_shows_the_pixels_it_kept() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        using var renderer = new Renderer(540, 960);
        var art = new CountedArt();
        var image = Kit.Image(art).Size(300);
        var panel = app.Show(Kit.Group(image).Hidden().With(self => new FadeIn(self)));
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                app.Step();
                renderer.Render();
            }
        }
        Frames(1);

        // Two frames in, the art has been drawn once, yet the survey does not list the image: the
        // drawing was made ahead of showing it.
        panel.SetActive(true);
        Frames(2);
        Assert.Equal(1, art.Draws);
        Assert.DoesNotContain(renderer.Survey(), each => each.Graphic == image);

        Frames(30);
        Assert.Contains(image, app.ShownGraphics);
        // Still one draw after thirty more frames, so the whole fade used the kept pixels.
        Assert.Equal(1, art.Draws);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sliding_layer_is_drawn_from_pictures_painted_unseen_and_looks_as_its_parts_do(bool coversScreen) =>
        Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        using var renderer = new Renderer(540, 960);
        // Art that is not worth baking is drawn anew each time it is painted, so an unchanged
        // count can only mean that the layer's picture was used, not a bake of the sprite.
        var (art, under) = (new CountedArt(isWorthBaking: false), new CountedArt(isWorthBaking: false));
        var (picture, label) = (Kit.Image(art).Size(300), Kit.Title().SetPlain("Slides"));
        // Without a size of its own the backing covers the screen; at 700 it leaves part of what
        // lies under the panel in view.
        var backing = coversScreen ? Kit.Box(Theme.Link) : Kit.Box(Theme.Link).Size(700);
        var panel = Kit.Group(backing, picture, label.Size(400, 100));
        label.Transform.AnchoredPosition = new Vector2(0, 300);
        var layer = new RasterLayer(panel) { Enabled = false };
        app.Show(Kit.Group(Kit.Image(Art.Tile(8)).Size(600), Kit.Image(under).Size(200), panel));
        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                app.Step();
                renderer.Render();
            }
        }
        var (painted, paintedUnder) = (0, 0);
        // Switches the layer on and renders until its pictures are ready, then takes the draw
        // counts as the new baseline. Painting those pictures draws the art too, so counts taken
        // earlier would be wrong.
        void Prepare()
        {
            layer.Enabled = true;
            var prepared = layer.StartRoutine(Await(layer.Prepare()!));
            while (!prepared.IsDone)
                Frames(1);
            (painted, paintedUnder) = (art.Draws, under.Draws);
        }
        // Copies the shown pixels before switching the layer off, then has a new renderer draw the
        // parts for comparison. Ending with Prepare restores the layer and resets the baseline, so
        // the next check can start from there.
        void LooksAsItsParts()
        {
            using var shown = renderer.Pixels.Copy();
            layer.Enabled = false;
            using var parts = new Renderer(540, 960);
            parts.Render();
            Assert.InRange(CountDifferences(shown, parts.Pixels), 0, 60);
            Prepare();
        }
        Frames(1);

        Prepare();
        for (var step = 1; step <= 4; step++)
        {
            // Dividing by the scale turns whole pixels into screen units: each step moves the
            // panel 70 pixels sideways and one up, so picture and parts fall on the same pixel
            // grid.
            panel.Transform.AnchoredPosition = new Vector2(step * 70 / renderer.Scale, step / renderer.Scale);
            Frames(1);
        }
        Assert.Equal((painted, paintedUnder), (art.Draws, under.Draws));
        LooksAsItsParts();

        // A small change is painted into the picture; a large one is drawn as it is.
        label.SetPlain("Changed");
        Frames(1);
        // The label was painted into the picture without drawing the art beside it again.
        Assert.Equal(painted, art.Draws);
        LooksAsItsParts();
        picture.Transform.Angle = 30;
        Frames(1);
        // Turning the large image goes beyond a small change, so the art itself is drawn again.
        Assert.True(art.Draws > painted);
        LooksAsItsParts();
    });

    [Fact]
    public void A_layer_whose_parts_move_by_themselves_is_not_pictured_but_what_lies_under_it_is() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        using var renderer = new Renderer(540, 960);
        var (art, under) = (new CountedArt(isWorthBaking: false), new CountedArt(isWorthBaking: false));
        var spinning = Kit.Image(art).Size(300);
        var panel = Kit.Group(Kit.Box(Theme.Link).Size(700), spinning);
        var layer = new RasterLayer(panel) { Enabled = false };
        app.Show(Kit.Group(Kit.Image(under).Size(200), panel));
        void Frame(bool steps = true)
        {
            // Turning the image on every frame means that a picture of this layer would be out of
            // date at once.
            spinning.Transform.Angle += 10;
            if (steps)
                app.Step();
            renderer.Render();
        }
        Frame();

        // As when a button opens it: the frame that asks draws the layer too.
        layer.Enabled = true;
        var prepared = layer.StartRoutine(Await(layer.Prepare()!));
        // Renders before the app has stepped; counting starts only after this frame, so that its
        // draws are left out.
        Frame(steps: false);
        var (frames, drawn) = (0, art.Draws);
        for (; !prepared.IsDone; frames++)
            Frame();
        // Exactly one draw per frame: the layer is drawn as it is, with no extra draw for a
        // picture of it.
        Assert.Equal(frames, art.Draws - drawn);

        var drawnUnder = under.Draws;
        for (var step = 1; step <= 3; step++)
        {
            panel.Transform.AnchoredPosition = new Vector2(step * 70 / renderer.Scale, 0);
            Frame();
        }
        // What lies under the panel holds still, so sliding the panel over it must not draw it
        // again.
        Assert.Equal(drawnUnder, under.Draws);
    });

    [Fact]
    public void What_lies_under_a_fading_frost_is_drawn_from_a_picture_once_it_has_rested_a_frame() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        using var renderer = new Renderer(540, 960);
        var under = new CountedArt(isWorthBaking: false);
        var veil = Kit.Group(Kit.Frost(), Kit.Title().SetPlain("Paused").Size(400, 100));
        var fade = new OpacityGroup(veil) { Alpha = 0.1f };
        app.Show(Kit.Group(Kit.Image(under).Size(300), veil));
        void Frame(float alpha)
        {
            fade.Alpha = alpha;
            app.Step();
            renderer.Render();
        }
        // The first four frames leave time for the picture of what lies beneath to be made; the
        // count is taken only then.
        for (var frame = 1; frame <= 4; frame++)
            Frame(frame * 0.1f);

        var drawn = under.Draws;
        for (var frame = 5; frame <= 9; frame++)
            Frame(frame * 0.1f);
        // Five more steps of the fade, from 0.5 to 0.9, draw nothing underneath again; the pixels
        // at 0.9 are then compared with a full painting.
        Assert.Equal(drawn, under.Draws);
        using var shown = renderer.Pixels.Copy();
        using var parts = new Renderer(540, 960);
        parts.Render();
        Assert.InRange(CountDifferences(shown, parts.Pixels), 0, 60);
    });

    [Fact]
    public void A_window_of_another_shape_gets_bars_and_maps_its_pointer() => Fresh.Run(() =>
    {
        using var renderer = new Renderer(1000, 960);

        // The screen keeps its shape and fills 540 of the 1000 pixels, leaving bars of 230 on each
        // side. Pixel 230 is therefore the screen's left edge and 770 its right. Pixels count down
        // from the top, screen units up from the bottom, so pixel row 0 is height 1920.
        Assert.Equal(new Vector2(0, 1920), renderer.ToScreen(new Vector2(230, 0)));
        Assert.Equal(new Vector2(770, 960), renderer.ToPixels(new Vector2(1080, 0)));
    });

    [Fact]
    public void A_baked_sprite_looks_as_its_shapes_do_whether_still_or_turning() => Fresh.Run(() =>
    {
        var shapes = new VectorArt(100, 100).Halo(50, 50, 50, Color.White.WithAlpha(0.4f)).Letters("8", 50, 50, 40, Theme.Danger);
        var baked = new Baked(shapes);
        SKBitmap Draw(Sprite sprite, float degrees)
        {
            var pixels = new SKBitmap(200, 200);
            using var canvas = new SKCanvas(pixels);
            canvas.Translate(37, 20);
            canvas.RotateDegrees(degrees, 100, 100);
            sprite.Draw(canvas, SKRect.Create(10, 10, 150, 150), Theme.Link.WithAlpha(0.7f));
            return pixels;
        }

        // Thinner than a pixel, it has nothing to be baked into.
        using (var thin = new SKCanvas(new SKBitmap(20, 20)))
            baked.Draw(thin, SKRect.Create(2, 2, 0.3f, 16), Theme.Link);

        // Baked at once, then copied; turned, it is drawn as shapes.
        foreach (var degrees in new[] { 0f, 0, 0, 30, 30 })
        {
            using SKBitmap expected = Draw(shapes, degrees), actual = Draw(baked, degrees);
            // The first three draws are upright and the last two turned by 30 degrees, so both
            // making the bake and reusing it are compared with the plain shapes.
            Assert.InRange(CountDifferences(expected, actual), 0, 30);
        }
    });

    [Fact]
    public void An_image_that_goes_back_and_forth_between_two_sprites_bakes_each_once() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        using var renderer = new Renderer(540, 960);
        CountedArt[] sprites = [new(), new(), new()];
        var image = Kit.Image(sprites[0]).Size(100);
        app.Show(Kit.Group(image));
        // The third sprite comes between two uses of the second, which must survive it: keeping
        // only the latest bake would draw the first two sprites again.
        foreach (var index in new[] { 0, 1, 0, 1, 2, 1 })
        {
            image.Sprite = sprites[index];
            app.Step();
            renderer.Render();
        }
        Assert.Equal([1, 1, 1], sprites.Select(sprite => sprite.Draws));
    });

    [Theory]
    [InlineData(200, 48, 40)]
    [InlineData(400, 12, 400)]
    public void A_glow_shines_as_a_blurred_rounded_rectangle(float side, float reach, float corner) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();

        // The screen is drawn at half its size: the rectangle, its corners and its blur all show at half.
        using var expected = app.Look().Copy();
        using (var canvas = new SKCanvas(expected))
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 6))
        using (var paint = new SKPaint { Color = Theme.Link.ToSkia(), IsAntialias = true, MaskFilter = blur })
        {
            // Half the side in pixels is a quarter of it in screen units: a side of 200 gives 100
            // pixels, 50 each way from the middle. The corner of 400 is more than its rectangle
            // can hold; Skia shrinks such radii to fit, which makes a circle.
            var (middle, half) = (new SKPoint(expected.Width / 2f, expected.Height / 2f), side / 4);
            canvas.DrawRoundRect(SKRect.Create(middle.X - half, middle.Y - half, 2 * half, 2 * half), corner / 2, corner / 2, paint);
        }
        app.Show(Kit.Glow(Theme.Link, corner, reach).Size(side));

        // Made at first, then kept.
        for (var frame = 0; frame < 2; frame++)
        {
            using var renderer = new Renderer(expected.Width, expected.Height);
            renderer.Render();
            Assert.InRange(CountDifferences(expected, renderer.Pixels), 0, 60);
        }
    });

    /// <summary>Smoothed edges may differ slightly where a repaint cut them.</summary>
    private static int CountDifferences(SKBitmap a, SKBitmap b)
    {
        // Counts bytes, not pixels, so one pixel can count once for each of its channels. Both
        // bitmaps must have the same size.
        var count = 0;
        Span<byte> left = a.GetPixelSpan(), right = b.GetPixelSpan();
        // Jumps over equal bytes to the next difference, counts it if it exceeds 64, and goes on
        // one byte further; equal pictures end after a single jump.
        for (int at = 0; (at += left[at..].CommonPrefixLength(right[at..])) < left.Length; at++)
            count += Math.Abs(left[at] - right[at]) > 64 ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Wraps a wait in a routine, so that the layer can run it and the test can ask IsDone between
    /// frames.
    /// </summary>
    private static IEnumerator<Wait> Await(Wait wait)
    {
        yield return wait;
    }

    /// <summary>
    /// A plain rectangle that counts its draws. Passing false for isWorthBaking keeps the sprite
    /// from being baked, so that the count reflects each painting.
    /// </summary>
    private sealed class CountedArt(bool isWorthBaking = true) : Sprite
    {
        public int Draws { get; private set; }

        public override bool IsWorthBaking => isWorthBaking;

        public override void Draw(SKCanvas canvas, SKRect area, Color tint)
        {
            Draws++;
            using var paint = new SKPaint { Color = tint.ToSkia() };
            canvas.DrawRect(area, paint);
        }
    }
}
