using System.Collections;

namespace Tesselune.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. It is built when attached, wakes once when its node first is
/// live, is enabled and disabled with it, starts before its first update and is destroyed with it.
/// </summary>
public abstract partial class Component : ISceneObject
{
    private bool _enabled = true;
    private bool _isAwake;
    private bool _hasStarted;

    public Node Node { get; private set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch; its hooks run only while its node is live as well.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshEnabled();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Counts the deactivations of the node, by which a routine notices that it has to end.</summary>
    internal int Epoch { get; private set; }

    /// <summary>A new component on a sleeping node of its own, which is named after the component.</summary>
    public static T Create<T>() where T : Component, new() => Create(new T());

    /// <inheritdoc cref="Create{T}()"/>
    public static T Create<T>(T component) where T : Component => new Node(component.GetType().Name).AddComponent(component);

    /// <summary>
    /// Runs a frame-stepped routine, its first step at once. It may yield null (one frame), a <see cref="Wait"/>, a
    /// <see cref="Routine"/> or another enumerator. It ends when the node is deactivated or the component destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Epoch++;

    /// <summary>Calls back after a span of game time, unless the component is destroyed first.</summary>
    public void CallAfter(float seconds, Action action) => Scheduler.InGameTime(this, seconds, action);

    /// <summary>An awaitable pause in real time. If the component is destroyed first, it quietly never resumes.</summary>
    public Delay Delay(int milliseconds) => new(this, milliseconds);

    /// <summary>Removes this component from its node at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyAtFrameEnd(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (_isAwake)
            Log.Guard(this, static component => component.OnDestroy());
        IsDestroyed = true;
        Node.Detach(this);
    }

    /// <summary>Makes the component's layout and fills its fields. Nothing it makes wakes before it returns.</summary>
    protected virtual void Build() { }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The game went to the background or came back. One resume is reported in the first frame of a run.</summary>
    protected internal virtual void OnApplicationPause(bool isPaused) { }

    protected internal virtual void OnApplicationQuit() { }

    internal void Attach(Node node)
    {
        Node = node;
        Build();
    }

    internal void WakeOnce()
    {
        if (_isAwake || IsDestroyed || !Node.ActiveInHierarchy)
            return;
        _isAwake = true;
        Log.Guard(this, static component => component.Awake());
    }

    internal void StartOnce()
    {
        if (_hasStarted || !IsActiveAndEnabled)
            return;
        _hasStarted = true;
        Log.Guard(this, static component => component.Start());
    }

    internal void NodeDeactivated()
    {
        Epoch++;
        RefreshEnabled();
    }

    internal void RefreshEnabled()
    {
        var shouldRun = _enabled && _isAwake && !IsDestroyed && Node.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (this is IGuiDrawer drawer)
            Gui.Enlist(drawer, shouldRun);
        if (shouldRun)
        {
            FrameHooks.Enlist(this, _hasStarted);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            _untilDisabled?.Release();
            Log.Guard(this, static component => component.OnDisable());
        }
    }
}
