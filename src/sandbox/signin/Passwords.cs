/*
 * Hashes new passwords and checks given ones against the stored text.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Viro.Sandbox.SignIn;

/// <summary>Salted PBKDF2 hashes, stored as <c>iterations:salt:hash</c>.</summary>
internal static class Passwords
{
    public const int MinLength = 5;

    public static string Hash(string password, int iterations)
    {
        // A fresh salt makes equal passwords hash differently.
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{iterations}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(password, salt, iterations))}";
    }

    /// <summary>
    /// False for null or text without three parts. The iteration count comes from the stored text,
    /// so older hashes still match after the configured count changes.
    /// </summary>
    public static bool Matches(string password, string? stored) =>
        stored?.Split(':') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromBase64String(salt), int.Parse(iterations, CultureInfo.InvariantCulture)),
            Convert.FromBase64String(hash));

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, outputLength: 32);
}
