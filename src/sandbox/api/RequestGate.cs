/*
 * Recomputes the SHA-256 digest of a request and compares it with the one that the client sent,
 * then turns a bearer token into an identity's id. CheckSignature needs only the request and the
 * options, while Identify looks the token up in Grants. Each failed check throws an Unauthorized
 * refusal with a code of its own.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http.Features;
using Viro.Sandbox.Http;
using Viro.Sandbox.SignIn;

namespace Viro.Sandbox.Api;

/// <summary>Checks that a request was signed by the game, lately, and finds out for whom.</summary>
internal sealed class RequestGate(Grants grants, SandboxOptions options)
{
    private const string BearerPrefix = "Bearer ";
    private const int MaxClockDifferenceSeconds = 600;

    /// <summary>Returns the digest, by which a repeat of the very same request can be told.</summary>
    public string CheckSignature(HttpContext context, byte[] body)
    {
        var timestamp = context.Request.Headers["X-Timestamp"].ToString();
        // RawTarget is the path and query as sent, undecoded; a rebuilt path could differ in its
        // escapes and so give another digest.
        var address = $"{context.Request.Scheme}://{context.Request.Headers.Host}"
            + context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        // The order of the parts is fixed by what clients sign, so a change here makes their
        // digests fail.
        byte[] signed = [.. Utf8(timestamp), .. body, .. Utf8(options.DigestSecret), .. Utf8(address)];
        var digest = Convert.ToHexStringLower(SHA256.HashData(signed));

        // A missing header gives no bytes to set against the digest's 64, so it is refused like a
        // wrong one.
        if (!CryptographicOperations.FixedTimeEquals(Utf8(digest), Utf8(context.Request.Headers["X-Voxa-Digest"].ToString())))
            throw Refusal.Unauthorized("invalid-digest", "The request's digest is wrong.");
        if (!IsFresh(timestamp))
            throw Refusal.Unauthorized("stale-timestamp", "The request's time is too far from the server's.");
        return digest;
    }

    /// <summary>The id of the identity behind the bearer token.</summary>
    public string Identify(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        // The prefix is matched with its case, and a header with nothing after it counts as
        // missing.
        if (!header.StartsWith(BearerPrefix, StringComparison.Ordinal) || header == BearerPrefix)
            throw Refusal.Unauthorized("auth/missing-token", "This call is for signed-in players.");

        return grants.Find(GrantKind.IdToken, header[BearerPrefix.Length..]) switch
        {
            null => throw Refusal.Unauthorized("auth/argument-error", "The identity token is not valid."),
            { Expired: true } => throw Refusal.Unauthorized("auth/id-token-expired", "The identity token has expired."),
            var grant => grant.IdentityId,
        };
    }

    /// <summary>
    /// Takes Unix seconds, digits only. The limit counts both ways and is inclusive: 600 seconds
    /// off passes, 601 does not.
    /// </summary>
    private bool IsFresh(string timestamp) =>
        long.TryParse(timestamp, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)
        && Math.Abs(seconds - options.Clock.GetUtcNow().ToUnixTimeSeconds()) <= MaxClockDifferenceSeconds;

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
