namespace Viro.Tests.Harness;

/// <summary>Takes the place of both analytics services from the moment it is made, and keeps the names of the events.</summary>
public sealed class RecordedAnalytics : IAnalytics
{
    private readonly List<string> _names = [];

    public RecordedAnalytics() => Devices.Analytics = Devices.GameAnalytics = this;

    public IEnumerable<string> StartingWith(string prefix) =>
        _names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>A funnel's step carries its name as a parameter.</summary>
    public void Record(string name, params (string Name, string Value)[] parameters) =>
        _names.Add(parameters is [("name", var step), ..] ? step : name);
}
