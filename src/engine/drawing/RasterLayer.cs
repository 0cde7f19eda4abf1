using System.Runtime.InteropServices;

namespace Viro.Engine;

/// <summary>
/// Draws its object and everything under it from one picture, so that sliding or fading the whole costs a copy rather
/// than a drawing of each part; what lies under it is kept as a picture too. Both are painted unseen, a little in each
/// frame, once <see cref="Prepare"/> asks. The picture shows only what lies within the object's rectangle, and moves by
/// whole pixels. A part that changes is painted again into it; where much changes, or where it holds a
/// <see cref="Frost"/>, the parts are drawn as they are.
/// </summary>
public sealed class RasterLayer(SceneObject owner) : Component(owner)
{
    private Matrix3x2? _reference;

    /// <summary>What the picture holds, as it shows where the object stood when the picture was taken.</summary>
    internal List<DrawItem> Parts { get; } = [];

    /// <summary>The fingerprint of <see cref="Parts"/>.</summary>
    internal int Version { get; private set; }

    /// <summary>Whether the parts can be pictured at all.</summary>
    internal bool IsFlat { get; private set; }

    /// <summary>Whether one of its parts covers the whole picture.</summary>
    internal bool IsFilled { get; private set; }

    /// <summary>The frame in which the parts were last collected.</summary>
    internal int CollectedIn { get; private set; } = -1;

    /// <summary>Whether the parts changed since the frame before, as where they move by themselves.</summary>
    internal bool IsChanging { get; private set; }

    /// <summary>The pixels that the picture covers, where the object stood when it was taken.</summary>
    internal SKRectI Area { get; private set; }

    /// <summary>Where the object stood, in pixels, when the picture was taken.</summary>
    internal Matrix3x2 Reference => _reference ?? Matrix3x2.Identity;

    internal KeptPicture Picture { get; } = new();

    /// <summary>Stands for the object and everything under it among the graphics drawn.</summary>
    internal LayerPicture Shown => field ??= new LayerPicture(this);

    /// <summary>
    /// Has the picture, and the one of what lies under it, painted unseen. The wait ends when they are, or have waited long
    /// enough; there is none where nothing draws.
    /// </summary>
    public Wait? Prepare() => Unseen.Prepare(Owner, this);

    /// <summary>
    /// Takes the object's place in pixels as the one to picture it in, unless it only moved from the last: a picture can
    /// move, but not grow, shrink or turn.
    /// </summary>
    internal void Place(Matrix3x2 toPixels)
    {
        static (float, float, float, float) Shape(Matrix3x2 matrix) => (matrix.M11, matrix.M12, matrix.M21, matrix.M22);

        if (_reference is { } known && Shape(known) == Shape(toPixels))
            return;
        _reference = toPixels;
        var rect = Transform.Rect.Transformed(toPixels);
        Area = SKRectI.Ceiling(SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height), outwards: true);
        Picture.Drop();
    }

    /// <summary>Takes the parts as collected, below the last that covers the picture left out.</summary>
    internal void Collected(bool isFlat)
    {
        Parts.RemoveRange(0, Math.Max(0, Parts.FindLastIndex(part => part.Hides(Area))));
        var version = DrawItem.Fingerprint(CollectionsMarshal.AsSpan(Parts));
        if (CollectedIn != Time.FrameCount)
            IsChanging = CollectedIn == Time.FrameCount - 1 && version != Version;
        (Version, IsFlat) = (version, isFlat && Parts.Count > 0);
        IsFilled = Parts.Count > 0 && Parts[0].Hides(Area);
        CollectedIn = Time.FrameCount;
    }

    protected override void OnDisabled()
    {
        (CollectedIn, IsChanging) = (-1, false);
        Picture.Drop();
        _reference = null;
        Parts.Clear();
    }
}

/// <summary>A layer's picture, on an object of its own, so that it is found by no search for the graphics in the scene.</summary>
internal sealed class LayerPicture(RasterLayer layer) : Graphic(new SceneObject(layer.Owner.Name))
{
    public RasterLayer Layer { get; } = layer;

    internal override bool IsSolid => Layer.IsFilled;

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color color) =>
        Layer.Picture.Draw(canvas, 0, 0, color.A, Layer.IsFilled);
}
