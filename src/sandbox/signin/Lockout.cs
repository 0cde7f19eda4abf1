namespace Viro.Sandbox.SignIn;

/// <summary>Shuts an identity for a while after too many wrong passwords. In memory, since a refusal writes nothing.</summary>
internal sealed class Lockout(TimeProvider clock)
{
    private const int MaxFailures = 5;
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(5);

    private readonly Dictionary<string, (int Count, DateTimeOffset Last)> _failures = [];

    public bool IsLocked(Identity identity) => RecentFailures(identity) >= MaxFailures;

    public void RecordFailure(Identity identity) => _failures[identity.Id] = (RecentFailures(identity) + 1, clock.GetUtcNow());

    public void Clear(Identity identity) => _failures.Remove(identity.Id);

    private int RecentFailures(Identity identity) =>
        _failures.TryGetValue(identity.Id, out var failures) && clock.GetUtcNow() < failures.Last + Memory ? failures.Count : 0;
}
