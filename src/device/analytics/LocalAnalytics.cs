using System.Text.Json.Nodes;

namespace Viro.Device;

/// <summary>Keeps events as JSON lines in a file of limited size. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(string service, LineFile file) : IAnalytics
{
    public void Record(string name, params (string Name, string Value)[] parameters)
    {
        // A plain loop: a query over the pairs would be compiled when the first event is recorded.
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = value;
        file.Append(new JsonObject
        {
            ["time"] = Clock.UtcNow.ToString("O"),
            ["service"] = service,
            ["event"] = name,
            ["parameters"] = values,
        }.ToJsonString());
    }
}
