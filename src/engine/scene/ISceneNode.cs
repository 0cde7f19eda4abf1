namespace Viro.Engine;

/// <summary>A scene object, or a component standing for its object, so that either can be added and placed.</summary>
public interface ISceneNode
{
    SceneObject Owner { get; }
}
