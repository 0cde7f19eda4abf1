using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Viro.Device;

/// <summary>The syntax of an app's package id, such as "com.example.game".</summary>
public static partial class PackageId
{
    public static bool IsValid([NotNullWhen(true)] string? text) => text is { Length: <= 255 } && Syntax().IsMatch(text);

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+\z")]
    private static partial Regex Syntax();
}
