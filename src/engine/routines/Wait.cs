namespace Viro.Engine;

/// <summary>What a routine yields to say when it goes on. Waits hold no state, so they can be shared.</summary>
public abstract class Wait
{
    public static readonly Wait Frame = Until(() => true);

    /// <summary>Goes on once this frame has been drawn.</summary>
    public static readonly Wait EndOfFrame = Until(() => true);

    public static Wait Seconds(float seconds) => new Condition((since, _) => Time.Now - since >= seconds);

    public static Wait UnscaledSeconds(float seconds) => new Condition((_, since) => Time.UnscaledNow - since >= seconds);

    /// <summary>Goes on in the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new Condition((_, _) => condition());

    /// <summary>Runs other steps as part of this routine: they stop with it, and it goes on the moment they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new Nested(steps);

    /// <summary>Whether the wait that began at the given scaled and unscaled time has ended.</summary>
    internal abstract bool IsOver(float since, float unscaledSince);

    internal sealed class Nested(IEnumerator<Wait> steps) : Wait
    {
        public IEnumerator<Wait> Steps => steps;

        internal override bool IsOver(float since, float unscaledSince) => true;
    }

    private sealed class Condition(Func<float, float, bool> isOver) : Wait
    {
        internal override bool IsOver(float since, float unscaledSince) => isOver(since, unscaledSince);
    }
}
