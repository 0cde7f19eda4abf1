/*
 * Gives handlers the request's route segments, query values and parsed body, along with the player
 * that Admit found. Query numbers and bodies that cannot be used are thrown as refusals.
 */
using System.Globalization;
using Viro.Sandbox.Http;
using Viro.Sandbox.SignIn;

namespace Viro.Sandbox.Api;

/// <summary>A request that has passed the gate: who sent it, and what it holds.</summary>
internal sealed class Call(HttpContext context, byte[] body, string digest, Identity identity, long player)
{
    public Identity Identity => identity;

    /// <summary>The id of the player's account.</summary>
    public long Player => player;

    public string Digest => digest;

    public string Segment(string name) => context.Segment(name);

    public string Query(string name) => context.Request.Query[name].ToString();

    /// <summary>
    /// An absent or empty value gives the fallback. NumberStyles.None takes digits alone, so "12"
    /// gives 12, while "-1" and anything above int.MaxValue are refused.
    /// </summary>
    public int QueryNumber(string name, int fallback) => Query(name) switch
    {
        "" => fallback,
        var text when int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw Refusal.Malformed($"The {name} must be a whole number, 0 or more."),
    };

    public T Body<T>() where T : class
    {
        var request = Wire.Parse<T>(body) ?? throw Refusal.Malformed("The body is not what this call takes.");
        if (request is IProductRequest named)
            Product.Require(named.ProductName);
        return request;
    }
}
