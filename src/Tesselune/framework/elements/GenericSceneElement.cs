/*
 * Joins a state model, which holds an enum value, to a state machine, whose states are classes.
 * Init builds the containers, the map and the machine, then calls OnInit, where a subclass adds
 * its parts and states. A later write to the model's CurrentState calls OnChangeStateInternal,
 * which looks up the state for the value and switches the machine, before the model raises
 * OnStateChange. The parts and states can be used only after Init has created their containers.
 */
namespace Corvane;

/// <summary>
/// A scene element made of models, views and controllers, each known by its exact class, and of states that switch them
/// on and off. Setting <see cref="ElementStateModel{TEnum}.CurrentState"/> changes the state.
/// </summary>
public abstract class GenericSceneElement<TElement, TEnum> : SceneElement
    where TElement : GenericSceneElement<TElement, TEnum>
    where TEnum : struct, Enum
{
    private ElementComponents<TElement> _models = null!;
    private ElementComponents<TElement> _views = null!;
    private ElementComponents<TElement> _controllers = null!;
    private ElementStateModel<TEnum> _stateModel = null!;
    private StateMachine<TElement> _stateMachine = null!;
    private Dictionary<TEnum, State<TElement>> _enumToStates = null!;

    public bool PrintStateLog { get; set; }
    public ElementComponents<TElement> Models => _models;
    public ElementComponents<TElement> Views => _views;
    public ElementComponents<TElement> Controllers => _controllers;
    public ElementStateModel<TEnum> StateModel => _stateModel;

    public override void Init(object? data)
    {
        // The cast holds only when a subclass names itself, or a base of its own, as TElement.
        var element = (TElement)this;
        _stateModel = CreateStateModel();
        _stateModel.SetOnChangeStateInternal(OnChangeStateInternal);
        (_enumToStates, _stateMachine) = ([], new(element));
        (_models, _views, _controllers) = (new(element), new(element), new(element));
        // Added before OnInit, so that parts can find it from their own Init; it is stored under
        // its runtime class, which an override of CreateStateModel may change.
        _models.Add(_stateModel);
        OnInit(data);
    }

    public R GetModel<R>() where R : IElementComponent => _models.Get<R>();

    public R GetView<R>() where R : IElementComponent => _views.Get<R>();

    public R GetController<R>() where R : IElementComponent => _controllers.Get<R>();

    public void ResetAllModels()
    {
        foreach (var model in _models.Components.OfType<ElementModel>())
            model.Reset();
    }

    protected virtual ElementStateModel<TEnum> CreateStateModel() => new();

    /// <summary>Adds the element's parts, its states and the transitions between them.</summary>
    protected abstract void OnInit(object? data);

    protected void AddState(State<TElement> state, TEnum relatedEnum)
    {
        _stateMachine.addState(state);
        // Each enum value takes one state: Add throws when the value is already mapped.
        _enumToStates.Add(relatedEnum, state);
    }

    protected void AddStateTransition<TFrom, TTo>() where TFrom : State<TElement> where TTo : State<TElement> =>
        _stateMachine.AddStateTransition<TFrom, TTo>();

    private static string NameOf(State<TElement>? state) => state?.GetType().Name ?? "None";

    /// <summary>
    /// Reached only when the value differs: a new model starts at the enum's zero value, so writing
    /// that first changes nothing.
    /// </summary>
    private void OnChangeStateInternal(TEnum newEnum)
    {
        if (!_enumToStates.TryGetValue(newEnum, out var state))
        {
            Log.Error($"Failed to change state to [{newEnum}] because it's not added in StateMachine.");
            return;
        }

        _stateMachine.changeState(state.GetType());
        if (PrintStateLog)
            Log.Info($"[{ID}] changes from {NameOf(_stateMachine.previousState)} to {NameOf(_stateMachine.currentState)}");
    }
}
