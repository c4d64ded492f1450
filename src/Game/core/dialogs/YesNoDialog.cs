/*
 * Fills in the texts, keeps the two callbacks and opens the dialog; a click then runs the matching
 * callback and closes it. The click handlers are attached only while the dialog is enabled.
 */
namespace Tallow.Dialog;

/// <summary>A message with an OK button and, when it can be declined, a No button.</summary>
public sealed partial class YesNoDialog : Dialog
{
    private Button _btnOk = null!;
    private Button _btnNo = null!;
    private Label _text = null!;
    private Label _okText = null!;
    private Label _noText = null!;
    private Label _titleText = null!;
    private Action? _onOk;
    private Action? _onCancel;

    public void Show(string title, string info, Action? onOk, string okText, Action? onNo, string noText)
    {
        (_titleText.Text, _okText.Text, _noText.Text) = (title, okText, noText);
        Show(info, onOk, onNo);
    }

    /// <summary>
    /// Passes the No label's present text back in, so that text stays as it was, and a null
    /// callback, which hides the button.
    /// </summary>
    public void Show(string title, string info, Action? onOk, string okText) =>
        Show(title, info, onOk, okText, null, _noText.Text);

    public void Show(string info, Action? onOk, Action? onCancel)
    {
        (_onOk, _onCancel) = (onOk, onCancel);
        _btnNo.SetActive(onCancel is not null);
        // OK stands in the middle at 0 when it is alone, and at 195 beside No.
        _btnOk.Node.X = onCancel is null ? 0 : ButtonOffset;
        _text.Text = info;
        Activate(DefaultOrder);
    }

    protected override void OnEnabled()
    {
        _btnOk.Clicked += ClickOk;
        _btnNo.Clicked += ClickNo;
    }

    protected override void OnDisabled()
    {
        _btnOk.Clicked -= ClickOk;
        _btnNo.Clicked -= ClickNo;
    }

    private void ClickOk() => Answer(_onOk);

    private void ClickNo() => Answer(_onCancel);

    private void Answer(Action? callback)
    {
        // The callback runs while the dialog is still active; a null one just closes it.
        callback?.Invoke();
        Deactivate();
    }
}
