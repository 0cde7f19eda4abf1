namespace QorvRest;

/// <summary>Why the server refused a call.</summary>
public abstract record ErrorData
{
    public string code { get; set; } = "";
    public string message { get; set; } = "";
}
