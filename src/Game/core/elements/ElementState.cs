namespace PebbleSort.Core;

/// <summary>A state of a scene element, which acts when it begins and when it ends.</summary>
public abstract class ElementState<T>
{
    protected ElementStateMachine<T> _machine = null!;
    protected T _context = default!;

    public void setMachineAndContext(ElementStateMachine<T> machine, T context)
    {
        (_machine, _context) = (machine, context);
        onInitialized();
    }

    public virtual void onInitialized()
    {
    }

    public abstract void begin();

    public virtual void reason()
    {
    }

    public virtual void update(float deltaTime)
    {
    }

    public virtual void end()
    {
    }
}
