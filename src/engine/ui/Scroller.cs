namespace Viro.Engine;

/// <summary>A window onto larger content, which is moved by dragging, with inertia, or by the wheel.</summary>
public abstract class Scroller : Component, IPressHandler, IDragHandler, IWheelHandler
{
    private const float Friction = 4;
    private const float WheelFriction = 14;
    private const float WheelStep = 170;
    private const float RestingSpeed = 12;

    private float _friction = Friction;
    private Vector2 _draggedThisFrame;

    protected Scroller(SceneObject owner, ISceneNode content) : base(owner)
    {
        _ = new Image(owner) { Color = Color.Clear, CatchesPointer = true };
        _ = new Mask(owner);
        Content = content.Owner.Transform;
        owner.Add(content);
    }

    public RectTransform Content { get; }

    public Vector2 Velocity { get; protected set; }

    public bool IsDragging { get; private set; }

    /// <summary>Where the content goes when the wheel is turned towards the player.</summary>
    protected virtual Vector2 WheelDirection => Vector2.UnitY;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Velocity = Vector2.Zero;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (IsDragging, Velocity, _friction) = (true, Vector2.Zero, Friction);

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        _draggedThisFrame += Move(Transform.ToLocal(pointer.Position) - Transform.ToLocal(pointer.Position - pointer.Delta));

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(float notches) =>
        (Velocity, _friction) = (Velocity - (WheelDirection * notches * WheelStep * WheelFriction), WheelFriction);

    /// <summary>Where the content ends up when it is asked to go to a position.</summary>
    protected abstract Vector2 Limit(Vector2 position);

    protected override void OnDisabled() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnFrame()
    {
        var seconds = Time.UnscaledDeltaTime;
        Velocity = IsDragging
            ? Vector2.Lerp(Velocity, _draggedThisFrame / seconds, 0.5f)
            : Move(Velocity * seconds) / seconds * MathF.Exp(-_friction * seconds);
        if (Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        _draggedThisFrame = Vector2.Zero;
    }

    /// <summary>Returns how much of the distance the limits allowed.</summary>
    private Vector2 Move(Vector2 distance)
    {
        var from = Content.AnchoredPosition;
        Content.AnchoredPosition = Limit(from + distance);
        return Vector2.Clamp(Content.AnchoredPosition - from, -Vector2.Abs(distance), Vector2.Abs(distance));
    }
}
