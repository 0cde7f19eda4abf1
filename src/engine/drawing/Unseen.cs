namespace Viro.Engine;

/// <summary>
/// Parts of the scene about to show, which the renderer draws first where no one sees them, a little in each frame: the
/// pixels that their images and glows keep and the glyphs of their texts are then ready, and their first frame on screen
/// costs no more than the next.
/// </summary>
public static class Unseen
{
    /// <summary>How long a frame may spend drawing unseen.</summary>
    internal static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(1);

    /// <summary>No part waits longer than this to show.</summary>
    private const int MostFrames = 8;

    private static readonly List<Part> Asked = [];

    /// <summary>The frame in which a renderer last drew, since nothing is prepared where none draws.</summary>
    internal static int LastPrepared { get; set; } = -1;

    /// <summary>Fades a group in over the seconds, once what it holds has been drawn unseen.</summary>
    public static IEnumerator<Wait> FadeIn(OpacityGroup group, float seconds, Curve curve)
    {
        group.Alpha = 0;
        if (Prepare(group.Owner) is { } prepared)
            yield return prepared;
        yield return Wait.For(Tween.Over(seconds, curve, alpha => group.Alpha = alpha, unscaled: true));
    }

    /// <summary>
    /// Asks for a part to be drawn unseen, into the layer's pictures if there is one. The wait ends when it has been, or
    /// has waited long enough; there is none where nothing draws.
    /// </summary>
    public static Wait? Prepare(SceneObject root, RasterLayer? layer = null)
    {
        if (LastPrepared < Time.FrameCount - 1)
            return null;
        var part = new Part(root, layer, Time.FrameCount);
        Asked.Add(part);
        return Wait.Until(() => part.IsDone || Time.FrameCount - part.AskedIn >= MostFrames);
    }

    /// <summary>
    /// The first part that is still worth drawing, if any. None is drawn in the frame that asked for it, which has had
    /// the work of opening it.
    /// </summary>
    internal static Part? Next()
    {
        Asked.RemoveAll(static part =>
            part.IsDone || !part.Root.IsActive || part.Layer is { Enabled: false } || Time.FrameCount - part.AskedIn >= MostFrames);
        return Asked.Count > 0 && Asked[0].AskedIn < Time.FrameCount ? Asked[0] : null;
    }

    internal sealed class Part(SceneObject root, RasterLayer? layer, int askedIn)
    {
        public SceneObject Root { get; } = root;

        public RasterLayer? Layer { get; } = layer;

        public int AskedIn { get; } = askedIn;

        public HashSet<Graphic> Drawn { get; } = [];

        public bool IsDone { get; set; }
    }
}
