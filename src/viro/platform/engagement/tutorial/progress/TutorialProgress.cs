using System.Globalization;

namespace VOXA.Platform.Tutorial;

/// <summary>
/// Tutorial progress as the server keeps it, such as <c>{1:[-1,3]}</c>: for each tutorial type, the next step of each
/// group that has begun, or -1 for a finished one.
/// </summary>
public static class TutorialProgress
{
    public static string Block(PfTutorialType type, int[] steps)
    {
        var numbers = new string[steps.Length];
        for (var index = 0; index < steps.Length; index++)
            numbers[index] = steps[index].ToString(CultureInfo.InvariantCulture);
        return $"{{{(int)type}:[{string.Join(',', numbers)}]}}";
    }

    /// <summary>The steps by type number. None for a text that is empty or cannot be read.</summary>
    public static Dictionary<int, List<int>>? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return Scan(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Warning($"Tutorial progress that cannot be read is ignored: {error.Message}");
            return null;
        }
    }

    /// <summary>The group that the player has come to; none if no group has begun.</summary>
    public static (PfTutorialType Type, PfTutorialGroup Group)? Current(Dictionary<int, List<int>>? progress)
    {
        (PfTutorialType, PfTutorialGroup)? current = null;
        foreach (var (key, steps) in progress?.Where(entry => entry.Key > 0) ?? [])
        {
            var type = (PfTutorialType)key;
            var last = type == PfTutorialType.PfTFirstTime ? steps.Count - 1 : steps.FindLastIndex(step => step >= 0);
            if (last < 0)
                continue;
            var group = (PfTutorialGroup)last;
            current = (type, group == PfTutorialGroup.Group05 && steps[last] < 0 ? PfTutorialGroup.Completed : group);
        }
        return current;
    }

    /// <summary>The text that has come further. A text that cannot be read counts as absent.</summary>
    public static string? Merge(string? local, string? server)
    {
        if (Parse(server) is not { } theirs)
            return local;
        if (Parse(local) is not { } ours)
            return server;
        if (ours.Count != theirs.Count)
            return ours.Count > theirs.Count ? local : server;
        return Reach(ours).CompareTo(Reach(theirs)) > 0 || Current(theirs) is null ? local : server;
    }

    private static (int Groups, long Step) Reach(Dictionary<int, List<int>> progress) =>
        Current(progress) is var (type, _) && progress[(int)type] is [.., var last] steps
            ? (steps.Count, last == -1 ? long.MaxValue : last)
            : (0, 0);

    /// <summary>Lenient: brackets, blanks and any other stray characters are skipped.</summary>
    private static Dictionary<int, List<int>> Scan(string text)
    {
        var (progress, steps, digits, key, sign) = (new Dictionary<int, List<int>>(), new List<int>(), "", 0, 1);
        int TakeNumber() => int.Parse(Interlocked.Exchange(ref digits, ""), CultureInfo.InvariantCulture);

        foreach (var character in text)
        {
            if (char.IsAsciiDigit(character))
                digits += character;
            else if (character == ':')
                key = TakeNumber();
            else if (character == '-')
                sign = -1;
            else if (character is ',' or '}' && digits.Length > 0)
                steps.Add(TakeNumber() * Interlocked.Exchange(ref sign, 1));

            if (character == '}')
                progress.Add(key, Interlocked.Exchange(ref steps, []));
        }
        return progress;
    }
}
