namespace Viro.Engine;

/// <summary>Behaviour on a scene object. Constructors build and wire; the hooks run once the object is in the scene.</summary>
public abstract class Component : ISceneNode
{
    private bool _isCreated;

    protected Component(SceneObject owner)
    {
        Owner = owner;
        owner.Register(this);
    }

    public SceneObject Owner { get; }

    public RectTransform Transform => Owner.Transform;

    /// <summary>A disabled component gets no frame hooks, input or drawing. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Between the enabled hook and the disabled hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>
    /// Runs the steps up to their first wait. On an inactive object nothing runs and the handle is already done.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutine(IEnumerator<Wait> steps) => Routine.StopAll(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Scene.DestroyLater(() =>
    {
        Destroy();
        Owner.Unregister(this);
    });

    /// <summary>Runs once, when the object is first active in the scene.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Runs right after <see cref="OnCreated"/> and at every later activation.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnApplicationPaused(bool paused) { }

    /// <summary>Sets a field that shows on screen. Returns whether it changed; only then is the screen drawn again.</summary>
    protected static bool SetVisible<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Screen.Invalidate();
        return true;
    }

    /// <summary>Runs whichever hooks bring the component in line with its object. A hook may change either again.</summary>
    internal void Refresh()
    {
        if (Owner.IsActive && !_isCreated && !IsDestroyed)
        {
            _isCreated = true;
            Log.Guard(this, static c => c.OnCreated());
        }

        var shouldRun = Owner.IsActive && Enabled && !IsDestroyed;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        Layout.Invalidate();
        if (shouldRun)
            Scene.List(this);
        Log.Guard(this, shouldRun ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    internal void Start()
    {
        IsStarted = true;
        OnStarted();
    }

    internal void Frame() => OnFrame();

    internal void LateFrame() => OnLateFrame();

    internal void AnnouncePause(bool paused) => OnApplicationPaused(paused);

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        StopAllRoutines();
        if (_isCreated)
            Log.Guard(this, static c => c.OnDestroyed());
    }
}
