using System.Security.Cryptography;
using VOXA.Extension;
using VOXA.Shared;

namespace VOXA.Platform;

/// <summary>The platform's odds and ends: chance, curves, times, pictures and a connection probe.</summary>
public static partial class Utilities
{
    private const float NoDistance = 1e-5f;
    private const int ProbeLength = 80;

    public static bool RandomBool() => Chance.Range(0, 2) == 1;

    public static Color RandomColor() => new(Chance.Value, Chance.Value, Chance.Value);

    public static Color RandomColorIncludingAlpha() => RandomColor().WithAlpha(Chance.Value);

    /// <summary>The text of one of the keys.</summary>
    public static string? RandomDictionary<TKey, TValue>(Dictionary<TKey, TValue> dictionary) where TKey : notnull =>
        dictionary.Keys.ElementAt(Chance.Range(0, dictionary.Count)).ToString();

    public static void ShuffleFast<T>(IList<T> list) => Shuffle(list, count => Chance.Range(0, count));

    /// <summary>Shuffles in an order that the seed does not foretell.</summary>
    public static void ShuffleMoreRandom<T>(IList<T> list) => Shuffle(list, RandomNumberGenerator.GetInt32);

    /// <summary>The point at distance <paramref name="x"/> from A, towards B.</summary>
    public static Vector3 LerpByDistance(Vector3 A, Vector3 B, float x) =>
        Vector3.Distance(A, B) > NoDistance ? A + (x * Vector3.Normalize(B - A)) : A;

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        Vector3.Lerp(CalculateBezierPoint(t, p0, p1, p2), CalculateBezierPoint(t, p1, p2, p3), t);

    public static float Ease(float t, EaseType easeType) => Shared.Utilities.Ease(t, easeType);

    /// <summary>The start of a page, padded to 80 characters, or "" on any failure. It blocks: not for the main thread.</summary>
    /// <param name="timeout">In milliseconds.</param>
    public static string GetHtmlFromUri(string resource, int timeout)
    {
        try
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromMilliseconds(timeout) };
            return client.GetStringAsync(resource).GetAwaiter().GetResult().PadRight(ProbeLength, '\0')[..ProbeLength];
        }
        catch (Exception)
        {
            return "";
        }
    }

    public static bool CheckConnection(int timeout, string url) =>
        GetHtmlFromUri(url, timeout).Length > 0 && Devices.Phone.IsNetworkReachable;

    private static void Shuffle<T>(IList<T> list, Func<int, int> drawBelow)
    {
        for (var n = list.Count; n > 1; n--)
            list.Swap(drawBelow(n), n - 1);
    }
}
