namespace Viro.Engine;

/// <summary>Shows the canvases that name it. Every camera looks straight at the logical screen.</summary>
public sealed class Camera(SceneObject owner) : Component(owner)
{
    /// <summary>The camera's place among the others; a higher one belongs further to the front.</summary>
    public float Depth { get; init; }

    /// <summary>Post-processing: lights the <see cref="Engine.Glow"/> graphics that wait for their camera.</summary>
    public bool Glow { get; set => SetVisible(ref field, value); }

    public Vector3 WorldToScreenPoint(Vector3 world) => world;

    public Vector3 ScreenToWorldPoint(Vector3 screen) => screen;
}
