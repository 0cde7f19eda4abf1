/*
 * Sizes and places scene objects in one top-down walk, run only when something was marked stale.
 * Setters report changes through Set or Invalidate, which raise a flag, and UpdateScene lays out
 * both scene roots if it is up. At each object its own size is settled first, then its group
 * places the children, and only then are the active children visited.
 */
namespace Viro.Engine;

/// <summary>Measures objects and runs the layout groups, in each frame in which a size, a text or the tree changed.</summary>
public static class Layout
{
    private static bool _isStale;

    /// <summary>Lays out a tree now, even an inactive one, for code that needs its sizes before the frame's end.</summary>
    public static void Update(ISceneNode root) => Update(root.Owner, isPlaced: IsInGroup(root.Owner));

    /// <summary>
    /// A preference on the element beats the measured size, and the minimum is a floor under
    /// either: minimum 50 with preference 30 gives 50.
    /// </summary>
    public static float PreferredWidth(SceneObject node)
    {
        var element = node.Get<LayoutElement>();
        return Math.Max(element?.MinWidth ?? 0, element?.PreferredWidth ?? node.Get<IMeasurable>()?.PreferredWidth ?? 0);
    }

    public static float PreferredHeight(SceneObject node, float width)
    {
        var element = node.Get<LayoutElement>();
        return Math.Max(
            element?.MinHeight ?? 0, element?.PreferredHeight ?? node.Get<IMeasurable>()?.PreferredHeightAt(width) ?? 0);
    }

    internal static void Invalidate()
    {
        _isStale = true;
        Screen.Invalidate();
    }

    internal static void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            Invalidate();
        field = value;
    }

    internal static void UpdateScene()
    {
        if (!_isStale)
            return;
        Log.Guard(Scene.Root, Update);
        Log.Guard(Scene.SystemRoot, Update);
        // Lowered only after both walks, so sizes set while laying out do not ask for another one.
        _isStale = false;
    }

    private static void Update(SceneObject node, bool isPlaced)
    {
        if (!isPlaced && node.Get<LayoutElement>() is { } element)
        {
            if (element.FitWidth)
                node.Transform.Width = PreferredWidth(node);
            // Height follows width, because content is measured at the width just settled.
            if (element.FitHeight)
                node.Transform.Height = PreferredHeight(node, node.Transform.Width);
        }

        node.Get<LayoutGroup>()?.Arrange();
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Update(node.Children[i]);
        }
    }

    private static bool IsInGroup(SceneObject node) => node.Parent?.Get<LayoutGroup>() is not null && LayoutGroup.TakesPart(node);
}
