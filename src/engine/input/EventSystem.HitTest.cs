namespace Viro.Engine;

public sealed partial class EventSystem
{
    private readonly List<Graphic> _hits = [];

    /// <summary>The top-most graphic that catches the pointer at a point of the screen.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        // Asked every frame in which the pointer or the screen moves, so the list is kept.
        _hits.Clear();
        CollectHits(point, _hits);
        return _hits.Count > 0 ? _hits[^1] : null;
    }

    /// <summary>Every graphic that catches the pointer at a point of the screen, top-most first.</summary>
    public List<Graphic> HitTestAll(Vector2 point)
    {
        var hits = new List<Graphic>();
        CollectHits(point, hits);
        hits.Reverse();
        return hits;
    }

    /// <summary>Whether the system layer or a modal canvas lies on top at a point of the screen.</summary>
    internal bool IsCovered(Vector2 point) =>
        HitTest(point)?.Owner is { } hit && (hit.IsOnSystemLayer || hit.GetInParents<Canvas>()?.IsModal == true);

    /// <summary>Bottom-most first.</summary>
    private void CollectHits(Vector2 point, List<Graphic> hits)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return;
        foreach (var canvas in Canvas.BackToFront)
        {
            if (canvas.IsShown && canvas.ReceivesInput && (canvas.Owner.IsOnSystemLayer || (Enabled && !Application.IsPaused)))
                CollectHits(canvas.Owner, point, hits);
        }
    }

    private static void CollectHits(SceneObject node, Vector2 pointInParent, List<Graphic> hits)
    {
        if (!Matrix3x2.Invert(node.Transform.LocalToParent, out var toLocal))
            return;
        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = node.Transform.Rect.Contains(point);
        for (var i = 0; isInside && i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { CatchesPointer: true, IsActiveAndEnabled: true } graphic
                && OpacityGroup.AllAbove(node, static group => group.CatchesPointer))
                hits.Add(graphic);
        }

        if (!isInside && node.Get<Mask>() is { Enabled: true })
            return;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true, Transform.Canvas: null } child)
                CollectHits(child, point, hits);
        }
    }
}
