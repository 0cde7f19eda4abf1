namespace Viro.Engine;

/// <summary>What an object asks of layout. A size left open is measured from the object's text or layout group.</summary>
public sealed class LayoutElement(SceneObject owner) : Component(owner)
{
    public float? PreferredWidth { get; set => Layout.Set(ref field, value); }

    public float? PreferredHeight { get; set => Layout.Set(ref field, value); }

    public float MinWidth { get; set => Layout.Set(ref field, value); }

    public float MinHeight { get; set => Layout.Set(ref field, value); }

    /// <summary>Above 0, the object takes this share of the room that its siblings leave in a <see cref="Stack"/>.</summary>
    public float Flex { get; set => Layout.Set(ref field, value); }

    /// <summary>The parent's layout group leaves the object to its anchors.</summary>
    public bool IgnoreLayout { get; set => Layout.Set(ref field, value); }

    /// <summary>Outside a layout group, the object takes its preferred width.</summary>
    public bool FitWidth { get; set => Layout.Set(ref field, value); }

    /// <summary>Outside a layout group, the object takes its preferred height.</summary>
    public bool FitHeight { get; set => Layout.Set(ref field, value); }

    public static LayoutElement Of(ISceneNode node) => node.Owner.Get<LayoutElement>() ?? new LayoutElement(node.Owner);
}
