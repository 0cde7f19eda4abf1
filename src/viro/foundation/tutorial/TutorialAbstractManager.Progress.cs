namespace VOXA.Shared.Tutorial;

public abstract partial class TutorialAbstractManager<T>
{
    private const int Complete = -1;

    private string _suffixSaveKey = "";
    private string? _stepKey;

    /// <summary>Kept, as the game asks for the progress every frame.</summary>
    private string StepKey => _stepKey ??= TutorialKey() + _suffixSaveKey;

    /// <summary>Every suffix that a tutorial has been saved under; none if it never was.</summary>
    public static string[]? GetSuffixData(string tSuffixKey) =>
        Preferences.GetString(tSuffixKey) is { Length: > 0 } list ? list.Split(',') : null;

    public static void SetSuffixData(string tSuffixKey, string[] values) =>
        Preferences.SetString(tSuffixKey, string.Join(',', values));

    /// <summary>Erases a tutorial's progress under every suffix.</summary>
    public static void DeleteTutorial(string tKey, string tSuffixKey)
    {
        foreach (var suffix in GetSuffixData(tSuffixKey) ?? [])
            Preferences.DeleteKey(tKey + suffix);
        Preferences.DeleteKey(tKey);
        Preferences.DeleteKey(tSuffixKey);
    }

    /// <summary>The index of the next step to show, or -1 once the tutorial is complete.</summary>
    public int GetCurrentTutorialStep() => Preferences.GetInt(StepKey);

    public bool IsTutorialComplete() => GetCurrentTutorialStep() < 0;

    public void SaveTutorialStep(int step) => Preferences.SetInt(StepKey, step);

    public void SaveTutorialComplete() => SaveTutorialStep(Complete);

    public void ResetCurrentStepTutorial() => Preferences.DeleteKey(StepKey);

    /// <summary>Each suffix has its own progress.</summary>
    public void SetSuffixSaveKey(string suffixSaveKey)
    {
        (_suffixSaveKey, _stepKey) = (suffixSaveKey, null);
        var known = GetSuffixData(TutorialSuffixKeys()) ?? [];
        if (!known.Contains(suffixSaveKey))
            SetSuffixData(TutorialSuffixKeys(), [.. known, suffixSaveKey]);
    }

    /// <summary>The preference key of the progress, before its suffix.</summary>
    protected abstract string TutorialKey();

    /// <summary>The preference key of the list of suffixes.</summary>
    protected abstract string TutorialSuffixKeys();
}
