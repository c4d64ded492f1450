namespace PebbleSort.Engine;

/// <summary>
/// A text field: a click gives it the keyboard, and then it takes typing, a blinking caret, the arrow, home, end,
/// backspace and delete keys, and pasting from the clipboard. A press elsewhere or Escape lets the keyboard go.
/// </summary>
public class TextInput : Component, IClickHandler
{
    private const float BlinkPeriod = 1;

    private static readonly PerRun<TextInput?> FocusedInput = new();

    private string _text = "";
    private double _editedAt;

    public event Action<string>? Changed;

    /// <summary>Enter in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field that has the keyboard, if any.</summary>
    public static TextInput? Focused => FocusedInput.Value is { IsRunning: true } input ? input : null;

    /// <summary>Shows the text.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>A thin picture on a child of the label's node, moved to where typing goes in.</summary>
    public Visual? Caret { get; set; }

    /// <summary>The most characters that the text may hold; 0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Enter starts a new line instead of submitting.</summary>
    public bool MultiLine { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused => Focused == this;

    /// <summary>Where typing goes in, as an index into the text.</summary>
    public int CaretIndex { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            var text = Clean(value);
            if (text != _text)
            {
                SetWithoutNotify(text);
                Changed?.Invoke(_text);
            }
        }
    }

    public void SetWithoutNotify(string? text)
    {
        _text = Clean(text);
        _text = CharacterLimit > 0 && _text.Length > CharacterLimit ? _text[..CharacterLimit] : _text;
        CaretIndex = Math.Min(CaretIndex, _text.Length);
        Show();
    }

    public void ClearHandlers() => (Changed, Submitted) = (null, null);

    /// <summary>Gives the field the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (Interactable && IsRunning)
        {
            FocusedInput.Value = this;
            CaretIndex = _text.Length;
            _editedAt = Clock.RealTime;
            Show();
        }
    }

    public void Unfocus()
    {
        if (FocusedInput.Value == this)
        {
            FocusedInput.Value = null;
            Show();
        }
    }

    void IClickHandler.OnClick(in PointerEvent pointer)
    {
        if (!IsFocused)
        {
            Focus();
        }

        if (IsFocused && Label is { } label)
        {
            CaretIndex = NearestIndex(label, label.Node.ToLocal(pointer.Position));
            Show();
        }
    }

    protected override void OnCreated() => Show();

    protected override void OnDisabled() => Unfocus();

    protected internal override void OnFrame()
    {
        if (!IsFocused)
        {
            return;
        }

        if (Input.PointerPressed && !Node.Contains(Input.Pointer))
        {
            Unfocus();
            return;
        }

        Edit();
        if (Caret is { } caret)
        {
            caret.Node.Active = (Clock.RealTime - _editedAt) % BlinkPeriod < BlinkPeriod / 2;
        }
    }

    private static int NearestIndex(Label label, Vector2 point)
    {
        var (best, bestDistance) = (0, float.PositiveInfinity);
        for (var i = 0; i <= label.Text.Length; i++)
        {
            var offset = label.CaretPoint(i) - point;
            var distance = MathF.Abs(offset.X) + 4 * MathF.Abs(offset.Y);
            if (distance < bestDistance && (i == label.Text.Length || !char.IsLowSurrogate(label.Text[i])))
            {
                (best, bestDistance) = (i, distance);
            }
        }

        return best;
    }

    private void Edit()
    {
        var (text, caret) = (_text, CaretIndex);
        if (Input.WasPressed(Key.Escape))
        {
            Unfocus();
            return;
        }

        if (Input.WasPressed(Key.Enter))
        {
            if (!MultiLine)
            {
                Submitted?.Invoke(_text);
                Unfocus();
                return;
            }

            Insert("\n");
        }

        if (Input.WasPressed(Key.Paste))
        {
            Insert(Platform.Device.Clipboard);
        }

        Insert(Input.TypedText);
        if (Input.WasPressed(Key.Backspace) && CaretIndex > 0)
        {
            var length = StepBack(CaretIndex);
            (_text, CaretIndex) = (_text.Remove(CaretIndex - length, length), CaretIndex - length);
        }

        if (Input.WasPressed(Key.Delete) && CaretIndex < _text.Length)
        {
            _text = _text.Remove(CaretIndex, StepForward(CaretIndex));
        }

        CaretIndex = Input.WasPressed(Key.Left) ? CaretIndex - StepBack(CaretIndex)
            : Input.WasPressed(Key.Right) ? CaretIndex + StepForward(CaretIndex)
            : Input.WasPressed(Key.Home) ? 0
            : Input.WasPressed(Key.End) ? _text.Length
            : CaretIndex;

        if (text != _text || caret != CaretIndex)
        {
            _editedAt = Clock.RealTime;
            Show();
            if (text != _text)
            {
                Changed?.Invoke(_text);
            }
        }
    }

    private void Insert(string typed)
    {
        var text = Clean(typed);
        if (CharacterLimit > 0)
        {
            var room = Math.Max(0, CharacterLimit - _text.Length);
            text = text.Length > room ? text[..(room > 0 && char.IsHighSurrogate(text[room - 1]) ? room - 1 : room)] : text;
        }

        (_text, CaretIndex) = (_text.Insert(CaretIndex, text), CaretIndex + text.Length);
    }

    private int StepBack(int index) => index >= 2 && char.IsSurrogatePair(_text[index - 2], _text[index - 1]) ? 2 : Math.Min(1, index);

    private int StepForward(int index) =>
        index + 1 < _text.Length && char.IsSurrogatePair(_text[index], _text[index + 1]) ? 2 : Math.Min(1, _text.Length - index);

    // Keeps line feeds only where they can be typed, and no other control characters.
    private string Clean(string? text) =>
        string.Concat((text ?? "").ReplaceLineEndings("\n").Where(c => !char.IsControl(c) || (c == '\n' && MultiLine)));

    private void Show()
    {
        Label?.Text = _text;
        Placeholder?.Node.Active = _text.Length == 0 && !IsFocused;
        if (Caret is { } caret)
        {
            caret.Node.Active = IsFocused;
            if (IsFocused && Label is { } label)
            {
                caret.Node.LocalPosition = label.CaretPoint(CaretIndex);
                caret.Node.Height = label.ShownFontSize * 1.1f;
            }
        }
    }
}
