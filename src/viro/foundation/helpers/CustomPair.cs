using System.Diagnostics.CodeAnalysis;

namespace VOXA.Tools;

/// <summary>A key and its value, as configuration assets list them.</summary>
public sealed record CustomPair<T, U>(T first, U second) where T : notnull
{
    /// <exception cref="ArgumentException">A key occurs twice.</exception>
    [return: NotNullIfNotNull(nameof(list))]
    public static Dictionary<T, U>? ToDict(List<CustomPair<T, U>>? list) =>
        list?.ToDictionary(pair => pair.first, pair => pair.second);
}
