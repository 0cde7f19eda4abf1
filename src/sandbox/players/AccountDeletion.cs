using System.Security.Cryptography;
using Viro.Sandbox.Api;
using Viro.Sandbox.Http;
using Viro.Sandbox.Pictures;
using Viro.Sandbox.SignIn;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.Players;

/// <summary>Deletes an account for the player who can read the code in a picture.</summary>
internal sealed class AccountDeletion(Database database, Identities identities, TimeProvider clock)
{
    private const int CodeLength = 5;
    private static readonly TimeSpan CodeLifetime = TimeSpan.FromSeconds(115);

    /// <summary>A new code replaces the one before it.</summary>
    public IResult DrawCode(long player)
    {
        var code = RandomNumberGenerator.GetString(CodePicture.Alphabet, CodeLength);
        database.Execute($"REPLACE INTO picture_codes VALUES ({player}, {code}, {clock.GetUtcNow() + CodeLifetime})");
        return Results.Bytes(CodePicture.DrawPng(code), "image/png");
    }

    /// <summary>A typing mistake leaves the code good, since the player still has its picture on screen.</summary>
    public object Delete(Call call, string code)
    {
        var matches = database.Number($"""
            SELECT count(*) FROM picture_codes
            WHERE player_id = {call.Player} AND code = {code.Trim()} AND expires > {clock.GetUtcNow()}
            """);
        if (matches == 0)
            throw Refusal.Invalid("invalid-captcha", "The code is wrong or has expired.");

        identities.Delete(call.Identity);
        return new { Deleted = true };
    }
}
