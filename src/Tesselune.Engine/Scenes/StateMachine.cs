/*
 * Moves a shared context between states that act on it. States are added first and transitions
 * declared by class; changeState then ends the old state, begins the new one and raises the
 * signal.
 */
namespace Tesselune.Engine;

/// <summary>One state of a <see cref="StateMachine{TContext}"/>. States act on entry and exit only.</summary>
public abstract class State<TContext>
{
    /// <summary>
    /// Unset until addState binds it, so a constructor cannot use it; onInitialized is the first
    /// hook that can.
    /// </summary>
    protected TContext Context { get; private set; } = default!;

    public virtual void onInitialized() { }

    public virtual void begin() { }

    public virtual void end() { }

    internal void Bind(TContext context) => Context = context;
}

/// <summary>Runs one state at a time, known by its class, and refuses a change that was not declared.</summary>
public sealed class StateMachine<TContext>(TContext context)
{
    private readonly Dictionary<Type, State<TContext>> _states = [];
    private readonly HashSet<(Type From, Type To)> _transitions = [];

    public Signal onStateChanged { get; } = new();
    public State<TContext>? previousState { get; private set; }
    public State<TContext>? currentState { get; private set; }

    public void addState(State<TContext> state)
    {
        state.Bind(context);
        state.onInitialized();
        // Keyed by runtime class, so a second state of the same class throws here.
        _states.Add(state.GetType(), state);
    }

    public void AddStateTransition<TFrom, TTo>() where TFrom : State<TContext> where TTo : State<TContext> =>
        _transitions.Add((typeof(TFrom), typeof(TTo)));

    public void changeState(Type to)
    {
        var from = currentState?.GetType();
        if (from == to)
            return;
        // The first change leaves no state and needs no declaration. Pairs are directed: declaring
        // A to B does not allow B to A.
        if (from is not null && !_transitions.Contains((from, to)))
        {
            Log.Error($"StateMachine not`t have transition from {from.Name} to {to.Name}");
            return;
        }

        // During end, currentState is still the outgoing state; begin and the handlers already see
        // the new one.
        currentState?.end();
        previousState = currentState;
        currentState = _states[to];
        currentState.begin();
        onStateChanged.Raise();
    }
}
