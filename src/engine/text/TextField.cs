/*
 * Holds the value, caret and selection of an editable line and draws them. Changes to the caret
 * pass through MoveCaret, which restarts the blink and calls Show; Show rebuilds the label from
 * the value and composition, then has ShowCaret scroll and place the marks while the field is
 * focused. GainFocus and LoseFocus start and stop the host's text input, and OnLateFrame blinks
 * the caret. The caret and anchor are indexes into the value, so code that shortens the value must
 * move them before anything is drawn.
 */
using System.Globalization;

namespace Viro.Engine;

/// <summary>One line of text that the player edits.</summary>
public sealed partial class TextField : Control, IPressHandler, IDragHandler
{
    /// <summary>
    /// The caret shows for this long, then hides for as long.
    /// </summary>
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 3;

    private readonly Image _selection;
    private readonly Image _caretMark;
    private readonly Image _underline;
    private string _value = "";
    private string _composition = "";
    private int _caret;
    /// <summary>
    /// The fixed end of the selection, while the caret is the moving end. When the two are equal,
    /// nothing is selected.
    /// </summary>
    private int _anchor;
    /// <summary>
    /// How far the label is shifted to the left to keep the caret in view; back to 0 without the
    /// focus.
    /// </summary>
    private float _scroll;
    private float _blinkStart;

    public TextField(SceneObject owner, Text label, Text placeholder, Color accent) : base(owner)
    {
        (Label, Placeholder, Cursor) = (label, placeholder, Cursor.Text);
        (label.Wrap, label.Align, label.MinFontSize, label.RichText) = (TextWrap.Never, Align.Start, null, false);
        owner.Add(
            Viewport = new SceneObject("Viewport").With(self => new Mask(self)).Add(
                _selection = new Image(new SceneObject("Selection")) { Color = accent.WithAlpha(0.4f) },
                placeholder,
                label,
                _underline = new Image(new SceneObject("Composition")) { Color = accent },
                _caretMark = new Image(new SceneObject("Caret")) { Color = label.Color }));
        // Must come last, as Show uses the label, the placeholder and all three marks.
        Show();
    }

    /// <summary>Raised whenever the text changes, by the player or through <see cref="Value"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by Enter, after <see cref="EditEnded"/>.</summary>
    public event Action? Submitted;

    public event Action<bool>? FocusChanged;

    public Text Label { get; }

    public Text Placeholder { get; }

    /// <summary>The part of the field in which the text shows; inset it to leave room for a border or a button.</summary>
    public SceneObject Viewport { get; }

    public FieldContent ContentType { get; set; }

    public int CharacterLimit { get; set; } = 256;

    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public bool IsFocused => EventSystem.Current.Focused == this;

    public string Value
    {
        get => _value;
        set
        {
            if (_value == value)
                return;
            SetValueSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Setting it also ends the selection.</summary>
    public int CaretPosition
    {
        get => _caret;
        set => MoveCaret(Math.Clamp(value, 0, _value.Length), select: false);
    }

    internal bool IsComposing => _composition.Length > 0;

    /// <summary>
    /// Ordered whichever way the selection was made. Both ends count from the start, so their Value
    /// is a plain index.
    /// </summary>
    private Range Selection => Math.Min(_caret, _anchor)..Math.Max(_caret, _anchor);

    /// <summary>Sets the text without raising <see cref="Changed"/>. The caret keeps its distance from the end.</summary>
    public void SetValueSilently(string value)
    {
        // Suits listeners that reformat the text: with the caret at the end, "1234" to "1,234"
        // moves it from 4 to 5. If the new text is shorter than the distance, the clamp in
        // CaretPosition gives 0.
        var fromEnd = _value.Length - _caret;
        _value = value;
        CaretPosition = value.Length - fromEnd;
    }

    public void Focus() => EventSystem.Current.Focused = this;

    public void Unfocus()
    {
        // Without this test, the call would take the focus away from another control.
        if (IsFocused)
            EventSystem.Current.Focused = null;
    }

    public void SelectAll()
    {
        _anchor = 0;
        MoveCaret(_value.Length, select: true);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!CanOperate)
            return;
        Focus();
        if (pointer.Clicks > 1)
            SelectAll();
        else
            MoveCaret(IndexAt(pointer.Position), select: false);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position), select: true);

    internal void GainFocus()
    {
        Application.Host.StartTextInput(Transform.WorldRect);
        // Keeps the selection; the call is for the redraw and a fresh blink.
        MoveCaret(_caret, select: true);
        FocusChanged?.Invoke(true);
    }

    internal void LoseFocus()
    {
        Application.Host.StopTextInput();
        // Unfinished composition is dropped and never reaches the value, so EditEnded reports the
        // text without it.
        _composition = "";
        MoveCaret(_caret, select: false);
        FocusChanged?.Invoke(false);
        EditEnded?.Invoke(_value);
    }

    protected override void OnDisabled() => Unfocus();

    protected override void OnLateFrame()
    {
        if (!CanOperate)
            Unfocus();
        // An even number of elapsed periods means visible: 0.3 s gives 0.57, shown; 0.6 s gives
        // 1.13, hidden; 1.1 s gives 2.08, which wraps to 0.08, shown. A selection hides the caret.
        _caretMark.Enabled = IsFocused && _caret == _anchor && (Time.UnscaledNow - _blinkStart) / BlinkSeconds % 2 < 1;
    }

    private void MoveCaret(int index, bool select)
    {
        (_caret, _anchor, _blinkStart) = (index, select ? _anchor : index, Time.UnscaledNow);
        Show();
    }

    private int IndexAt(Vector2 screenPoint)
    {
        var x = Label.Transform.ToLocal(screenPoint).X - Label.Transform.Rect.Min.X;
        // Picks the caret stop whose edge is nearest, the earlier one on a tie. Appending the end
        // makes it reachable and gives MinBy an element when the text is empty.
        return StringInfo.ParseCombiningCharacters(_value)
            .Append(_value.Length).MinBy(index => Math.Abs(Label.EdgeAt(index) - x));
    }

    private void Show()
    {
        // The composition is only spliced into what is shown: "ab" with the caret at 1 and "x"
        // composed reads "axb".
        var shown = _value.Insert(_caret, _composition);
        // One dot per char keeps the label's indexes equal to those of the unmasked text, which
        // EdgeAt relies on.
        Label.Content = IsMasked ? new string('•', shown.Length) : shown;
        Placeholder.Enabled = shown.Length == 0;
        _selection.Enabled = IsFocused && _caret != _anchor;
        _underline.Enabled = IsComposing;
        // OnLateFrame turns it on again when the blink allows.
        _caretMark.Enabled = false;
        if (IsFocused)
            ShowCaret();
        else
            _scroll = 0;
        Label.Transform.AnchoredPosition = new Vector2(-_scroll, 0);
    }

    private void ShowCaret()
    {
        var caretX = Label.EdgeAt(_caret + _composition.Length);
        var room = Math.Max(0, Viewport.Transform.Width - CaretWidth);
        // The inner clamp moves the view just far enough to hold the caret: with room 200, scroll
        // 0 and the caret at 350, it gives 150. The outer one leaves no gap after the text: if the
        // label is only 300 wide, 150 becomes 100.
        _scroll = Math.Clamp(Math.Clamp(_scroll, caretX - room, caretX), 0, Math.Max(0, Label.PreferredWidth - room));

        void Span(Image mark, float from, float to, float height, float y = 0)
        {
            // The marks are siblings of the label and do not move with it, so the scroll is
            // subtracted here.
            mark.At(Anchor.Left, from - _scroll, y);
            mark.Transform.SizeDelta = new Vector2(to - from, height);
        }

        var line = Label.FontSize * 1.25f;
        Span(_caretMark, caretX, caretX + CaretWidth, line);
        Span(_selection, Label.EdgeAt(Selection.Start.Value), Label.EdgeAt(Selection.End.Value), line);
        Span(_underline, Label.EdgeAt(_caret), caretX, CaretWidth, -line / 2);
    }
}
