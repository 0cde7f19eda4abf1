namespace Viro.Tests.Harness;

/// <summary>Takes the place of the analytics service from the moment it is made, and keeps the names of the events.</summary>
public sealed class RecordedAnalytics : IAnalytics
{
    private readonly List<string> _names = [];

    public RecordedAnalytics() => Devices.Analytics = this;

    public IEnumerable<string> StartingWith(string prefix) =>
        _names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal));

    public void Record(string name, params (string Name, string Value)[] parameters) => _names.Add(name);
}
