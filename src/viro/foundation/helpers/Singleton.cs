/// <summary>The base of a component that the scene has one of.</summary>
public abstract class Singleton<T>(SceneObject owner) : Component(owner) where T : Singleton<T>
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>The scene's instance, made if there is none. Once an instance has been destroyed, none for good.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
            {
                Log.Warning(
                    $"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                    + "Won't create again - returning null.");
                return null;
            }
            lock (_lock)
                return _instance ??= Find() ?? Create();
        }
    }

    protected override void OnCreated() => _instance ??= (T)this;

    protected override void OnDestroyed() => applicationIsQuitting = true;

    private static T? Find()
    {
        var found = Scene.FindAll<T>().ToList();
        if (found.Count > 1)
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        else if (found.Count == 1)
            Log.Info($"[Singleton] Using instance already created: {found[0].Owner.Name}");
        return found.FirstOrDefault();
    }

    // Needs a constructor that takes only the scene object.
    private static T Create()
    {
        var owner = new SceneObject($"~{typeof(T).FullName}");
        Log.Info($"[Singleton] An instance of {typeof(T).FullName} is needed, so '{owner.Name}' was created.");
        return Scene.Add((T)Activator.CreateInstance(typeof(T), owner)!);
    }
}
