namespace PebbleSort.StandIns;

/// <summary>A share sheet that copies the text and link to the clipboard, or is cancelled.</summary>
public sealed class LocalShareSheet : IShareSheet
{
    private ShareSheet? _sheet;

    public ShareSheet Sheet => _sheet is { IsDestroyed: false } sheet ? sheet : _sheet = ShareSheet.Create();

    public void Share(string text, string title, Action<string, string> onDone) => Sheet.Ask(text, isCopied =>
    {
        if (isCopied)
        {
            Platform.Device.Clipboard = text;
        }

        Answer.Later(() => onDone(isCopied ? "shared" : "cancelled", isCopied ? "clipboard" : ""));
    });
}
