/*
 * Holds one state object per type and moves between them. States are added first, then transitions
 * are declared, and changeState checks the request before Enter ends the old state and begins the
 * new one. The owner calls update to drive the current state.
 */
namespace PebbleSort.Core;

/// <summary>Changes between states along declared transitions only; the first change needs none.</summary>
public sealed class ElementStateMachine<T>(T context)
{
    private readonly T _context = context;
    private readonly Dictionary<Type, ElementState<T>> _states = [];
    private readonly Dictionary<Type, List<Type>> _stateTransitions = [];
    private ElementState<T>? _currentState;

    public ElementStateMachine(T context, ElementState<T> initialState) : this(context)
    {
        addState(initialState);
        _currentState = initialState;
        initialState.begin();
    }

    public event Action? onStateChanged;

    public ElementState<T>? currentState => _currentState;
    public ElementState<T>? previousState { get; private set; }

    /// <summary>Set only while the old state ends.</summary>
    public ElementState<T>? nextState { get; private set; }

    public void addState(ElementState<T> state)
    {
        // The state gets its machine and context, and runs onInitialized, before it can be looked
        // up by type.
        state.setMachineAndContext(this, _context);
        _states[state.GetType()] = state;
    }

    public void AddStateTransition<From, To>() where From : ElementState<T> where To : ElementState<T>
    {
        _stateTransitions.TryAdd(typeof(From), []);
        _stateTransitions[typeof(From)].Add(typeof(To));
    }

    public void changeState(Type to)
    {
        var from = _currentState?.GetType();
        // With only A to B declared, changing from A to B enters B, B to A logs an error, and A to
        // A is ignored silently. With no current state any added state may be entered; one that
        // was not added throws.
        if (from is null || (from != to && _stateTransitions.GetValueOrDefault(from)?.Contains(to) == true))
        {
            Enter(_states[to]);
        }
        else if (from != to)
        {
            Log.Error($"StateMachine not`t have transition from {from.FullName} to {to.FullName}");
        }
    }

    public R? changeState<R>() where R : ElementState<T>
    {
        changeState(typeof(R));
        // Null when the change was refused and another type is still current.
        return _currentState as R;
    }

    public R getState<R>() where R : ElementState<T> => (R)_states[typeof(R)];

    public bool isInState<R>() => _currentState?.GetType() == typeof(R);

    public bool isPreviouslyInState<R>() => previousState?.GetType() == typeof(R);

    public bool isNextInState<R>() => nextState?.GetType() == typeof(R);

    /// <summary>Goes back whatever the declared transitions.</summary>
    public ElementState<T>? revertToPreviousState()
    {
        if (previousState is not null)
        {
            // Enter swaps the two, so after A to B a first call returns to A and a second goes to
            // B again.
            Enter(previousState);
        }

        return _currentState;
    }

    public void changeNullState()
    {
        // Leaves no current state, so the next changeState needs no declared transition.
        // onStateChanged is not raised.
        _currentState?.end();
        (previousState, _currentState) = (_currentState, null);
    }

    public void update(float deltaTime)
    {
        _currentState?.reason();
        // Reads the field again: if reason changed the state, the new state gets this update.
        _currentState?.update(deltaTime);
    }

    private void Enter(ElementState<T> state)
    {
        nextState = state;
        _currentState?.end();
        (nextState, previousState, _currentState) = (null, _currentState, state);
        // The fields are already switched, so begin sees itself as current and may change state
        // again; that inner change then raises its event before this one.
        state.begin();
        onStateChanged?.Invoke();
    }
}
