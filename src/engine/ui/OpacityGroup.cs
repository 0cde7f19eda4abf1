namespace Viro.Engine;

/// <summary>Fades, and shuts off input for, an object and everything under it.</summary>
public sealed class OpacityGroup(SceneObject owner) : Component(owner)
{
    public float Alpha { get; set => SetVisible(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Off, the controls under the group do nothing but still catch the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through to what lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;

    public bool IgnoresParents { get; set => SetVisible(ref field, value); }

    /// <summary>Whether every group that governs the object passes the test.</summary>
    internal static bool AllAbove(SceneObject node, Predicate<OpacityGroup> test)
    {
        for (var each = node.Transform; each is not null; each = each.Parent)
        {
            if (each.Owner.Get<OpacityGroup>() is not { Enabled: true } group)
                continue;
            if (!test(group) || group.IgnoresParents)
                return test(group);
        }
        return true;
    }
}
