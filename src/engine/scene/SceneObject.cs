namespace Viro.Engine;

/// <summary>
/// A node of the scene tree, with a rectangle and components. A new object is a template: none of its hooks runs
/// until it is added under an object of the scene. Its rectangle fills its parent's until it is placed otherwise.
/// </summary>
public sealed class SceneObject : ISceneNode
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private readonly bool _isRoot;

    [ThreadStatic]
    private static Stack<List<Component>>? _spareLists;

    public SceneObject(string name = "")
    {
        Name = name;
        Transform = new RectTransform(this);
    }

    internal SceneObject(string name, bool isSystem) : this(name) =>
        (_isRoot, IsActive, IsOnSystemLayer) = (true, true, isSystem);

    public string Name { get; set; }

    /// <summary>A number by which hit tests can tell groups of objects apart.</summary>
    public int Layer { get; set; }

    public RectTransform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: later children lie on top.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, with itself and all its parents switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Layout.Invalidate();
        }
    }

    SceneObject ISceneNode.Owner => this;

    private static Stack<List<Component>> SpareLists => _spareLists ??= new();

    internal bool IsOnSystemLayer { get; private set; }

    internal bool IsRunning => IsOnSystemLayer || !Application.IsPaused;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshTree();
    }

    /// <summary>Moves the object under another, keeping its local placement. In the scene, its hooks run at once.</summary>
    public void SetParent(SceneObject? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Transform.InvalidateSize();
        RefreshTree();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a component and, if the object is in the scene, runs its hooks now instead of in the next frame.</summary>
    public T Attach<T>(Func<SceneObject, T> build) where T : Component
    {
        var component = build(this);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(() =>
    {
        SetParent(null);
        foreach (var gone in SelfAndDescendants().ToList())
        {
            gone.IsDestroyed = true;
            foreach (var component in gone._components.ToArray())
                component.Destroy();
        }
    });

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this object or above it, active or not.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or under it, active or not.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>()
    {
        foreach (var each in SelfAndDescendants())
        {
            foreach (var component in each._components)
            {
                if (component is T match)
                    yield return match;
            }
        }
    }

    /// <summary>This object, then each child's tree in order, walked with one stack rather than an iterator for each level.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>();
        pending.Push(this);
        while (pending.TryPop(out var each))
        {
            yield return each;
            for (var child = each._children.Count - 1; child >= 0; child--)
                pending.Push(each._children[child]);
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Register(Component component)
    {
        _components.Add(component);
        if (Name.Length == 0)
            Name = component.GetType().Name;
        if (IsActive)
            Scene.WakeLater(component);
    }

    internal void Unregister(Component component) => _components.Remove(component);

    /// <summary>The whole tree takes its new state first, so that every hook sees the same picture.</summary>
    private void RefreshTree()
    {
        // A hook may change the tree again, so each level of that takes a list of its own, kept for the next time.
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        UpdateState(changed);
        if (changed.Count > 0 && !IsActive)
            Routine.StopAll(static routine => !routine.Owner.Owner.IsActive);
        foreach (var component in changed)
            component.Refresh();
        changed.Clear();
        SpareLists.Push(changed);
        Layout.Invalidate();
    }

    private void UpdateState(List<Component> changed)
    {
        var active = ActiveSelf && (_isRoot || Parent?.IsActive == true);
        if (active != IsActive)
            changed.AddRange(_components);
        IsActive = active;
        IsOnSystemLayer = Parent?.IsOnSystemLayer ?? (_isRoot && IsOnSystemLayer);
        foreach (var child in _children)
            child.UpdateState(changed);
    }
}
