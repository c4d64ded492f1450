/*
 * Init hands the panel its owner, Show activates the node and keeps the callback, and CloseUI
 * hides the node before it runs that callback.
 */
namespace PebbleSort.Core;

/// <summary>A panel inside a view.</summary>
public abstract class ElementSubUI<T> : Component where T : SceneElement
{
    protected T _context = null!;
    private Action? _onClose;

    public void Init(T context)
    {
        _context = context;
        Init();
    }

    public void Show(Action? onClose)
    {
        _onClose = onClose;
        Node.Active = true;
    }

    public void CloseUI()
    {
        Node.Active = false;
        _onClose?.Invoke();
    }

    protected virtual void Init()
    {
    }
}
