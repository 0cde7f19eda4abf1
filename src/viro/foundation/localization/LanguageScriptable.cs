using VOXA.Tools;

namespace VOXA.Shared;

/// <summary>Says which language each column title of the tables stands for.</summary>
public sealed class LanguageScriptable
{
    public LanguageScriptable(List<CustomPair<string, string>> languages)
    {
        foreach (var (title, code) in languages)
        {
            if (!string.IsNullOrWhiteSpace(title) && !string.IsNullOrWhiteSpace(code))
                Languages[title.Trim()] = code.Trim();
        }
    }

    public Dictionary<string, string> Languages { get; } = [];
}
