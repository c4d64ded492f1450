/*
 * Opens the prepared feedback mail when the yes button is clicked and closes on either answer;
 * both click handlers are attached on enable and detached on disable, so a reopened dialog does
 * not answer one click twice.
 */
namespace PebbleSort.Meta;

/// <summary>Offers to write to the makers.</summary>
public sealed partial class ContactUsDialog : Dialog
{
    private Button _btnYes = null!;
    private Button _btnNotNow = null!;

    protected override void OnEnabled()
    {
        _btnYes.Clicked += ClickYes;
        _btnNotNow.Clicked += ClickNotNow;
    }

    protected override void OnDisabled()
    {
        _btnYes.Clicked -= ClickYes;
        _btnNotNow.Clicked -= ClickNotNow;
    }

    private void ClickYes()
    {
        LDebug.Log("Send feedback email!");
        EmailHelpler.SendFeedbackEmail();
        CloseDialog();
    }

    private void ClickNotNow() => CloseDialog();
}
