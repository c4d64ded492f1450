namespace Tallow.Dialog;

/// <summary>
/// A popup. Get one from the <see cref="DialogManager"/>; its template is the method marked with the path
/// "Dialogs/" and its type's name.
/// </summary>
public abstract class Dialog : Component
{
    /// <summary>Asks <see cref="Activate"/> for the order above the dialogs that are open.</summary>
    public const int DefaultOrder = -1;

    protected Button? _closeButton;
    protected Animator? _animator;

    private Job? _pendingHide;

    public Camera? Camera { get; private set; }
    public int Order { get; private set; }

    /// <summary>Runs after every opening.</summary>
    public Action? OnOpen { get; set; } = () => { };

    /// <summary>Runs once, at the next closing.</summary>
    public Action? OnClose { get; set; } = () => { };

    /// <summary>From opening to closing; the node stays active a moment longer, while it fades.</summary>
    public bool IsOpen => DialogManager.ListActiveDialog.Contains(this);

    public virtual void ShowDialog() => Activate(DefaultOrder);

    public virtual void CloseDialog() => Deactivate();

    public virtual void Deactivate()
    {
        if (!IsOpen)
        {
            LDebug.LogError("Dialog", "Deactivate no contain dialog.");
            return;
        }

        StaticModule.UIPoint_Dialog_Exit(GetDialogName());
        DialogManager.ListActiveDialog.Remove(this);
        if (_animator is null)
        {
            Node.Active = false;
        }
        else
        {
            Trigger("Hide");
            _pendingHide = JobUtils.Delay(Theme.PopupHideSeconds, () => Node.Active = false);
        }

        PlaySound(static helper => helper.PlayClose());
        DialogManager.Changed(this);
        var onClose = OnClose;
        OnClose = null;
        onClose?.Invoke();
    }

    public virtual void Activate(int order)
    {
        if (IsOpen)
        {
            LDebug.LogError("Dialog", "Activate too many times.");
            return;
        }

        _pendingHide?.Kill();
        StaticModule.UIPoint_Dialog_Enter(GetDialogName());
        DialogManager.ListActiveDialog.Add(this);
        Order = order == DefaultOrder ? DialogManager.ListActiveDialog.Count + SortOrder.Dialogs : order;
        Node.GetBelow<Canvas>(includeInactive: true)?.SortingOrder = Order;
        LDebug.Log("Dialog", $"Show dialog  canvas sorting order {Order}");
        Node.Active = true;
        Trigger("Show");
        SetCamera(UICamera.Instance.Camera);
        PlaySound(static helper => helper.PlayShowDialogClip());
        DialogManager.Changed(this);
        OnOpen?.Invoke();
    }

    public void SetCamera(Camera camera)
    {
        if (Node.GetBelow<Canvas>(includeInactive: true) is { } canvas)
        {
            canvas.Camera = Camera = camera;
        }
    }

    public string GetDialogName() => Node.Name.Replace(Templates.CopySuffix, "");

    /// <summary>Set-up after the dialog is created.</summary>
    protected virtual void AwakeHandle()
    {
    }

    protected sealed override void OnCreated()
    {
        _closeButton?.Clicked += CloseClicked;
        AwakeHandle();
    }

    // A second press while the dialog fades out finds it closed already, and does nothing.
    private void CloseClicked()
    {
        if (IsOpen)
        {
            Deactivate();
        }
    }

    protected override void OnDestroyed()
    {
        DialogManager.ListActiveDialog.Remove(this);
        OnOpen = OnClose = () => { };
    }

    /// <summary>For templates: puts the dialog on a node with the standard shade and pop-in around its content.</summary>
    protected Node Popup(params IEnumerable<IHasNode> content) =>
        new Node(GetType().Name, _animator = Theme.Popup(SortOrder.Dialogs, content)).With(this);

    /// <summary>For templates: a close button that runs <see cref="CloseDialog"/>, with whatever tidying up that does.</summary>
    protected Button CloseButton()
    {
        var button = Theme.CloseButton();
        button.Clicked += CloseDialog;
        return button;
    }

    private static void PlaySound(Action<AudioClipHelper> play)
    {
        if (AudioClipHelper.IsInited)
        {
            play(AudioClipHelper.Instance);
        }
    }

    private void Trigger(string name)
    {
        if (_animator is { IsRunning: true })
        {
            _animator.Trigger(name);
        }
    }
}
