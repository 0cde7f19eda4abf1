using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.WebUtilities;

namespace Viro.Sandbox.Http;

/// <summary>Reads request bodies and writes answers.</summary>
internal static class Wire
{
    private static readonly JsonSerializerOptions Requests = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };

    private static readonly JsonSerializerOptions Answers = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>A time in the only form that clients accept.</summary>
    public static string Time(DateTimeOffset time) =>
        time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    public static async Task<byte[]> ReadBody(HttpContext context)
    {
        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        return body.ToArray();
    }

    /// <summary>Null when the body is not that record. Keys are in camel case unless the record names them.</summary>
    public static T? Parse<T>(byte[] body) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Requests);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>One field of a URL-encoded form; empty when it is absent.</summary>
    public static string Field(string form, string name) =>
        QueryHelpers.ParseQuery(form).TryGetValue(name, out var value) ? value.ToString() : "";

    public static async Task<string> ReadForm(HttpContext context) => Encoding.UTF8.GetString(await ReadBody(context));

    /// <summary>Writes a result as it is, and anything else as JSON with keys in snake case.</summary>
    public static Task Write(HttpContext context, object answer) =>
        answer is IResult result ? result.ExecuteAsync(context) : context.Response.WriteAsJsonAsync(answer, Answers);

    /// <summary>An answer for the calls whose keys are in camel case.</summary>
    public static IResult CamelCase(object answer) => Results.Json(answer, JsonSerializerOptions.Web);

    /// <summary>Maps a handler as a plain request delegate, which costs no code generation at start-up.</summary>
    public static void Answer(
        this IEndpointRouteBuilder routes, string method, string path, Func<HttpContext, Task<object>> answer) =>
        routes.MapMethods(path, [method], async context => await Write(context, await answer(context)));

    public static void AnswerGet(this IEndpointRouteBuilder routes, string path, Func<HttpContext, object> answer) =>
        routes.Answer(HttpMethods.Get, path, context => Task.FromResult(answer(context)));

    public static string Segment(this HttpContext context, string name) => (string)context.Request.RouteValues[name]!;
}
