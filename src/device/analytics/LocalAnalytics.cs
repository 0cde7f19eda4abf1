using System.Text.Json.Nodes;

namespace Viro.Device;

/// <summary>Keeps events as JSON lines in a file of limited size. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(string service, LineFile file) : IAnalytics
{
    public void Record(string name, params (string Name, string Value)[] parameters) => file.Append(new JsonObject
    {
        ["time"] = Clock.UtcNow.ToString("O"),
        ["service"] = service,
        ["event"] = name,
        ["parameters"] = new JsonObject(parameters.Select(each => KeyValuePair.Create(each.Name, (JsonNode?)each.Value))),
    }.ToJsonString());
}
