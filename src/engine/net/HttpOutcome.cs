namespace Viro.Engine;

/// <summary>How an HTTP call ended.</summary>
public enum HttpOutcome
{
    InProgress,
    Success,

    /// <summary>No whole answer arrived. The status is 0.</summary>
    ConnectionError,

    /// <summary>The server answered with a status of 400 or more.</summary>
    ProtocolError,

    /// <summary>The answer was not what was asked for, such as a picture that cannot be decoded.</summary>
    DataProcessingError,
}
