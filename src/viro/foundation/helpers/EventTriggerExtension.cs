namespace VOXA.Extension;

/// <summary>Adds and removes the listeners of an event trigger.</summary>
public static class EventTriggerExtension
{
    extension(EventTrigger eventTrigger)
    {
        public void AddListener(EventTriggerType triggerType, Action<PointerEvent> call) =>
            eventTrigger.Listeners[triggerType] = eventTrigger.Listeners.GetValueOrDefault(triggerType) + call;

        public void RemoveListener(EventTriggerType triggerType, Action<PointerEvent> call) =>
            eventTrigger.Listeners[triggerType] = eventTrigger.Listeners.GetValueOrDefault(triggerType) - call;

        public void RemoveAllListeners(EventTriggerType triggerType) => eventTrigger.Listeners.Remove(triggerType);

        public void RemoveAllListeners() => eventTrigger.Listeners.Clear();
    }
}
