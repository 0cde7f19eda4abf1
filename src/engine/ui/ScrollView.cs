namespace Viro.Engine;

/// <summary>A window onto content that is taller than itself, moved by dragging, with inertia, or by the wheel.</summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    private const float Friction = 4;
    private const float WheelFriction = 14;
    private const float WheelStep = 170;
    private const float RestingSpeed = 12;

    private float _speed;
    private float _friction = Friction;
    private float _draggedThisFrame;
    private bool _isDragging;

    /// <param name="content">Becomes a child as wide as the view and as high as its own layout asks.</param>
    public ScrollView(SceneObject owner, ISceneNode content) : base(owner)
    {
        _ = new Image(owner) { Color = Color.Clear, CatchesPointer = true };
        _ = new Mask(owner);
        Content = content.Owner.Transform;
        owner.Add(content.Top(0));
    }

    public RectTransform Content { get; }

    public ScrollBar? Bar { get; internal set; }

    public Vector2 Velocity => new(0, _speed);

    /// <summary>How much of the content does not fit.</summary>
    public float Range => Math.Max(0, Content.Height - Transform.Height);

    /// <summary>How far the content has moved up, from 0 to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = new Vector2(0, Math.Clamp(value, 0, Range));
    }

    /// <summary>1 at the top of the content, 0 at its end.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - (Offset / Range) : 1;
        set
        {
            Layout.Update(Owner);
            (Offset, _speed) = ((1 - value) * Range, 0);
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _speed = 0;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (_isDragging, _speed, _friction) = (true, 0, Friction);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var distance = Transform.ToLocal(pointer.Position).Y - Transform.ToLocal(pointer.Position - pointer.Delta).Y;
        Offset += distance;
        _draggedThisFrame += distance;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _isDragging = false;

    void IWheelHandler.OnWheel(float notches) =>
        (_speed, _friction) = (_speed - (notches * WheelStep * WheelFriction), WheelFriction);

    protected override void OnDisabled() => (_isDragging, _speed) = (false, 0);

    protected override void OnFrame()
    {
        var seconds = Time.UnscaledDeltaTime;
        if (_isDragging)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / seconds, 0.5f);
        }
        else
        {
            var wanted = Offset + (_speed * seconds);
            Offset = wanted;
            _speed = Offset != wanted || Math.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-_friction * seconds);
        }
        _draggedThisFrame = 0;
    }
}
