namespace Tesselune.Engine;

/// <summary>
/// The immediate-mode GUI of the testers' tools: each frame every enabled <see cref="IGuiDrawer"/> lays out its windows and
/// controls anew, and reads back at once what the player did to them. Positions are in units from the top left of the
/// screen, y downwards, which <see cref="Matrix"/> scales to screen pixels. A press on any of it is kept from the game.
/// </summary>
public static partial class Gui
{
    /// <summary>How far a press may move and still be a tap rather than a drag, in screen pixels.</summary>
    private const float DragThreshold = 24;

    private static readonly PerRun<State> s_state = new(() => new());

    /// <summary>From GUI units to screen pixels. Only scale and translation are used. Each behaviour starts at identity.</summary>
    public static Matrix4x4 Matrix
    {
        get => s_state.Value.Matrix;
        set
        {
            var state = s_state.Value;
            state.Matrix = value;
            if (state.Groups.Count == 1)
                state.Groups[0].Area = new(Vector2.Zero, Screen.Size / Scale(value));
        }
    }

    /// <summary>The look of what follows. Each behaviour starts with <see cref="GuiSkin.Default"/>.</summary>
    public static GuiSkin Skin
    {
        get => s_state.Value.Skin;
        set => s_state.Value.Skin = value;
    }

    /// <summary>Whether the pointer went down in this frame, wherever it did, the GUI's own presses included.</summary>
    public static bool PointerPressed => Input.Raw.Pressed;

    /// <inheritdoc cref="PointerPressed"/>
    public static bool PointerHeld => Input.Raw.Held;

    /// <summary>Where the pointer is, in screen pixels with y upwards, as <see cref="Input.PointerPosition"/>.</summary>
    public static Vector2 PointerPosition => Input.Raw.Position;

    /// <summary>Whether a text field holds the keyboard, which then types for it and not for the game.</summary>
    public static bool HasKeyboardFocus => s_state.Value.Focus is not null;

    /// <summary>Whether the key went down in this frame, seen by the GUI even while a text field holds the keyboard.</summary>
    public static bool KeyPressed(Key key) => Input.Raw.PressedKeys.Contains(key);

    /// <summary>Names the next text field, so that <see cref="FocusControl"/> can give it the keyboard.</summary>
    public static void SetNextControlName(string name) => s_state.Value.NextName = name;

    /// <summary>Gives the keyboard to the named text field of the behaviour that is laying out.</summary>
    public static void FocusControl(string name) =>
        (s_state.Value.Focus, s_state.Value.IsAllSelected, s_state.Value.IsFocusSeen) = ((Current, name), false, true);

    /// <summary>Whether the named text field of the behaviour that is laying out holds the keyboard.</summary>
    public static bool IsFocused(string name) => s_state.Value.Focus == (Current, name);

    /// <summary>The texts of the controls drawn in the last pass, in their order.</summary>
    public static IEnumerable<string> ShownTexts => s_state.Value.LastControls.Select(control => control.Text);

    /// <summary>Where the last pass drew the first control with exactly this text, in screen pixels with y upwards.</summary>
    public static Rect? Where(string text)
    {
        foreach (var (shown, rect) in s_state.Value.LastControls)
        {
            if (shown == text)
                return rect with { Y = Screen.Height - rect.Max.Y };
        }
        return null;
    }

    /// <summary>Whether a point of the screen, in screen pixels with y upwards, lies on anything the GUI showed last.</summary>
    internal static bool Covers(Vector2 screenPoint)
    {
        return TopAreaAt(s_state.Value.LastAreas, TopDown(screenPoint)) is not null;
    }

    /// <summary>Lays out every live behaviour, front last, and keeps what they drew for the next picture.</summary>
    internal static void RunPass()
    {
        var state = s_state.Value;
        state.Painter.Clear();
        state.Areas.Clear();
        state.Controls.Clear();
        BeginPointer(state);
        state.IsFocusSeen = false;

        // Drawers may switch one another on and off while they lay out, so the pass goes over a copy.
        state.Passing.Clear();
        state.Passing.AddRange(state.Drawers);
        foreach (var drawer in state.Passing)
        {
            if (drawer is not Component { IsActiveAndEnabled: true })
                continue;
            state.Begin(drawer);
            Log.Guard(drawer, static drawer => drawer.OnGUI());
        }

        // The keyboard goes back to the game after a tap on it, or when the field that held it is no longer shown.
        if ((Input.Raw.Pressed && !state.PressedAField && state.PressArea is null) || !state.IsFocusSeen)
            state.Focus = null;
        (state.LastAreas, state.Areas) = (state.Areas, state.LastAreas);
        (state.LastControls, state.Controls) = (state.Controls, state.LastControls);
    }

    internal static void Enlist(IGuiDrawer drawer, bool isEnabled)
    {
        var drawers = s_state.Value.Drawers;
        drawers.Remove(drawer);
        if (isEnabled)
            drawers.Add(drawer);
    }

    internal static void Paint(SkiaSharp.SKCanvas canvas) => s_state.Value.Painter.Paint(canvas);

    private static IGuiDrawer Current => s_state.Value.Behaviour ?? throw new InvalidOperationException("The GUI is laid out only in OnGUI.");

    private static Vector2 TopDown(Vector2 screenPoint) => new(screenPoint.X, Screen.Height - screenPoint.Y);

    private static Vector2 Scale(in Matrix4x4 matrix) => new(matrix.M11, matrix.M22);

    private static Rect ToScreen(Rect rect)
    {
        var matrix = s_state.Value.Matrix;
        var scale = Scale(matrix);
        return new(rect.Min * scale + new Vector2(matrix.M41, matrix.M42), rect.Size * scale);
    }

    private static void BeginPointer(State state)
    {
        var raw = Input.Raw;
        state.Pointer = TopDown(raw.Position);
        if (raw.Pressed)
        {
            state.PressPoint = state.Pointer;
            state.PressArea = TopAreaAt(state.LastAreas, state.Pointer);
            (state.IsDrag, state.Dragging, state.PressedAField) = (false, null, false);
        }
        else if (raw.Held && Vector2.Distance(state.Pointer, state.PressPoint) > DragThreshold)
        {
            state.IsDrag = true;
        }
        state.PointerDelta = new(raw.Delta.X, -raw.Delta.Y);
    }

    // Walked by hand, since a closure would cost an allocation in every frame.
    private static AreaKey? TopAreaAt(List<(AreaKey Key, Rect Rect)> areas, Vector2 point)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].Rect.Contains(point))
                return areas[i].Key;
        }
        return null;
    }

    /// <summary>A window or a control outside any window: the unit that takes a press as a whole.</summary>
    private readonly record struct AreaKey(IGuiDrawer Owner, int Index);

    private sealed class State
    {
        public readonly GuiPainter Painter = new();
        public readonly List<IGuiDrawer> Drawers = [];
        public readonly List<IGuiDrawer> Passing = [];
        public readonly List<Group> Groups = [];
        private readonly Group _root = new();
        public readonly Stack<Rect> Clips = [];
        public readonly Dictionary<(IGuiDrawer, int), (float Fixed, int Flexible)> LastGroupSizes = [];
        public readonly Dictionary<(IGuiDrawer, int), float> LastContentHeights = [];
        public List<(AreaKey Key, Rect Rect)> Areas = [];
        public List<(AreaKey Key, Rect Rect)> LastAreas = [];
        public List<(string Text, Rect Rect)> Controls = [];
        public List<(string Text, Rect Rect)> LastControls = [];

        public IGuiDrawer? Behaviour;
        public Matrix4x4 Matrix = Matrix4x4.Identity;
        public GuiSkin Skin = GuiSkin.Default;
        public AreaKey? Area;
        public int AreaCount;
        public int GroupCount;
        public int FieldCount;
        public string? NextName;
        public (IGuiDrawer Owner, string Name)? Focus;
        public bool IsAllSelected;
        public bool IsFocusSeen;

        public Vector2 Pointer;
        public Vector2 PointerDelta;
        public Vector2 PressPoint;
        public AreaKey? PressArea;
        public bool IsDrag;
        public bool PressedAField;

        /// <summary>The window or scroll view that the held pointer moves, by its group.</summary>
        public (IGuiDrawer, int)? Dragging;

        public Rect Clip => Clips.Count > 0 ? Clips.Peek() : new(Vector2.Zero, Screen.Size);

        public void Begin(IGuiDrawer behaviour)
        {
            (Behaviour, Matrix, Skin, Area, AreaCount, GroupCount, FieldCount, NextName) =
                (behaviour, Matrix4x4.Identity, GuiSkin.Default, null, 0, 0, 0, null);
            Groups.Clear();
            Clips.Clear();

            // Every drawer is enabled each frame, and most lay nothing out: their root group is the one reused.
            _root.Reset(new(Vector2.Zero, Screen.Size), (behaviour, -1));
            Groups.Add(_root);
        }
    }
}
