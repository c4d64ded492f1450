namespace PebbleSort.Core;

/// <summary>An element's state as an enum value. It takes a new value even when the machine refuses the change.</summary>
public class ElementStateModel<TState> : ElementModel where TState : struct, Enum
{
    private TState _currentState;
    private Action<TState>? _onStateChangeInternal;

    /// <summary>Takes the previous and the current state.</summary>
    public event Action<TState, TState> OnStateChange = static (_, _) => { };

    public TState PreviousState { get; private set; }

    public TState CurrentState
    {
        get => _currentState;
        set
        {
            if (!EqualityComparer<TState>.Default.Equals(value, _currentState))
            {
                (PreviousState, _currentState) = (_currentState, value);
                _onStateChangeInternal?.Invoke(value);
                OnStateChange(PreviousState, _currentState);
            }
        }
    }

    public void SetOnChangeStateInternal(Action<TState> callback) => _onStateChangeInternal = callback;
}
