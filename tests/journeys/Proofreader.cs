using VOXA.Platform;
using VOXA.Shared;

namespace Viro.Tests.Journeys;

/// <summary>Reads screens in every language and gathers what is wrong with their texts.</summary>
/// <param name="onSystemLayer">Reads the stand-ins of the phone's own sheets, and nothing of the app beneath them.</param>
internal sealed class Proofreader(TestApp app, bool onSystemLayer = false)
{
    /// <summary>Pictures of the languages named here, such as "de-DE,th", are saved to be looked at.</summary>
    private static readonly string[] Pictured = Environment.GetEnvironmentVariable("PICTURED_LANGUAGES")?.Split(',') ?? [];

    private static readonly HashSet<string> EnglishOnly = ReadEnglishWording();

    private readonly HashSet<string> _faults = [];

    /// <summary>Reads what is on screen in each language, and leaves the app in English.</summary>
    /// <param name="open">Brings the screen up anew, if the language can only be changed while it is closed.</param>
    public void Read(string screen, Action? open = null)
    {
        foreach (var (index, language) in PlatformConstants.LanguagesAvailable.Index().OrderBy(each => each.Item == "en"))
        {
            PlatformGlobalEvents.SetNewLanguageChoice(index, language);
            open?.Invoke();
            app.Step();
            var texts = app.ShownGraphics.OfType<Text>().Where(text => text.Owner.IsWithin(Scene.SystemRoot) == onSystemLayer)
                .ToList();
            foreach (var text in texts)
            {
                if (FaultOf(text, language, texts) is { } fault)
                    _faults.Add($"{screen} in {language}: \"{text.PlainText}\" {fault}");
            }
            if (Pictured.Contains(language))
                app.Screenshot($"languages/{language}/{screen}");
        }
    }

    public void AssertNothingFound() => Assert.True(_faults.Count == 0, string.Join('\n', _faults));

    private static string? FaultOf(Text text, string language, List<Text> shown) => text switch
    {
        { PlainText: "" } => text.Owner.Get<LocalizedObject>() is null ? null : "names a row that no table has",
        _ when text.PlainText.Contains('{') => "shows a placeholder",
        _ when language == "ja" && EnglishOnly.Contains(text.Content) => "is still in English",
        _ when text.Owner.GetInParents<TextField>()?.Label == text => null,
        { Overflows: true } => "overflows its box",
        { SplitsWord: true, RichText: true } => "cuts a word in two",
        _ when !StaysInside(text) => "is pushed out of its place",
        _ when shown.Find(other => Collide(text, other)) is { } other => $"runs into \"{other.PlainText}\"",
        _ => null,
    };

    /// <summary>A box that grows with its text never overflows, but may outgrow the rows and columns around it.</summary>
    private static bool StaysInside(Text text)
    {
        var ink = Ink(text, reach: 0);
        for (var node = text.Owner.Parent; node?.Get<Stack>() is not null && node.Get<Mask>() is null; node = node.Parent)
        {
            if (!node.Transform.WorldRect.Contains(ink.Min) || !node.Transform.WorldRect.Contains(ink.Max))
                return false;
        }
        return true;
    }

    private static bool Collide(Text text, Text other)
    {
        if (text == other || other.PlainText.Length == 0 || LayerOf(text) != LayerOf(other))
            return false;
        var (one, two) = (Ink(text, reach: 12), Ink(other, reach: 12));
        return one.Min.X < two.Max.X && two.Min.X < one.Max.X && one.Min.Y < two.Max.Y && two.Min.Y < one.Max.Y;
    }

    /// <summary>Texts on different layers may cover each other.</summary>
    private static SceneObject? LayerOf(Text text)
    {
        var node = text.Owner;
        while (node is not null && (node.Get<Canvas>() ?? node.Get<Panel>() ?? node.Get<SlideVertical>() ?? node.Get<Layer>()
            ?? node.Get<ScrollView>() ?? (Component?)node.Get<Mask>()) is null)
            node = node.Parent;
        return node;
    }

    /// <summary>The part of the screen that holds the middles of the letters, and this much around it.</summary>
    private static Rect Ink(Text text, float reach)
    {
        var middles = text.PlainText.Index().Where(each => char.IsLetterOrDigit(each.Item))
            .Select(each => text.CharacterPosition(each.Index)).DefaultIfEmpty(text.Transform.WorldRect.Center).ToList();
        var corner = middles.Aggregate(Vector2.Min) - new Vector2(reach);
        return new Rect(corner, middles.Aggregate(Vector2.Max) + new Vector2(reach) - corner);
    }

    private static HashSet<string> ReadEnglishWording()
    {
        var tables = TextAssets.Tables("game").Concat(TextAssets.Tables("platform")).Select(pair => pair.second).ToList();
        tables.ForEach(table => table.Initialized(TextAssets.Languages.Languages));
        IEnumerable<string> Wording(string language) =>
            tables.SelectMany(table => table.Keys.Select(key => table.GetTranslation(language, key)));
        return [.. Wording("en").Except(Wording("ja"))];
    }
}
