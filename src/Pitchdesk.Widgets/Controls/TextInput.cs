/*
 * Keeps a text, a caret and a selection, and edits them by keyboard and pointer while focused. A
 * static field names the focused input, so one at most has the focus. OnUpdate first drops the
 * focus where it must, then feeds the frame's events to Insert and HandleKey. Their edits and
 * those through Value meet in Change, which updates the label, places the caret and runs OnChange.
 * OnLateUpdate then lays out the caret, the selection and the label's slide from that state.
 */
using System.Numerics;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>One line of editable text. The label lies in a clipping window and slides to keep the caret in sight.</summary>
public class TextInput : Control, IPressHandler, IDragHandler
{
    private const float BlinkSeconds = 1;

    private static TextInput? _focused;

    private string _value = "";
    private int _caret;
    /// <summary>
    /// The fixed end of the selection; the caret is the moving end and may lie on either side. When
    /// both are equal, nothing is selected.
    /// </summary>
    private int _selectionStart;
    private float _blinkOrigin;

    public required Label Label { get; init; }

    /// <summary>Shown while the value is empty.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>A child of the label, as is <see cref="Selection"/>.</summary>
    public required Widget Caret { get; init; }

    public required Widget Selection { get; init; }

    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Says which typed or pasted characters are let in.</summary>
    public Func<char, bool>? Filter { get; set; }

    public HandlerList OnChange { get; } = new();

    /// <summary>Runs when typed or pasted characters are kept out, by the filter or the limit, so that the field can say why.</summary>
    public HandlerList OnRefused { get; } = new();

    /// <summary>Runs on Enter.</summary>
    public HandlerList OnSubmit { get; } = new();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => _value;
        set
        {
            // Null counts as empty and text over the limit is cut, but the filter is not asked. If
            // the result equals the present value, the caret stays and no handler runs.
            value ??= "";
            value = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
            if (value != _value)
            {
                Change(value, value.Length);
            }
        }
    }

    public string DefaultText
    {
        get => Placeholder.Text;
        set => Placeholder.Text = value;
    }

    public bool IsFocused
    {
        get => _focused == this;
        set
        {
            // Without this check, an unfocused input that sets false, as OnUpdate and OnDisable
            // do, would take the focus from another one.
            if (value != IsFocused)
            {
                _focused = value ? this : null;
                Input.IsTextEntryActive = value;
                MoveCaret(_value.Length, select: false);
            }
        }
    }

    public override CursorShape Cursor => CursorShape.Text;

    private (int Start, int End) Selected => (Math.Min(_caret, _selectionStart), Math.Max(_caret, _selectionStart));

    public void SelectAll() => (_selectionStart, _caret) = (0, _value.Length);

    /// <summary>Replaces the selection as typing would, within the filter and the limit.</summary>
    public void Insert(string text)
    {
        var (start, end) = Selected;
        // Selected characters are about to be replaced, so they count as room: a limit of 10 with
        // 9 characters, 3 of them selected, leaves 4.
        var room = CharacterLimit > 0 ? CharacterLimit - _value.Length + (end - start) : int.MaxValue;
        var typed = text.Where(c => !char.IsControl(c)).ToList();
        // Surrogates are refused whatever the filter says and lead to OnRefused, unlike the
        // control characters dropped silently above.
        var allowed = typed.Where(c => !char.IsSurrogate(c) && Filter?.Invoke(c) != false).ToList();
        var accepted = string.Concat(allowed.Take(room));
        // An empty text deletes the selection, which is how HandleKey erases and cuts. A text of
        // which nothing is let in leaves the selection alone.
        if (accepted.Length > 0 || (text.Length == 0 && end > start))
        {
            Change(_value[..start] + accepted + _value[end..], start + accepted.Length);
        }

        if (accepted.Length < typed.Count)
        {
            OnRefused.Invoke();
        }
    }

    void IPressHandler.OnPress(bool isDown)
    {
        if (isDown && IsUsable)
        {
            IsFocused = true;
            MoveCaret(IndexAtPointer(), select: false);
        }
    }

    bool IDragHandler.OnDragStart(Vector2 travelled) => IsFocused;

    /// <summary>
    /// The selection still starts where the press put it, and only the caret follows the pointer.
    /// </summary>
    void IDragHandler.OnDrag(Vector2 delta) => MoveCaret(IndexAtPointer(), select: true);

    void IDragHandler.OnDragEnd() => MoveCaret(IndexAtPointer(), select: true);

    protected override void OnDisable() => IsFocused = false;

    protected override void OnDestroy() => IsFocused = false;

    protected override void OnUpdate()
    {
        if (!IsUsable || (Input.WasPointerPressed && WidgetInput.Pressed != SceneObject))
        {
            IsFocused = false;
        }

        // The focus is checked again before each event, because Enter or a handler may end it and
        // the rest of the frame's typing must then be ignored.
        for (var i = 0; i < Input.Events.Count && IsFocused && WidgetInput.Enabled; i++)
        {
            if (Input.Events[i] is InputEvent.TextTyped typed)
            {
                Insert(typed.Text);
            }
            else if (Input.Events[i] is InputEvent.KeyDown down)
            {
                HandleKey(down.Key, down.Modifiers.HasFlag(KeyModifiers.Shift), down.Modifiers.HasFlag(KeyModifiers.Control));
            }
        }
    }

    protected override void OnLateUpdate()
    {
        var (start, end) = Selected;
        var caretX = Label.LetterOffset(_caret);
        Placeholder.Enabled = _value.Length == 0;
        // Visible for the first 0.6 seconds of each second, counted from the last caret move, so
        // the caret shows at once after a key or a press.
        Caret.Enabled = IsFocused && (Time.UnscaledElapsed - _blinkOrigin) % BlinkSeconds < BlinkSeconds * 0.6f;
        Caret.LeftAnchor.SetToParent(0, (int)caretX);
        Selection.Enabled = IsFocused && end > start;
        Selection.LeftAnchor.SetToParent(0, (int)Label.LetterOffset(start));
        Selection.RightAnchor.SetToParent(0, (int)Label.LetterOffset(end));

        var room = Math.Max(0, (Label.Parent?.Width ?? 0) - Caret.Width);
        // Slides only as far as the caret needs: with room 100, offset 0 and the caret at 130, the
        // offset becomes -30. The outer maximum stops a long text from leaving a gap on the right,
        // and the minimum below keeps a short one at the left.
        var slide = Math.Max(Maths.Clamp(Label.Offset.X, -caretX, room - caretX), room - Label.Width);
        Label.Offset = new Vector2(IsFocused ? Math.Min(0, slide) : 0, 0);
    }

    private void HandleKey(Key key, bool shift, bool control)
    {
        var (start, end) = Selected;
        // Without Shift, an arrow key moves to that end of the selection instead of one character
        // on.
        var collapses = end > start && !shift;
        switch (key)
        {
            case Key.Left or Key.Right or Key.Home or Key.End:
                MoveCaret(
                    key switch
                    {
                        Key.Left => collapses ? start : _caret - 1,
                        Key.Right => collapses ? end : _caret + 1,
                        Key.Home => 0,
                        _ => _value.Length,
                    },
                    shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, this selects the neighbouring character for Insert to
                // delete. At either end of the text MoveCaret clamps, the selection stays empty
                // and nothing happens.
                MoveCaret(end > start ? _caret : _caret + (key == Key.Delete ? 1 : -1), select: true);
                Insert("");
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C or Key.X when control && end > start:
                Input.Clipboard = _value[start..end];
                if (key == Key.X)
                {
                    Insert("");
                }

                break;
            case Key.V when control:
                Insert(Input.Clipboard);
                break;
            case Key.Enter:
                // The focus goes first, so that a submit handler can give it back.
                IsFocused = false;
                OnSubmit.Invoke();
                break;
        }
    }

    private void Change(string value, int caret)
    {
        // The text is stored before the caret moves, since MoveCaret clamps to its length.
        // Handlers run last and see the finished state.
        Label.Text = _value = value;
        MoveCaret(caret, select: false);
        OnChange.Invoke();
    }

    private void MoveCaret(int index, bool select)
    {
        _caret = Math.Clamp(index, 0, _value.Length);
        _selectionStart = select ? _selectionStart : _caret;
        _blinkOrigin = Time.UnscaledElapsed;
    }

    private int IndexAtPointer()
    {
        // Measured from the label's left edge. With letter offsets 0, 10 and 20, a pointer at 14
        // picks index 1; on a tie the lower index wins.
        var x = Label.WorldToLocal(WidgetInput.WorldPosition).X - Label.LocalRect.X;
        return Enumerable.Range(0, _value.Length + 1).MinBy(index => Math.Abs(Label.LetterOffset(index) - x));
    }
}
