using System.Runtime.InteropServices;

namespace Viro.Engine;

/// <summary>Flattens the canvases into the graphics that show, back to front.</summary>
internal sealed class DisplayList(SKRect viewport, Matrix3x2 screenToPixels)
{
    private const float Invisible = 0.002f;

    private SceneObject? _unseen;
    private RasterLayer? _layer;
    private SKRect? _culling;
    private bool _isFlat;

    /// <summary>Whether a <see cref="RasterLayer"/> shows as its picture, as on screen, rather than as its parts.</summary>
    public bool UsesLayers { get; set; }

    /// <summary>Where in the items the first layer, as a picture or as its parts, began; none until one is collected.</summary>
    public int? FirstLayerAt { get; set; }

    public void Collect(Canvas canvas, List<DrawItem> items) => Collect(canvas.Owner, screenToPixels, 1, null, canvas, items);

    /// <summary>Collects a part of the scene as it will show once it has faded in, wherever its canvas is shown.</summary>
    public void CollectUnseen(SceneObject part, IEnumerable<Canvas> shown, List<DrawItem> items)
    {
        var owner = part;
        while (owner.Transform.Canvas is null && owner.Parent is { } parent)
            owner = parent;
        if (owner.Transform.Canvas is not { } canvas || !shown.Contains(canvas))
            return;
        var parentToPixels = part == owner ? screenToPixels : part.Parent!.Transform.LocalToWorld * screenToPixels;
        _unseen = part;
        Collect(part, parentToPixels, 1, null, canvas, items);
        _unseen = null;
    }

    private void Collect(SceneObject node, Matrix3x2 parentToPixels, float alpha, Clip? clip, Canvas canvas, List<DrawItem> items)
    {
        var toPixels = node.Transform.LocalToParent * parentToPixels;
        if (node.Get<OpacityGroup>() is { Enabled: true } group && node != _unseen)
        {
            _isFlat &= !group.IgnoresParents;
            alpha = group.Alpha * (group.IgnoresParents ? 1 : alpha);
        }
        if (node.Get<Button>() is { } button)
            (alpha, toPixels) = (alpha * button.Opacity, Matrix3x2.CreateScale(button.Squeeze, node.Transform.Rect.Center) * toPixels);
        if (UsesLayers && _layer is null && node.Get<RasterLayer>() is { Enabled: true } layer)
            AddLayer(layer, toPixels, alpha, clip, canvas, items);
        else
            CollectParts(node, toPixels, alpha, clip, canvas, items);
    }

    private void CollectParts(SceneObject node, Matrix3x2 toPixels, float alpha, Clip? clip, Canvas canvas, List<DrawItem> items)
    {
        var rect = node.Transform.Rect;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsActiveAndEnabled: true } graphic && IsLit(graphic, canvas))
            {
                _isFlat &= graphic is not Frost;
                Add(graphic, rect, toPixels, alpha, clip, items);
            }
        }

        if (node.Get<Mask>() is { Enabled: true } mask)
            clip = new Clip(clip, ToSkia(rect.Transformed(toPixels)), mask.CornerRadius * toPixels.X.Length());
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true, Transform.Canvas: null } child)
                Collect(child, toPixels, alpha, clip, canvas, items);
        }
    }

    /// <summary>
    /// Collects a layer's parts where it stood when its picture was taken, and adds the picture in their place where it
    /// stands now, if it holds them; otherwise the parts themselves.
    /// </summary>
    private void AddLayer(RasterLayer layer, Matrix3x2 toPixels, float alpha, Clip? clip, Canvas canvas, List<DrawItem> items)
    {
        FirstLayerAt ??= items.Count;
        layer.Place(toPixels);
        layer.Parts.Clear();
        (_layer, _isFlat, _culling) = (layer, true, layer.Area);
        CollectParts(layer.Owner, layer.Reference, 1, null, canvas, layer.Parts);
        (_layer, _culling) = (null, null);
        layer.Collected(_isFlat);

        var color = Color.White.WithAlpha(alpha);
        if (!layer.IsFlat || color.A < Invisible || !layer.Picture.Refresh(layer.Area, layer.Version, CollectionsMarshal.AsSpan(layer.Parts)))
        {
            CollectParts(layer.Owner, toPixels, alpha, clip, canvas, items);
            return;
        }
        var area = SKRect.Create(layer.Area.Width, layer.Area.Height);
        var moved = toPixels.Translation - layer.Reference.Translation;
        var matrix = SKMatrix.CreateTranslation(layer.Area.Left + MathF.Round(moved.X), layer.Area.Top + MathF.Round(moved.Y));
        var bounds = matrix.MapRect(area);
        if (bounds.IntersectsWith(viewport) && (clip is null || bounds.IntersectsWith(clip.Bounds)))
            items.Add(new DrawItem(layer.Shown, layer.Version, matrix, area, color, clip, bounds));
    }

    private void Add(Graphic graphic, Rect rect, Matrix3x2 toPixels, float alpha, Clip? clip, List<DrawItem> items)
    {
        var color = graphic.Color * graphic.Tint * Color.White.WithAlpha(alpha * (graphic.Material?.Alpha ?? 1));
        if (color.A < Invisible || toPixels.GetDeterminant() == 0)
            return;

        var m = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * toPixels;
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        var area = SKRect.Create(rect.Width, rect.Height);
        // Smoothed edges may reach a pixel past the extent, but a graphic wholly outside shows nothing.
        var extent = matrix.MapRect(graphic.Extent(area));
        var bounds = SKRect.Inflate(extent, 1.5f, 1.5f);
        if (extent.IntersectsWith(_culling ?? viewport) && (clip is null || extent.IntersectsWith(clip.Bounds)))
            items.Add(new DrawItem(graphic, graphic.Version, matrix, area, color, clip, bounds));
    }

    private static bool IsLit(Graphic graphic, Canvas canvas) =>
        graphic is not Glow { WaitsForCamera: true } || canvas.Camera?.Glow == true;

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);
}
