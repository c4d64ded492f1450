namespace PebbleSort.StandIns;

/// <summary>
/// A sheet of a local service that asks one thing and takes one answer: its confirming button, or Cancel. The
/// answer goes once to the call that opened the sheet, and the sheet closes.
/// </summary>
public abstract class AnswerSheet : Component
{
    private protected Node _sheet = null!;
    private protected Button _confirm = null!;
    private protected Button _cancel = null!;
    private Action<bool>? _onAnswer;

    public bool IsShown => _sheet.Active;
    public Button CancelButton => _cancel;

    protected void Open(Action<bool> onAnswer)
    {
        _onAnswer = onAnswer;
        _sheet.Active = true;
    }

    protected override void OnEnabled()
    {
        _confirm.Clicked += Confirm;
        _cancel.Clicked += Cancel;
    }

    protected override void OnDisabled()
    {
        _confirm.Clicked -= Confirm;
        _cancel.Clicked -= Cancel;
    }

    /// <summary>Closes the sheet with an answer; nothing happens while it is closed.</summary>
    protected void Answer(bool isConfirmed)
    {
        if (!_sheet.Active)
        {
            return;
        }

        _sheet.Active = false;
        var onAnswer = _onAnswer;
        _onAnswer = null;
        onAnswer?.Invoke(isConfirmed);
    }

    private void Confirm() => Answer(true);

    private void Cancel() => Answer(false);
}
