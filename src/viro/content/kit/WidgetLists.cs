namespace Viro.Content;

/// <summary>Keeps a list of widgets as long as the data that they show.</summary>
public static class WidgetLists
{
    /// <summary>Makes the missing widgets under the parent and destroys those too many, from the end.</summary>
    public static void Resize<T>(this List<T> widgets, int count, ISceneNode parent, Func<T> make) where T : ISceneNode
    {
        while (widgets.Count < count)
        {
            widgets.Add(make());
            parent.Add(widgets[^1]);
        }
        for (; widgets.Count > count; widgets.RemoveAt(widgets.Count - 1))
            widgets[^1].Hidden().Owner.Destroy();
    }
}
