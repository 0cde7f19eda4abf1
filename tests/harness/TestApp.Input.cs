namespace Viro.Tests.Harness;

public sealed partial class TestApp
{
    private const int StillFrames = 3;

    /// <summary>
    /// Waits until the pointer can reach something with exactly this text or name, scrolls to it if need be, lets it come
    /// to rest, and clicks it.
    /// </summary>
    public void Click(string textOrName) =>
        Click(WaitUntilSteady(() => Candidates(textOrName).LastOrDefault(IsReachable), $"\"{textOrName}\" to click")!);

    /// <summary>Clicks the middle of the object once it is at rest; whatever lies on top gets the click.</summary>
    public void Click(ISceneNode target)
    {
        ScrollTo(target.Owner);
        WaitUntilSteady(() => (Vector2?)Middle(target.Owner), $"{target.Owner} to rest");
        Click(Middle(target.Owner));
    }

    public void Click(Vector2 point)
    {
        Input.PressPointer(point);
        Input.ReleasePointer(point);
        Input.LosePointer();
        Step(2);
    }

    /// <summary>Clicks a word, such as a link, inside a longer text.</summary>
    public void ClickWithin(string words)
    {
        WaitUntilShown(words);
        Wait(Theme.SlideSeconds + 0.1f);
        var text = ShownGraphics.OfType<Text>().Last(each => each.PlainText.Contains(words, StringComparison.Ordinal));
        Click(text.CharacterPosition(text.PlainText.IndexOf(words, StringComparison.Ordinal)));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Input.PressPointer(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Input.ReleasePointer(to);
        Step();
    }

    public void Drag(ISceneNode handle, Vector2 by, int frames = 8) =>
        Drag(Middle(handle.Owner), Middle(handle.Owner) + by, frames);

    public void Press(Key key, bool shift = false, bool command = false)
    {
        Input.PressKey(new KeyPress(key, shift, command));
        Step();
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
            Input.Type(letter.ToString());
        Step();
    }

    /// <summary>Clicks the field with this name or placeholder and replaces its text.</summary>
    public void Fill(string field, string text)
    {
        Click(field);
        Press(Key.A, command: true);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Whether a click would now reach something with exactly this text or name.</summary>
    public bool CanClick(string textOrName) => Candidates(textOrName).Any(IsReachable);

    private static Vector2 Middle(SceneObject node) => node.Transform.WorldRect.Center;

    private static IEnumerable<SceneObject> Candidates(string textOrName) =>
        Scene.Root.SelfAndDescendants().Concat(Scene.SystemRoot.SelfAndDescendants())
            .Where(node => node.IsActive && (node.Name == textOrName || node.Get<Text>()?.PlainText == textOrName));

    /// <summary>
    /// Whether the pointer gets through to the object's control, or to the scroll view that can bring it into sight.
    /// </summary>
    private static bool IsReachable(SceneObject node)
    {
        var control = node.GetInParents<Control>();
        var target = control?.Owner ?? (node.GetInParents<IClickHandler>() as Component)?.Owner;
        if (target is null || control?.CanOperate == false)
            return false;
        if (node.GetInParents<ScrollView>() is { } view && !view.Transform.Contains(Middle(node)))
            (node, target) = (view.Owner, view.Owner);
        return EventSystem.Current.HitTest(Middle(node))?.Owner.IsWithin(target) == true;
    }

    private static void ScrollTo(SceneObject node)
    {
        if (node.GetInParents<ScrollView>() is { } view && !view.Transform.Contains(Middle(node)))
            view.Offset += Middle(view.Owner).Y - Middle(node).Y;
    }

    /// <summary>Waits until there is a value and it has stayed the same for a few frames.</summary>
    private T? WaitUntilSteady<T>(Func<T?> look, string what)
    {
        var (last, frames) = (default(T), 0);
        bool IsSteady()
        {
            var now = look();
            (last, frames) = (now, now is not null && now.Equals(last) ? frames + 1 : 0);
            return frames >= StillFrames;
        }

        WaitUntil(IsSteady, what: what);
        return last;
    }
}
