/*
 * Ties an enum-valued state model to a state machine and keeps three collections of parts. Init
 * creates them all and then calls OnInit, where a subclass can add parts, states and transitions.
 * From then on, setting StateModel.CurrentState calls OnChangeStateInternal, which finds the state
 * object and asks the machine to enter it. The machine's states are updated only when
 * UpdateStateMachine is called.
 */
namespace PebbleSort.Core;

/// <summary>The root of a scene: its models, views and controllers, and a state machine driven by an enum.</summary>
public abstract class GenericSceneElement<T, TState> : SceneElement
    where T : GenericSceneElement<T, TState>
    where TState : struct, Enum
{
    private readonly Dictionary<TState, ElementState<T>> _enumToStates = [];
    private ElementComponents<T> _models = null!;
    private ElementComponents<T> _views = null!;
    private ElementComponents<T> _controllers = null!;
    private ElementStateModel<TState> _stateModel = null!;
    private ElementStateMachine<T> _stateMachine = null!;

    public bool PrintStateLog { get; set; }
    public ElementStateModel<TState> StateModel => _stateModel;
    public ElementComponents<T> Models => _models;
    public ElementComponents<T> Views => _views;
    public ElementComponents<T> Controllers => _controllers;

    public sealed override void Init(object? data)
    {
        // Holds only if a subclass names itself as T; otherwise the cast throws here.
        var self = (T)this;
        _stateModel = CreateStateModel();
        _stateModel.SetOnChangeStateInternal(OnChangeStateInternal);
        _stateMachine = new ElementStateMachine<T>(self);
        (_models, _views, _controllers) = (new(self), new(self), new(self));
        // The state model is an ordinary model too, so GetModel finds it under its runtime type
        // and ResetAllModels reaches it.
        _models.Add(_stateModel);
        OnInit(data);
    }

    public U GetModel<U>() where U : class, IElementComponent => _models.Get<U>();

    public U GetView<U>() where U : class, IElementComponent => _views.Get<U>();

    public U GetController<U>() where U : class, IElementComponent => _controllers.Get<U>();

    public void AddState(ElementState<T> state, TState value)
    {
        _stateMachine.addState(state);
        // The machine knows states by type and this map knows them by enum value, so a state must
        // be in both to be reached through the model.
        _enumToStates[value] = state;
    }

    public void AddStateTransition<From, To>() where From : ElementState<T> where To : ElementState<T> =>
        _stateMachine.AddStateTransition<From, To>();

    public void ResetAllModels()
    {
        foreach (var model in _models.Components.OfType<ElementModel>())
        {
            model.Reset();
        }
    }

    public void UpdateStateMachine() => _stateMachine.update(Clock.Delta);

    /// <summary>
    /// The model starts at the enum's zero value, and setting an equal value does nothing, so
    /// assigning zero first enters no state.
    /// </summary>
    protected virtual ElementStateModel<TState> CreateStateModel() => new();

    protected abstract void OnInit(object? data);

    private void OnChangeStateInternal(TState value)
    {
        // The model already holds the new value here; an unmapped one is logged and the machine
        // stays in its state.
        if (!_enumToStates.TryGetValue(value, out var state))
        {
            Log.Error($"Failed to change state to [{value}] because it's not added in StateMachine.");
            return;
        }

        _stateMachine.changeState(state.GetType());
        if (PrintStateLog)
        {
            Log.Info($"[{ID}] changes from {_stateMachine.previousState?.ToString() ?? "None"} to {_stateMachine.currentState}");
        }
    }
}
