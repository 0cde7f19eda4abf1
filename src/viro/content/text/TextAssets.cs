using VOXA.Shared;

namespace Viro.Content;

/// <summary>The text files that are built into the game: tables under platform/ and game/, and longer texts.</summary>
public static class TextAssets
{
    /// <summary>The column titles of every table, and the language that each stands for.</summary>
    public static LanguageScriptable Languages { get; } = new(
    [
        new("English", "en"), new("Chinese (Simplified)", "zh-CN"), new("Chinese (Traditional)", "zh-TW"), new("French", "fr"),
        new("German", "de-DE"), new("Italian", "it-IT"), new("Japanese", "ja"), new("Korean", "ko"),
        new("Portuguese", "pt"), new("Russian", "ru"), new("Spanish", "es"), new("Thai", "th"),
    ]);

    /// <param name="path">From this folder, such as "legal/terms.txt".</param>
    public static string Read(string path)
    {
        using var reader = new StreamReader(
            typeof(TextAssets).Assembly.GetManifestResourceStream(path)
                ?? throw new FileNotFoundException("No such text.", path));
        return reader.ReadToEnd();
    }

    /// <summary>The tables of a folder, not yet parsed, each under its file's name.</summary>
    public static List<VOXA.Tools.CustomPair<string, CSVScriptable>> Tables(string folder) =>
    [
        .. from path in typeof(TextAssets).Assembly.GetManifestResourceNames().Order()
           where path.StartsWith(folder + "/", StringComparison.Ordinal)
           select new VOXA.Tools.CustomPair<string, CSVScriptable>(
               Path.GetFileNameWithoutExtension(path), new CSVScriptable(Read(path))),
    ];
}
