namespace VOXA.Platform;

/// <summary>Gives the platform its own drag threshold while it is open, and the game its own back afterwards.</summary>
public sealed class EventSystemController(SceneObject owner) : Component(owner)
{
    private const int _platformDragThreshold = 10;

    private int _gameDragThreshold = EventSystem.Current.DragThreshold;

    public void CopyCurrentGameEventSystemSettings(EventSystem eventSystem) => _gameDragThreshold = eventSystem.DragThreshold;

    public void SwitchToPlatformEventSystemSettings(EventSystem eventSystem)
    {
        CopyCurrentGameEventSystemSettings(eventSystem);
        eventSystem.DragThreshold = _platformDragThreshold;
    }

    public void SwitchToGameEventSystemSettings(EventSystem eventSystem) => eventSystem.DragThreshold = _gameDragThreshold;
}
