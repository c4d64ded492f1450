namespace Tallow.Dialog;

/// <summary>Builds each kind of dialog on first use and keeps that one instance.</summary>
public sealed class DialogManager : ComponentSingleton<DialogManager>
{
    public const string DialogResourcesPath = "Dialogs";

    private static readonly PerRun<List<Dialog>> Open = new(() => []);

    private readonly Dictionary<string, Dialog> _pool = [];

    /// <summary>The open dialogs, in the order in which they were opened.</summary>
    public static List<Dialog> ListActiveDialog => Open.Value;

    /// <summary>Heard with a dialog that has just opened or closed, for what shows with the dialog on top.</summary>
    public event Action<Dialog>? OpenChanged;

    internal static void Changed(Dialog dialog)
    {
        if (IsInited)
        {
            Instance.OpenChanged?.Invoke(dialog);
        }
    }

    /// <summary>The dialog, not yet opened; null only for a type without a template.</summary>
    public T? GetDialog<T>() where T : Dialog
    {
        var id = typeof(T).FullName!;
        if (!ContainDialog(id) && LoadDialog<T>() is { } loaded)
        {
            _pool[id] = loaded;
        }

        var dialog = _pool.GetValueOrDefault(id);
        dialog?.Node.BringToFront();
        return (T?)dialog;
    }

    public T? LoadDialog<T>() where T : Dialog
    {
        var path = $"{DialogResourcesPath}/{typeof(T).Name}";
        LDebug.Log($"Load {typeof(T).FullName} from {path}");
        if (Templates.Build(path) is not { } node)
        {
            return null;
        }

        node.ResetLocal();
        return Node.Add(node.Hidden()).Get<T>();
    }

    public bool IsActive<T>() where T : Dialog => _pool.GetValueOrDefault(typeof(T).FullName!)?.Node.Active == true;

    public bool ContainDialog(string id) => _pool.ContainsKey(id);

    public bool HaveActiveDialog() => _pool.Values.Any(dialog => dialog.Node.Active);

    public void ClearAllDialog()
    {
        foreach (var dialog in _pool.Values)
        {
            dialog.Node.Destroy();
        }

        _pool.Clear();
    }

    protected override void HandleAwake() => Open.Value = [];
}
