/*
 * Carries one server message as plain text per language; each property starts as an empty string,
 * so a language that the answer leaves out reads as empty, not null.
 */
namespace QorvRest;

/// <summary>A message of the server in twelve languages.</summary>
public sealed record SystemDBMessage
{
    public string en { get; set; } = "";
    public string fr { get; set; } = "";
    public string de { get; set; } = "";
    public string it { get; set; } = "";
    public string ja { get; set; } = "";
    public string ko { get; set; } = "";
    public string pt { get; set; } = "";
    public string ru { get; set; } = "";
    public string es { get; set; } = "";
    public string th { get; set; } = "";
    public string zhcn { get; set; } = "";
    public string zhtw { get; set; } = "";
}
