namespace Viro.Engine;

/// <summary>Something under way that a routine can wait for by yielding it.</summary>
public abstract class Operation : Wait
{
    public bool IsDone { get; protected set; }

    internal sealed override bool IsOver(float since, float unscaledSince) => IsDone;
}
