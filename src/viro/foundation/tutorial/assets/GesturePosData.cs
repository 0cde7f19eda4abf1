namespace VOXA.Shared.Tutorial;

/// <summary>Where on the screen a gesture is shown, whether mirrored, and perhaps a condition that performs it.</summary>
public readonly record struct GesturePosData(Vector3[] positions, Func<bool>? customTriggerFunc = null, bool isFlip = false);
