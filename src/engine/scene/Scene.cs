namespace Viro.Engine;

/// <summary>The one scene, which lives as long as the process.</summary>
public static class Scene
{
    private static readonly List<Component> Listed = [];
    private static readonly Queue<Component> Waking = new();
    private static readonly Queue<Action> Destructions = new();

    public static SceneObject Root { get; } = new("Scene", isSystem: false);

    /// <summary>The parent of what stands in for the phone's own screens. It runs on while the app is paused.</summary>
    public static SceneObject SystemRoot { get; } = new("System", isSystem: true);

    /// <summary>Puts a template into the scene and runs its hooks.</summary>
    public static T Add<T>(T node) where T : ISceneNode
    {
        node.Owner.SetParent(Root);
        return node;
    }

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : Component =>
        Root.GetAllInChildren<T>().Concat(SystemRoot.GetAllInChildren<T>()).Where(component => component.Owner.IsActive);

    internal static void List(Component component)
    {
        if (!component.IsListed)
            Listed.Add(component);
        component.IsListed = true;
    }

    internal static void WakeLater(Component component) => Waking.Enqueue(component);

    internal static void DestroyLater(Action destruction) => Destructions.Enqueue(destruction);

    internal static void RunStartHooks()
    {
        while (Waking.TryDequeue(out var component))
            component.Refresh();
        for (var i = 0; i < Listed.Count; i++)
        {
            if (Listed[i] is { IsActiveAndEnabled: true, IsStarted: false, Owner.IsRunning: true })
                Log.Guard(Listed[i], static component => component.Start());
        }
    }

    internal static void RunFrameHooks() => RunHooks(static component => component.Frame());

    internal static void RunLateHooks()
    {
        // What this frame brought in starts before it is first drawn.
        RunStartHooks();
        RunHooks(static component => component.LateFrame());
    }

    internal static void AnnouncePause(bool paused)
    {
        foreach (var component in Listed.ToArray().Where(each => each.IsActiveAndEnabled))
            Log.Guard(component, each => each.AnnouncePause(paused));
    }

    internal static void FinishDestruction()
    {
        while (Destructions.TryDequeue(out var destroy))
            destroy();
        Listed.RemoveAll(static component => !(component.IsListed = component.IsActiveAndEnabled));
    }

    private static void RunHooks(Action<Component> hook)
    {
        for (var i = 0; i < Listed.Count; i++)
        {
            if (Listed[i] is { IsActiveAndEnabled: true, IsStarted: true, Owner.IsRunning: true })
                Log.Guard(Listed[i], hook);
        }
    }
}
