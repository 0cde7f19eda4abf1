namespace VOXA.Shared;

/// <summary>Gives names to the numbers of <see cref="SceneObject.Layer"/>.</summary>
public static class Layers
{
    private static readonly Dictionary<string, int> Numbers = new() { ["Default"] = 0 };

    /// <summary>A name gets its number when it is first used.</summary>
    public static int Named(string name) => Numbers.TryGetValue(name, out var number) ? number : Numbers[name] = Numbers.Count;
}
