/*
 * Holds the text field that receives the keys. Setting it notifies the field that loses focus and
 * then the one that gains it, and Tab moves it among the fields that a pointer could reach.
 */
namespace Viro.Engine;

public sealed partial class EventSystem
{
    /// <summary>The text field that gets the keys.</summary>
    public TextField? Focused
    {
        get;
        set
        {
            var before = field;
            if (before == value)
                return;
            // Stored before either call, so both fields already find the new focus when told.
            field = value;
            before?.LoseFocus();
            value?.GainFocus();
        }
    }

    /// <summary>Returns whether the UI used the key.</summary>
    internal bool PressKey(KeyPress key)
    {
        if (key.Key == Key.Tab && Focused?.IsComposing != true)
            FocusNext(key.Shift ? -1 : 1);
        else if (key.Key != Key.F1 && Focused is { } field)
            field.PressKey(key);
        else
            return false;
        return true;
    }

    private void FocusNext(int step)
    {
        var fields = Scene.FindAll<TextField>()
            .Where(each => each.CanOperate && HitTest(each.Transform.WorldRect.Center)?.Owner.IsWithin(each.Owner) == true)
            .ToList();
        if (fields.Count == 0)
            return;
        // Adding the count keeps a backward step in range: from the first of three, (0 - 1 + 3) %
        // 3 gives 2, the last.
        Focused = Focused is null ? fields[0] : fields[(fields.IndexOf(Focused) + step + fields.Count) % fields.Count];
        Focused.SelectAll();
    }
}
