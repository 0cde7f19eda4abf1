/*
 * Turns typed text, input-method composition and key presses into changes of the field's value,
 * caret and anchor. Typing, pasting, cutting and deleting end in ReplaceSelection, which splices
 * the string, places the caret and raises Changed. Plain movement goes through MoveCaret, which
 * also redraws. A composition stays outside the value until Type delivers the finished text.
 */
using System.Globalization;

namespace Viro.Engine;

public sealed partial class TextField
{
    internal void Type(string text)
    {
        _composition = "";
        // Selected characters give their room back: with a limit of 10, a full field and 3
        // selected, 3 fit. A value set from code may exceed the limit, hence the floor of 0.
        var room = Math.Max(0, CharacterLimit - _value.Length + _value[Selection].Length);
        var accepted = string.Concat(text.Where(Accepts).Take(room));
        // With nothing accepted the selection survives, and only the dropped composition needs
        // redrawing.
        if (accepted.Length > 0)
            ReplaceSelection(accepted);
        else
            Show();
    }

    internal void Compose(string text)
    {
        if (text.Length > 0)
            ReplaceSelection("");
        _composition = text;
        MoveCaret(_caret, select: true);
    }

    internal void PressKey(KeyPress key)
    {
        // While a word is being composed, the keys are the input method's.
        if (IsComposing)
            return;
        switch (key.Key)
        {
            // Without Shift an arrow collapses the selection to its edge: 2..5 becomes 2 or 5.
            case Key.Left or Key.Right when _caret != _anchor && !key.Shift:
                CaretPosition = (key.Key == Key.Left ? Selection.Start : Selection.End).Value;
                break;
            case Key.Left or Key.Right:
                MoveCaret(Step(forward: key.Key == Key.Right, byWord: key.Command), key.Shift);
                break;
            case Key.Home or Key.Up or Key.End or Key.Down:
                MoveCaret(key.Key is Key.Home or Key.Up ? 0 : _value.Length, key.Shift);
                break;
            case Key.Backspace or Key.Delete:
                // Without a selection, one is made up to the neighbouring stop, so both cases
                // delete alike.
                _anchor = _caret == _anchor ? Step(forward: key.Key == Key.Delete, byWord: key.Command) : _anchor;
                ReplaceSelection("");
                break;
            case Key.A when key.Command:
                SelectAll();
                break;
            case Key.C or Key.X when key.Command && !IsMasked && _caret != _anchor:
                Copy(cut: key.Key == Key.X);
                break;
            case Key.V when key.Command:
                // Pasting through Type applies the filter and the limit.
                Type(Application.Host.Clipboard);
                break;
            case Key.Escape:
                Unfocus();
                break;
            case Key.Enter:
                Unfocus();
                Submitted?.Invoke();
                break;
        }
    }

    private bool Accepts(char c) => ContentType switch
    {
        FieldContent.Integer => char.IsAsciiDigit(c),
        FieldContent.Decimal => char.IsAsciiDigit(c) || c is '.' or ',',
        _ => !char.IsControl(c),
    };

    private void Copy(bool cut)
    {
        Application.Host.Clipboard = _value[Selection];
        if (cut)
            ReplaceSelection("");
    }

    /// <summary>The next place that the caret can stand: never inside a letter that takes several characters.</summary>
    private int Step(bool forward, bool byWord)
    {
        // The end is not among the stops, so it is the fallback. By word in "ab cd", the caret
        // goes from 1 to 3, then to 5.
        var stops = StringInfo.ParseCombiningCharacters(_value).Where(index => !byWord || StartsWord(index));
        return forward
            ? stops.FirstOrDefault(index => index > _caret, _value.Length)
            : stops.LastOrDefault(index => index < _caret, 0);
    }

    /// <summary>
    /// Masked text reports no word starts, so a word step runs to either end.
    /// </summary>
    private bool StartsWord(int index) =>
        !IsMasked && index > 0 && char.IsLetterOrDigit(_value[index]) && !char.IsLetterOrDigit(_value[index - 1]);

    private void ReplaceSelection(string text)
    {
        var (before, selection) = (_value, Selection);
        // The value comes first, as CaretPosition clamps to its length. "hello" with 1..3 replaced
        // by "X" becomes "hXlo", caret 2.
        _value = _value[..selection.Start] + text + _value[selection.End..];
        CaretPosition = selection.Start.Value + text.Length;
        if (_value != before)
            Changed?.Invoke(_value);
    }
}
