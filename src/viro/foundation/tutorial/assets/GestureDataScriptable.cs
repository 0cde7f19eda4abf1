namespace VOXA.Shared.Tutorial;

/// <summary>A gesture: how a finger acts it out, and what the player must do to perform it.</summary>
public sealed record GestureDataScriptable(TriggerType Trigger, TransitionData[] Transitions)
{
    public AreaTrigger Area { get => Trigger == TriggerType.None ? AreaTrigger.None : field; init; } = AreaTrigger.HitArea;
}
