namespace Tallow.Procedure;

/// <summary>A state of a <see cref="StateMachine"/>, which acts when it is entered and left.</summary>
public interface IStateNode
{
    void OnCreate(StateMachine machine);

    void OnEnter();

    void OnUpdate();

    void OnExit();
}

/// <summary>States by type; one is current, and a change leaves it and enters the next.</summary>
public sealed class StateMachine(object owner)
{
    private readonly Dictionary<Type, IStateNode> _nodes = [];
    private IStateNode? _current;

    public object Owner { get; } = owner;

    public string CurrentNode => _current?.GetType().Name ?? "";

    public string PreviousNode { get; private set; } = "";

    public void AddNode<T>() where T : IStateNode, new() => AddNode(new T());

    public void AddNode(IStateNode node)
    {
        if (_nodes.TryAdd(node.GetType(), node))
        {
            node.OnCreate(this);
        }
        else
        {
            Log.Error($"The state {node.GetType().Name} is there already.");
        }
    }

    public void Run<T>() where T : IStateNode => ChangeState(typeof(T));

    public void ChangeState<T>() where T : IStateNode => ChangeState(typeof(T));

    public void ChangeState(Type type)
    {
        if (!_nodes.TryGetValue(type, out var next))
        {
            Log.Error($"There is no state {type.Name}.");
            return;
        }

        PreviousNode = CurrentNode;
        _current?.OnExit();
        _current = next;
        next.OnEnter();
    }

    public void Update() => _current?.OnUpdate();
}
