namespace Viro.Device;

/// <summary>How a call to an outside service ended: cancelled, failed with an error text, or with its value.</summary>
public sealed class Outcome<T>
{
    private Outcome() { }

    public static Outcome<T> Canceled { get; } = new() { IsCanceled = true };

    public bool IsCanceled { get; private init; }

    /// <summary>Why the call failed. It never holds a secret, so it may be logged.</summary>
    public string? Error { get; private init; }

    public bool Succeeded => !IsCanceled && Error is null;

    public T Value
    {
        get => Succeeded ? field : throw new InvalidOperationException("The call has no value.");
        private init;
    } = default!;

    public static Outcome<T> Of(T value) => new() { Value = value };

    public static Outcome<T> Failed(string error) => new() { Error = error };

    /// <summary>Goes on to a further call with the value, or ends that call as this one ended.</summary>
    internal void Then<TNext>(Action<Outcome<TNext>> ended, Action<T> next)
    {
        if (Succeeded)
            next(Value);
        else
            ended(Error is null ? Outcome<TNext>.Canceled : Outcome<TNext>.Failed(Error));
    }
}
