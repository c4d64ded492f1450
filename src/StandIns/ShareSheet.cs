namespace PebbleSort.StandIns;

/// <summary>The sheet of the local share service: the text to share, Copy and Cancel.</summary>
public sealed partial class ShareSheet : AnswerSheet
{
    private Label _text = null!;

    public Button CopyButton => _confirm;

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
        _text.Text = text;
        Open(onAnswer);
    }
}
