namespace PebbleSort.Core;

/// <summary>A view of a scene element, shown and hidden with its node.</summary>
public abstract class ElementUI<T> : ElementBehavior<T> where T : SceneElement
{
    public override void Activate()
    {
        base.Activate();
        Node.Active = true;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Node.Active = false;
    }

    protected override void HandleSub() =>
        Node.GetAllBelow<ElementSubUI<T>>(includeInactive: true).ForEach(sub => sub.Init(_context));
}
