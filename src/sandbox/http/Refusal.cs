namespace Viro.Sandbox.Http;

/// <summary>Ends a request with an error answer. The transaction that it leaves is rolled back, so nothing changes.</summary>
internal sealed class Refusal(int status, object code, string message) : Exception(message)
{
    public int Status => status;

    /// <summary>A text in the platform's API; the number 400 in the sign-in protocol, whose reason is the message.</summary>
    public object Code => code;

    public static Refusal Invalid(string code, string message) => new(StatusCodes.Status400BadRequest, code, message);

    public static Refusal Malformed(string message) => Invalid("invalid-request", message);

    public static Refusal Unauthorized(string code, string message) => new(StatusCodes.Status401Unauthorized, code, message);

    public static Refusal Forbidden(string code, string message) => new(StatusCodes.Status403Forbidden, code, message);

    public static Refusal NotFound(string code, string message) => new(StatusCodes.Status404NotFound, code, message);

    public static Refusal Conflict(string code, string message) => new(StatusCodes.Status409Conflict, code, message);

    public static Refusal SignIn(string reason) => new(StatusCodes.Status400BadRequest, StatusCodes.Status400BadRequest, reason);
}
