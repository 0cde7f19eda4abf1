namespace Viro.Engine;

/// <summary>Finds where two drawings of a list of items differ.</summary>
internal sealed class ItemDamage
{
    private readonly Dictionary<Graphic, int> _before = [];

    /// <summary>The area, within the bounds given, around every item that came, went, changed or moved in the order.</summary>
    public SKRectI Between(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> now, SKRectI within)
    {
        _before.Clear();
        for (var i = 0; i < before.Length; i++)
            _before[before[i].Graphic] = i;

        var damage = SKRectI.Empty;
        void Include(DrawItem item)
        {
            var area = SKRectI.Ceiling(SKRect.Intersect(item.Bounds, within), outwards: true);
            damage = damage.IsEmpty ? area : SKRectI.Union(damage, area);
        }

        var highest = -1;
        foreach (var item in now)
        {
            var wasDrawn = _before.Remove(item.Graphic, out var index);
            if (wasDrawn && index > highest && before[index] == item)
            {
                highest = index;
                continue;
            }
            Include(item);
            if (wasDrawn)
                Include(before[index]);
        }
        foreach (var gone in _before.Values)
            Include(before[gone]);
        return damage;
    }
}
