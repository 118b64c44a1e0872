namespace Tesselune.Engine;

/// <summary>
/// What the player does in this frame. The host posts events; the primary pointer is the mouse or the first touch, and
/// positions are screen pixels.
/// </summary>
public static class Input
{
    /// <summary>The pointer id of the mouse. Touches have ids of their own.</summary>
    public const long Mouse = -1;

    private static readonly PerRun<State> s_state = new(() => new());

    // A press that lands on the testers' GUI, with its moves and its release, is the GUI's alone, as are the keys
    // while one of its text fields holds the keyboard. A spent press, one meant for what has just left the screen,
    // is nobody's.
    public static bool PointerPressed => s_state.Value is { Pressed: true, IsGamePress: true };
    public static bool PointerReleased => s_state.Value is { Released: true, IsGamePress: true };
    public static bool PointerHeld => s_state.Value is { Primary: not null, IsGamePress: true };
    public static Vector2 PointerPosition => s_state.Value.Position;

    /// <summary>How far the held pointer has moved in this frame.</summary>
    public static Vector2 PointerDelta => s_state.Value.IsGamePress ? s_state.Value.Delta : default;

    /// <summary>Fingers on the screen; a held mouse button counts as one.</summary>
    public static int TouchCount => s_state.Value.Touches.Count;

    /// <summary>Notches the wheel has turned in this frame, positive away from the player.</summary>
    public static float Wheel => s_state.Value.IsGuiWheel ? 0 : s_state.Value.Wheel;

    public static string TypedText => Gui.HasKeyboardFocus ? "" : s_state.Value.Typed;

    public static bool IsKeyHeld(Key key) => !Gui.HasKeyboardFocus && s_state.Value.HeldKeys.Contains(key);

    /// <summary>Whether the key went down, or repeated, in this frame.</summary>
    public static bool WasKeyPressed(Key key) => !Gui.HasKeyboardFocus && s_state.Value.PressedKeys.Contains(key);

    /// <summary>
    /// Whether a press that began now at the point would be spent and reach nothing: it would come so soon after one whose
    /// target has left that spot, a dialog answered or a screen closed, that it is the second half of a double tap meant
    /// for that.
    /// </summary>
    public static bool WouldSpendPressAt(Vector2 screenPoint) => s_state.Value.Router.WouldSpend(screenPoint);

    /// <summary>All of this frame's input, whoever it is for.</summary>
    internal static RawInput Raw
    {
        get
        {
            var state = s_state.Value;
            return new(state.Pressed, state.Released, state.Primary is not null, state.Position, state.Delta, state.Wheel, state.Typed, state.PressedKeys);
        }
    }

    public static void PostPointerDown(long id, Vector2 position) => Post(state => state.Press(id, position));

    public static void PostPointerMove(long id, Vector2 position) => Post(state => state.Move(id, position));

    public static void PostPointerUp(long id, Vector2 position) => Post(state => state.Release(id, position));

    public static void PostWheel(float notches) => Post(state => state.Wheel += notches);

    public static void PostText(string text) => Post(state => state.Typed += text);

    public static void PostKey(Key key, bool isDown) => Post(state => state.SetKey(key, isDown));

    /// <summary>Lets go of everything, since a window in the background hears of no release.</summary>
    internal static void ReleaseAll() => Post(state =>
    {
        if (state.Primary is { } primary)
            state.Release(primary, new(-1, -1));
        state.Touches.Clear();
        state.HeldKeys.Clear();
    });

    internal static void BeginFrame()
    {
        var state = s_state.Value;
        (state.Pressed, state.Released, state.Delta, state.Wheel, state.Typed) = (false, false, default, 0, "");
        state.PressedKeys.Clear();
        if (state.Primary is null)
            (state.IsGuiPress, state.IsSpentPress) = (false, false);

        // A press, a release or a key ends the frame's share of events, so each is seen at its own place and in its order.
        while (!state.Pressed && !state.Released && state.PressedKeys.Count == 0 && state.Events.TryDequeue(out var apply))
            apply(state);
        if (state.Pressed)
        {
            state.IsGuiPress = Gui.Covers(state.Position);
            state.IsSpentPress = !state.IsGuiPress && state.Router.Spends(state.Position);
        }
        state.IsGuiWheel = state.Wheel != 0 && Gui.Covers(state.Position);
        Log.Guard(state.Router, static router => router.Route());
    }

    private static void Post(Action<State> apply) => s_state.Value.Events.Enqueue(apply);

    private sealed class State
    {
        public readonly Queue<Action<State>> Events = [];
        public readonly PointerRouter Router = new();
        public readonly HashSet<long> Touches = [];
        public readonly HashSet<Key> HeldKeys = [];
        public readonly HashSet<Key> PressedKeys = [];
        public long? Primary;
        public bool Pressed;
        public bool Released;
        public Vector2 Position;
        public Vector2 Delta;
        public float Wheel;
        public string Typed = "";
        public bool IsGuiPress;
        public bool IsSpentPress;
        public bool IsGuiWheel;

        public bool IsGamePress => !IsGuiPress && !IsSpentPress;

        public void Press(long id, Vector2 position)
        {
            if (Screen.SafeArea.Contains(position) && Touches.Add(id) && Touches.Count == 1)
                (Primary, Position, Pressed) = (id, position, true);
        }

        public void Move(long id, Vector2 position)
        {
            if (id == Primary)
                Delta += position - Position;
            if (id == (Primary ?? Mouse))
                Position = position;
        }

        public void Release(long id, Vector2 position)
        {
            Move(id, position);
            Touches.Remove(id);
            if (id == Primary)
                (Primary, Released) = (null, true);
        }

        public void SetKey(Key key, bool isDown)
        {
            if (!isDown)
            {
                HeldKeys.Remove(key);
                return;
            }
            HeldKeys.Add(key);
            PressedKeys.Add(key);
        }
    }
}

internal readonly record struct RawInput(
    bool Pressed, bool Released, bool Held, Vector2 Position, Vector2 Delta, float Wheel, string Typed, IReadOnlySet<Key> PressedKeys);
