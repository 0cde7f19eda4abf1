namespace VOXA.Shared.Tutorial;

/// <summary>One point of a gesture: what the finger does there, and how it glides on to the next.</summary>
public readonly record struct TransitionData(FingerActionDataScriptable actionData, Curve curve, float duration);
