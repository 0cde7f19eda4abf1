/*
 * Checks the length and shape of an address and lowercases it; IsValid does not trim, so blanks
 * around the text fail it.
 */
using System.Text.RegularExpressions;

namespace Viro.Sandbox;

/// <summary>What the sandbox takes for an e-mail address.</summary>
internal static partial class EmailAddress
{
    public static bool IsValid(string text) => text.Length <= 254 && Pattern().IsMatch(text);

    public static string Normalize(string text) => text.Trim().ToLowerInvariant();

    [GeneratedRegex(@"\A[^@\s\p{C}]+@[^@\s\p{C}]+\z")]
    private static partial Regex Pattern();
}
