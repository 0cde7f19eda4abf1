/*
 * Collects stateless helpers: easing curves, pointer tests that compare the layers of the graphics
 * hit, and a setter that gives a whole tree one layer.
 */
namespace VOXA.Shared;

/// <summary>Easing, and what lies under the pointer.</summary>
public static class Utilities
{
    /// <summary>
    /// At t = 0.5, In gives 1 - cos(45°), about 0.29, and Out gives sin(45°), about 0.71. None
    /// returns t unclamped.
    /// </summary>
    public static float Ease(float t, EaseType easeType) => easeType switch
    {
        EaseType.In => Maths.Clamp01(1 - float.CosPi(t / 2)),
        EaseType.Out => Maths.Clamp01(float.SinPi(t / 2)),
        EaseType.InOut => Curve.EaseInOut.Evaluate(t),
        _ => t,
    };

    public static List<Graphic> GetEventSystemRaycastResults() => EventSystem.Current.HitTestAll(Input.PointerPosition);

    /// <summary>
    /// Looking up a name that is new to Layers also gives it a number.
    /// </summary>
    public static bool IsPointerOverUIElement(List<Graphic> hits, params string[] layerNames) =>
        hits.Exists(hit => layerNames.Any(name => Layers.Named(name) == hit.Owner.Layer));

    public static bool IsPointerOverLayerElement(string layerName) => IsPointerOverLayersElement([layerName]);

    public static bool IsPointerOverLayersElement(string[] layerNames) =>
        IsPointerOverUIElement(GetEventSystemRaycastResults(), layerNames);

    /// <summary>
    /// A null root does nothing.
    /// </summary>
    public static void SetLayerRecursively(SceneObject? root, int layer)
    {
        foreach (var each in root?.SelfAndDescendants() ?? [])
            each.Layer = layer;
    }
}
