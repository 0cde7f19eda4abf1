using VOXA.Extension;

namespace VOXA.Shared.Tutorial;

/// <summary>The whole screen and its four halves, as areas in which a gesture's taps may count.</summary>
public sealed class ScreenTriggerController : Component
{
    private readonly Dictionary<AreaTrigger, EventTrigger> _areas = new()
    {
        [AreaTrigger.Screen] = Area(Anchor.BottomLeft, Anchor.TopRight),
        [AreaTrigger.ScreenLeftHalf] = Area(Anchor.BottomLeft, Anchor.Top),
        [AreaTrigger.ScreenRightHalf] = Area(Anchor.Bottom, Anchor.TopRight),
        [AreaTrigger.ScreenTopHalf] = Area(Anchor.Left, Anchor.TopRight),
        [AreaTrigger.ScreenBottomHalf] = Area(Anchor.BottomLeft, Anchor.Right),
    };

    public ScreenTriggerController(SceneObject owner) : base(owner) => owner.Add(_areas.Values);

    /// <summary>Switches the area on and returns it; none if it is not one of the screen's.</summary>
    public EventTrigger? GetHitArea(AreaTrigger area)
    {
        var trigger = _areas.GetValueOrDefault(area);
        trigger?.Owner.SetActive(true);
        return trigger;
    }

    public void ResetTrigger()
    {
        foreach (var trigger in _areas.Values)
            trigger.Hidden().RemoveAllListeners();
    }

    public void ToggleTrigger(bool enable)
    {
        foreach (var trigger in _areas.Values)
            trigger.Enabled = enable;
    }

    private static EventTrigger Area(Vector2 min, Vector2 max)
    {
        var area = Kit.Box(Color.Clear).Solid().Named("Screen area").Hidden();
        (area.Transform.AnchorMin, area.Transform.AnchorMax) = (min, max);
        return new EventTrigger(area.Owner);
    }
}
