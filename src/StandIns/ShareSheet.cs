namespace PebbleSort.StandIns;

/// <summary>The sheet of the local share service: the text to share, Copy and Cancel.</summary>
public sealed partial class ShareSheet : Component
{
    private Node _sheet = null!;
    private Label _text = null!;
    private Button _copy = null!;
    private Button _cancel = null!;
    private Action<bool>? _onAnswer;

    public bool IsShown => _sheet.Active;
    public Button CopyButton => _copy;
    public Button CancelButton => _cancel;

    public static ShareSheet Create()
    {
        var sheet = Build();
        sheet.Node.IsPersistent = true;
        Scene.Add(sheet.Node);
        return sheet;
    }

    public void Ask(string text, Action<bool> onAnswer)
    {
        // A sheet still open for an earlier share counts as cancelled.
        Answer(false);
        _onAnswer = onAnswer;
        _text.Text = text;
        _sheet.Active = true;
    }

    protected override void OnEnabled()
    {
        _copy.Clicked += Copy;
        _cancel.Clicked += Cancel;
    }

    protected override void OnDisabled()
    {
        _copy.Clicked -= Copy;
        _cancel.Clicked -= Cancel;
    }

    private void Copy() => Answer(true);

    private void Cancel() => Answer(false);

    private void Answer(bool isCopied)
    {
        if (!_sheet.Active)
        {
            return;
        }

        _sheet.Active = false;
        var onAnswer = _onAnswer;
        _onAnswer = null;
        onAnswer?.Invoke(isCopied);
    }
}
