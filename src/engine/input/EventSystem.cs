/*
 * Turns pointer moves, presses and releases into handler calls on scene objects. A press hit-tests
 * its point and fixes the nearest press, click and drag targets up the tree; later moves refresh
 * the hover and may begin or continue a drag, and the release sends either the drag's end or a
 * click before clearing the targets. Press and release both run the move step first, so that hover
 * and position are current when their own events go out.
 */
namespace Viro.Engine;

/// <summary>Turns the pointer and the keys into events on the objects that they are meant for.</summary>
public sealed partial class EventSystem
{
    private List<SceneObject> _hovered = [];
    private List<SceneObject> _wasHovered = [];
    /// <summary>
    /// The position and screen version of the last hover pass; while both stay the same, the pass
    /// is skipped.
    /// </summary>
    private (Vector2 Position, int Version) _hoverChecked;
    private PointerEvent _pointer;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private bool _isDragging;

    private EventSystem() { }

    public static EventSystem Current { get; } = new();

    /// <summary>Off, the app's UI hears nothing of the pointer. Raw touches go on.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>How far a press must travel on the logical screen to become a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    internal bool IsPressed { get; private set; }

    internal void MovePointer(Vector2 position)
    {
        var moved = position - _pointer.Position;
        _pointer = _pointer with { Position = position, Delta = moved };
        UpdateHover();
        if (moved == Vector2.Zero || _draggable is null)
            return;
        // With a threshold of 10, a move from (0, 0) to (6, 8) covers exactly 10 and begins the
        // drag; the same move then also sends the first OnDrag.
        if (!_isDragging && Vector2.Distance(position, _pointer.PressPosition) >= DragThreshold)
            BeginDrag();
        if (_isDragging)
            Send<IDragHandler>(_draggable, handler => handler.OnDrag(_pointer));
    }

    internal void Press(Vector2 position, int clicks)
    {
        MovePointer(position);
        _pointer = new PointerEvent(position) { PressPosition = position, Clicks = clicks };
        var hit = HitTest(position)?.Owner;
        // A press on nothing also drops the focus, as a null hit compares unequal to true.
        if (Focused is { } field && hit?.IsWithin(field.Owner) != true)
            Focused = null;
        (_pressed, _clickable, _draggable) =
            (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        (IsPressed, _isDragging) = (true, false);
        Send<IPressHandler>(_pressed, handler => handler.OnPointerDown(_pointer));
    }

    internal void Release(Vector2 position)
    {
        MovePointer(position);
        Send<IPressHandler>(_pressed, handler => handler.OnPointerUp(_pointer));
        // A drag rules out a click. Otherwise the release must lead to the same click target as
        // the press, so sliding off a button cancels it.
        if (_isDragging)
            Send<IDragHandler>(_draggable, handler => handler.OnEndDrag(_pointer));
        else if (_clickable == Nearest<IClickHandler>(HitTest(position)?.Owner))
            Send<IClickHandler>(_clickable, handler => handler.OnClick(_pointer));
        (_pressed, _clickable, _draggable, IsPressed, _isDragging) = (null, null, null, false, false);
    }

    internal void TurnWheel(float notches) =>
        Send<IWheelHandler>(Nearest<IWheelHandler>(HitTest(Input.PointerPosition)?.Owner), handler => handler.OnWheel(notches));

    private static IEnumerable<SceneObject> UpFrom(SceneObject? node)
    {
        for (var each = node?.Transform; each is not null; each = each.Parent)
            yield return each.Owner;
    }

    private static IEnumerable<T> Handlers<T>(SceneObject node) =>
        node.Components.Where(each => each.IsActiveAndEnabled).OfType<T>();

    /// <summary>
    /// The node itself counts. An object whose handlers are all disabled is passed over in favour
    /// of its parents.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? node) => UpFrom(node).FirstOrDefault(each => Handlers<T>(each).Any());

    private static void Send<T>(SceneObject? node, Action<T> call)
    {
        // Copied first, so a handler may add or remove components without disturbing the loop.
        foreach (var handler in node is null ? [] : Handlers<T>(node).ToArray())
            Log.Guard(handler, call);
    }

    private static Control? FirstControl(List<SceneObject> nodes)
    {
        foreach (var node in nodes)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Control { IsActiveAndEnabled: true } control)
                    return control;
            }
        }
        return null;
    }

    private void BeginDrag()
    {
        _isDragging = true;
        // A press target other than the drag target is let go now. The field is emptied before the
        // call, so the release does not send it a second OnPointerUp.
        if (_pressed != _draggable)
            Send<IPressHandler>(Interlocked.Exchange(ref _pressed, null), handler => handler.OnPointerUp(_pointer));

        // The drag begins where the press did, so a flick that takes one frame still travels its whole way.
        Send<IDragHandler>(_draggable, handler => handler.OnBeginDrag(_pointer with { Position = _pointer.PressPosition }));
        // Counts from the press: after moves to 6 and then 12, the first OnDrag gets 12, not 6.
        _pointer = _pointer with { Delta = _pointer.Position - _pointer.PressPosition };
    }

    private void UpdateHover()
    {
        if (_hoverChecked == (_pointer.Position, Screen.Version))
            return;
        _hoverChecked = (_pointer.Position, Screen.Version);

        // The two lists trade places, so that following the pointer makes no garbage.
        (_wasHovered, _hovered) = (_hovered, _wasHovered);
        _hovered.Clear();
        // Innermost first, parents included, so moving between two children does not make their
        // common parent leave and enter again.
        for (var each = HitTest(_pointer.Position)?.Transform; each is not null; each = each.Parent)
            _hovered.Add(each.Owner);
        foreach (var left in _wasHovered)
        {
            if (!_hovered.Contains(left))
                Send<IHoverHandler>(left, handler => handler.OnPointerLeave(_pointer));
        }
        foreach (var entered in _hovered)
        {
            if (!_wasHovered.Contains(entered))
                Send<IHoverHandler>(entered, handler => handler.OnPointerEnter(_pointer));
        }

        var control = FirstControl(_hovered);
        var isOverLink = _hovered.FirstOrDefault()?.Get<Text>()?.LinkAt(_pointer.Position) is not null;
        // A link wins over the control. The innermost enabled control decides alone: if it cannot
        // operate, the arrow shows even when a parent control could.
        Application.Host.SetCursor(isOverLink ? Cursor.Hand : control is { CanOperate: true } ? control.Cursor : Cursor.Arrow);
    }
}
