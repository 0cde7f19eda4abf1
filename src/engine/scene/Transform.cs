namespace Viro.Engine;

/// <summary>
/// Where an object stands. World space is the logical screen: origin bottom left, y up. Depth and turns about other axes
/// than z are kept for code that projects points itself; drawing ignores them.
/// </summary>
public abstract class Transform(SceneObject owner) : ISceneNode
{
    public SceneObject Owner { get; } = owner;

    /// <summary>The transform that this one is placed in. A canvas has none: it is placed on the screen.</summary>
    public RectTransform? Parent => Canvas is null ? Owner.Parent?.Transform : null;

    /// <summary>The pivot's position, measured from the parent's pivot.</summary>
    public abstract Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set => Move(ref field, value); } = Vector3.One;

    public Quaternion LocalRotation { get; set => Move(ref field, value); } = Quaternion.Identity;

    /// <summary>The local turn in the screen's plane, in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    public Vector3 Position
    {
        get => new(ToWorld(Vector2.Zero), LocalPosition.Z + (Parent?.Position.Z ?? 0));
        set => LocalPosition = Parent is { } parent ? new(parent.ToLocal(value.AsVector2()), value.Z - parent.Position.Z) : value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Matrix3x2 LocalToWorld => Parent is { } parent ? LocalToParent * parent.LocalToWorld : LocalToParent;

    internal Canvas? Canvas { get; set; }

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.AsVector2() * (Canvas?.ScaleFactor ?? 1));
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
            matrix.Translation = LocalPosition.AsVector2();
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private protected void Move<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value) && Owner.IsActive)
            Screen.Invalidate();
        field = value;
    }
}
