/*
 * Shows the update's progress and puts its questions to the player. OnCreated registers one
 * handler for the PatchEventDefine messages; status and progress messages change the label and the
 * bar, while failures and found files open a message box. The OK action of such a box sends the
 * matching UserEventDefine message, through which PatchManager moves the flow on, so the window
 * never changes a state itself. Boxes are pooled in _msgBoxList: closing one only hides it.
 */
using System.Globalization;
using Tallow.Procedure;

namespace PebbleSort.Net;

/// <summary>The update screen: a status line, a bar, two little animations, and message boxes with an OK button.</summary>
public sealed partial class PatchWindow : Component
{
    private const float Megabyte = 1_048_576f;

    private readonly List<MessageBox> _msgBoxList = [];
    private readonly EventGroup _eventGroup = new();
    private Label _tips = null!;
    private Image _slider = null!;
    private Node _messageBoxObj = null!;
    private Image _cat = null!;
    private Image _photo = null!;
    private List<Sprite?> _cats = [];
    private List<Sprite?> _photos = [];
    private int _index;
    private int _index1;

    public void SetCat()
    {
        _cat.Sprite = _cats[_index];
        // The 2 here and the 3 in SetPhoto are the lengths of the sprite lists in the layout and
        // must change with them; _index runs 0, 1, 0.
        _index = (_index + 1) % 2;
    }

    public void SetPhoto()
    {
        _photo.Sprite = _photos[_index1];
        _index1 = (_index1 + 1) % 3;
    }

    /// <summary>Shows a box over the others; a box that was closed is used again.</summary>
    public void ShowMessageBox(string content, Action? ok)
    {
        // The list grows to the largest number of boxes open at once: three failures on screen
        // need three boxes, and a fourth after one is closed reuses that one.
        var box = _msgBoxList.Find(box => !box.ActiveSelf);
        if (box is null)
        {
            var clone = Templates.Build(MessageBoxTemplate)!;
            // The box from the layout is never shown itself; it stays hidden and marks the parent
            // under which the clones go.
            _messageBoxObj.Parent!.Add(clone);
            box = new MessageBox();
            box.Create(clone);
            _msgBoxList.Add(box);
        }

        box.Show(content, ok);
    }

    protected override void OnCreated()
    {
        _tips.Text = Texts.GetTextByTag("Txt368");
        _messageBoxObj.Active = false;
        _eventGroup.AddListener<PatchEventDefine.InitializeFailed>(OnHandleEventMessage);
        _eventGroup.AddListener<PatchEventDefine.PatchStatesChange>(OnHandleEventMessage);
        _eventGroup.AddListener<PatchEventDefine.FoundUpdateFiles>(OnHandleEventMessage);
        _eventGroup.AddListener<PatchEventDefine.DownloadProgressUpdate>(OnHandleEventMessage);
        _eventGroup.AddListener<PatchEventDefine.PackageVersionUpdateFailed>(OnHandleEventMessage);
        _eventGroup.AddListener<PatchEventDefine.PatchManifestUpdateFailed>(OnHandleEventMessage);
        _eventGroup.AddListener<PatchEventDefine.WebFileDownloadFailed>(OnHandleEventMessage);
        Every(0.3f, SetCat);
        Every(1, SetPhoto);
    }

    protected override void OnDestroyed()
    {
        // The bus is static and would otherwise keep this window and go on calling it after it is
        // destroyed.
        _eventGroup.RemoveAllListener();
        StopRoutines();
    }

    private static LocalizationHotManager Texts => LocalizationHotManager.Instance;

    /// <summary>
    /// Megabytes with one decimal and a point in any culture: 1,572,864 bytes give 1.5. With least
    /// at 0.1, 20,000 bytes, about 0.02, give 0.1 instead of 0.0.
    /// </summary>
    private static string Mb(long bytes, float least = 0) =>
        MathF.Max(bytes / Megabyte, least).ToString("F1", CultureInfo.InvariantCulture);

    private void OnHandleEventMessage(IEventMessage message)
    {
        switch (message)
        {
            case PatchEventDefine.PatchStatesChange change:
                _tips.Text = change.Tips;
                break;
            case PatchEventDefine.InitializeFailed:
                ShowMessageBox(Texts.GetTextByTag("Txt376"), UserEventDefine.UserTryInitialize.SendEventMessage);
                break;
            case PatchEventDefine.FoundUpdateFiles found:
                ShowMessageBox(
                    Texts.GetTextByTag("Txt377", found.TotalCount, Mb(found.TotalSizeBytes, least: 0.1f)),
                    UserEventDefine.UserBeginDownloadWebFiles.SendEventMessage);
                break;
            case PatchEventDefine.DownloadProgressUpdate progress:
                // The bar goes by files, not bytes: 3 of 4 gives 0.75, and the cast keeps the
                // division from cutting that to 0. A total of 0 shows a full bar rather than
                // dividing by zero.
                _slider.FillAmount = progress.TotalDownloadCount == 0 ? 1 : (float)progress.CurrentDownloadCount / progress.TotalDownloadCount;
                _tips.Text = string.Create(
                    CultureInfo.InvariantCulture,
                    $"{progress.CurrentDownloadCount}/{progress.TotalDownloadCount} {Mb(progress.CurrentDownloadSizeBytes)}MB/{Mb(progress.TotalDownloadSizeBytes)}MB");
                break;
            case PatchEventDefine.PackageVersionUpdateFailed:
                ShowMessageBox(Texts.GetTextByTag("Txt378"), UserEventDefine.UserTryUpdatePackageVersion.SendEventMessage);
                break;
            case PatchEventDefine.PatchManifestUpdateFailed:
                ShowMessageBox(Texts.GetTextByTag("Txt379"), UserEventDefine.UserTryUpdatePatchManifest.SendEventMessage);
                break;
            case PatchEventDefine.WebFileDownloadFailed failed:
                ShowMessageBox(Texts.GetTextByTag("Txt380", failed.FileName), UserEventDefine.UserTryDownloadWebFiles.SendEventMessage);
                break;
        }
    }

    /// <summary>One box: a text and an OK button that runs its action once.</summary>
    public sealed class MessageBox
    {
        private Node _cloneObject = null!;
        private Label _content = null!;
        private Button _btnOK = null!;
        /// <summary>
        /// Null means that OK only closes the box.
        /// </summary>
        private Action? _clickOK;

        public bool ActiveSelf => _cloneObject.Active;

        public Node Node => _cloneObject;

        public void Create(Node cloneObject)
        {
            _cloneObject = cloneObject;
            _content = cloneObject.Find("txt_content", includeInactive: true)!.Get<Label>()!;
            _btnOK = cloneObject.Find("btn_ok", includeInactive: true)!.Get<Button>()!;
            // Subscribed once for the box's life; Show only swaps _clickOK, so a reused box runs
            // just its newest action.
            _btnOK.Clicked += OnClickYes;
            cloneObject.Find("btn_ok", includeInactive: true)!.GetBelow<Label>(includeInactive: true)!.Text =
                LocalizationHotManager.Instance.GetTextByTag("patch_ok");
        }

        public void Show(string content, Action? clickOK)
        {
            (_content.Text, _clickOK) = (content, clickOK);
            _cloneObject.Active = true;
            _cloneObject.BringToFront();
        }

        public void Hide()
        {
            (_content.Text, _clickOK) = ("", null);
            _cloneObject.Active = false;
        }

        private void OnClickYes()
        {
            // The action runs while the box still counts as open: a message box it brings up takes
            // another box, which the Hide after it cannot wipe.
            _clickOK?.Invoke();
            Hide();
        }
    }
}
