/*
 * Works out where each control, group, scroll view and window goes, in a single pass per frame.
 * Open groups form a stack in the shared state: Place takes room from the top one by advancing
 * Used, and a group that ends is placed in its parent like one control. Sizes known only at the
 * end are stored under the group's key for the next frame. Keys come from counting groups as they
 * begin, so a drawer should begin them in the same order each frame. Each window, and each control
 * or group at the top level, also gets an area by which presses are matched.
 */
namespace Tesselune.Engine;

// Groups stack their controls in a column or a row. A flexible space takes what the group's other contents left
// over in the last frame, which is the same in a steady window.
public static partial class Gui
{
    private const float ScrollBarWidth = 6;
    private const float WheelStep = 60;

    public static void BeginVertical(float? width = null, float? height = null) => BeginGroup(false, width, height);

    public static void EndVertical() => EndGroup();

    public static void BeginHorizontal(float? width = null, float? height = null) => BeginGroup(true, width, height);

    public static void EndHorizontal() => EndGroup();

    public static void Space(float units)
    {
        var group = Top;
        group.Used += units;
        // Fixed is what the next frame subtracts to find the room for flexible spaces, so it has
        // to grow along with Used.
        group.Fixed += units;
    }

    /// <summary>Room that grows to fill what the group's other contents leave.</summary>
    public static void FlexibleSpace()
    {
        var (state, group) = (s_state.Value, Top);
        // A group not seen before gives zeros here, so its flexible spaces take no room in their
        // first frame.
        var (lastFixed, flexibles) = state.LastGroupSizes.GetValueOrDefault(group.Key);
        var length = group.IsHorizontal ? group.Area.Width : group.Area.Height;
        group.Flexibles++;
        // Only Used grows, as counting this in Fixed would make the space shrink itself a frame
        // later. In a row 300 wide with 200 fixed and two flexible spaces, each gets 50.
        if (flexibles > 0 && length > lastFixed)
            group.Used += (length - lastFixed) / flexibles;
    }

    /// <summary>
    /// A window with a title bar. It can be dragged by <paramref name="dragArea"/> (the title bar when null), relative to
    /// the window; the rectangle it returns is where it is now.
    /// </summary>
    public static Rect Window(int id, Rect rect, Action content, string title, Rect? dragArea = null)
    {
        var state = s_state.Value;
        var skin = state.Skin;
        var titleHeight = MathF.Max(24, skin.FontSize * TextBlock.LineHeight + skin.Padding);
        // The area has to be set before MoveByDrag, which compares it with the area that was
        // pressed.
        state.Area = new AreaKey(Current, state.AreaCount++);
        // Windows and scroll views share the Dragging field, and the offset keeps window keys
        // apart from the counted keys of scroll views.
        rect = MoveByDrag((Current, 1_000_000 + id), rect, dragArea ?? new(0, 0, rect.Width, titleHeight));

        var onScreen = ToScreen(rect);
        state.Areas.Add((state.Area.Value, onScreen));
        state.Painter.Box(onScreen, skin.Window, state.Clip);
        state.Painter.Box(ToScreen(rect with { Height = titleHeight }), skin.TitleBar, state.Clip);
        var titleBar = new Rect(rect.X, rect.Y, rect.Width, titleHeight);
        Record(title, titleBar);
        DrawText(titleBar, title, new() { FontSize = skin.FontSize }, skin.Text, centred: true);

        state.Clips.Push(Intersect(onScreen, state.Clip));
        var pad = skin.Padding;
        // The depth before the window's own group is added; the clean-up below unwinds to it, even
        // when the content throws.
        var depth = state.Groups.Count;
        state.Groups.Add(new()
        {
            Area = new(rect.X + pad, rect.Y + titleHeight + pad, rect.Width - 2 * pad, rect.Height - titleHeight - 2 * pad),
            Key = (Current, state.GroupCount++),
        });
        try
        {
            content();
        }
        finally
        {
            // Groups left open are closed; the window's own takes no room at the top level.
            while (state.Groups.Count > depth + 1)
                EndGroup();
            // EndGroup would place the window in the group around it, so its own group is only
            // popped.
            PopGroup();
            state.Clips.Pop();
            state.Area = null;
        }
        return rect;
    }

    /// <summary>Begins a view that shows part of its contents, moved by dragging inside it or by the wheel.</summary>
    public static Vector2 BeginScrollView(Vector2 position, float? width = null, float? height = null, bool isDraggable = true)
    {
        var state = s_state.Value;
        var parent = Top;
        // The view takes its place in the parent now, since its size does not depend on its
        // contents. Without a height it fills what is left of a column; in a row or inside another
        // scroll view it gets 0.
        var view = Place(width ?? (parent.IsHorizontal ? parent.Area.Width - parent.Used : parent.Area.Width), height ?? Remaining(parent, vertical: true) ?? 0);
        var key = (Current, state.GroupCount++);
        var onScreen = Intersect(ToScreen(view), state.Clip);

        var pressedHere = Input.Raw.Held && state.PressArea == state.Area && onScreen.Contains(state.PressPoint);
        // The first to claim a drag keeps it: a view moves only while nobody else, such as a
        // window, is dragging.
        if (isDraggable && pressedHere && state.IsDrag && (state.Dragging ?? key) == key)
        {
            state.Dragging = key;
            // The contents follow the pointer, so the position goes the other way, converted from
            // screen to GUI units.
            position.Y -= state.PointerDelta.Y / Scale(state.Matrix).Y;
        }
        if (Input.Raw.Wheel != 0 && state.PressArea == state.Area && onScreen.Contains(state.Pointer))
            position.Y -= Input.Raw.Wheel * WheelStep;

        var content = state.LastContentHeights.GetValueOrDefault(key);
        // The limit uses last frame's content height: 500 in a view of 200 scrolls to 300 at most.
        // With no height known yet, the position becomes 0. The caller has to pass the returned
        // position in again next frame.
        position = new(0, Math.Clamp(position.Y, 0, MathF.Max(0, content - view.Height)));
        state.Clips.Push(onScreen);
        // The contents start above the view by the scrolled distance, and the clip hides what
        // sticks out. Room for the bar is kept free even when none is drawn.
        state.Groups.Add(new()
        {
            Area = new(view.X, view.Y - position.Y, view.Width - ScrollBarWidth - 2, view.Height),
            Key = key,
            View = view,
            Scroll = position.Y,
        });
        return position;
    }

    public static void EndScrollView()
    {
        var state = s_state.Value;
        var group = Top;
        if (group.View is not { } view)
            throw new InvalidOperationException("EndScrollView without BeginScrollView.");

        // Nothing is placed in the parent here, because BeginScrollView has done so already.
        PopGroup();
        state.Clips.Pop();
        var content = group.Used;
        state.LastContentHeights[group.Key] = content;
        if (content > view.Height)
        {
            var share = view.Height / content;
            // With a view of 200, contents of 800 and a scroll of 300, the bar is 50 tall and
            // starts 75 below the top of the view.
            var bar = new Rect(view.Max.X - ScrollBarWidth, view.Y + group.Scroll / content * view.Height, ScrollBarWidth, view.Height * share);
            state.Painter.Box(ToScreen(bar), state.Skin.ScrollBar, state.Clip, ScrollBarWidth / 2);
        }
    }

    private static Group Top => s_state.Value.Groups[^1];

    /// <summary>
    /// A place for the next control. A missing width fills a column or fits the text in a row; a missing height fits the
    /// text at that width.
    /// </summary>
    private static Rect Place(float? width, float? height, string? text = null, GuiStyle? style = null, AreaKey? groupArea = null)
    {
        var state = s_state.Value;
        var group = Top;
        var rect = group.IsHorizontal
            ? new Rect(group.Area.X + group.Used, group.Area.Y, width ?? (text is null ? 0 : TextWidth(text, style!)), 0)
            : new Rect(group.Area.X, group.Area.Y + group.Used, width ?? group.Area.Width, 0);
        // The width must be settled first, as wrapped text gets its height from it. Whoever passes
        // a text without both sizes must pass a style too.
        rect = rect with { Height = height ?? (text is null ? 0 : TextHeight(text, style!, rect.Width)) };

        var gap = state.Skin.Spacing;
        var length = (group.IsHorizontal ? rect.Width : rect.Height) + gap;
        // Each control adds a gap after itself, so Used ends with one gap too many, which EndGroup
        // takes off.
        group.Used += length;
        group.Fixed += length;
        group.Extent = MathF.Max(group.Extent, group.IsHorizontal ? rect.Height : rect.Width);

        // A control at the top level is a unit of its own, as a window is.
        if (state.Groups.Count == 1)
        {
            // A top-level group brings the area made when it began, so that its controls and its
            // final rectangle share one area.
            state.Area = groupArea ?? new AreaKey(Current, state.AreaCount++);
            state.Areas.Add((state.Area.Value, ToScreen(rect)));
        }
        return rect;
    }

    /// <summary>
    /// Null where no height can be filled: in a row, or in a scroll view, whose contents may grow
    /// beyond it.
    /// </summary>
    private static float? Remaining(Group group, bool vertical) =>
        vertical && !group.IsHorizontal && group.View is null ? MathF.Max(0, group.Area.Height - group.Used) : null;

    private static void BeginGroup(bool isHorizontal, float? width, float? height)
    {
        var state = s_state.Value;
        var parent = Top;
        var origin = parent.IsHorizontal
            ? new Vector2(parent.Area.X + parent.Used, parent.Area.Y)
            : new Vector2(parent.Area.X, parent.Area.Y + parent.Used);
        // This is the room offered to the contents and to flexible spaces. The size finally taken
        // is worked out in EndGroup.
        var size = new Vector2(
            width ?? (parent.IsHorizontal ? parent.Area.Width - parent.Used : parent.Area.Width),
            height ?? (parent.IsHorizontal ? parent.Area.Height : Remaining(parent, vertical: true) ?? 0));
        // The contents need the area for matching presses before the group's rectangle is known;
        // Place registers that rectangle at the end.
        if (state.Groups.Count == 1)
            state.Area = new AreaKey(Current, state.AreaCount++);
        state.Groups.Add(new()
        {
            Area = new(origin, size),
            Key = (Current, state.GroupCount++),
            IsHorizontal = isHorizontal,
            FixedWidth = width,
            FixedHeight = height,
            RootArea = state.Groups.Count == 1 ? state.Area : null,
        });
    }

    private static void EndGroup()
    {
        var group = Top;
        // A scroll view has a clip to pop as well, so one that Window finds still open is closed
        // in its own way.
        if (group.View is not null)
        {
            EndScrollView();
            return;
        }
        if (s_state.Value.Groups.Count <= 1)
            throw new InvalidOperationException("A group was ended that was never begun.");

        PopGroup();
        var gap = s_state.Value.Skin.Spacing;
        // Two buttons 30 high with a gap of 4 make Used 68 and the group 64. An empty group stays
        // at 0.
        var along = MathF.Max(0, group.Used - gap);
        var (width, height) = group.IsHorizontal ? (along, group.Extent) : (group.Extent, along);
        // In a column a group takes the full width it was offered, in a row only what its contents
        // need.
        width = Top.IsHorizontal ? width : group.Area.Width;
        Place(group.FixedWidth ?? width, group.FixedHeight ?? height, groupArea: group.RootArea);
    }

    private static void PopGroup()
    {
        var state = s_state.Value;
        var group = Top;
        state.Groups.RemoveAt(state.Groups.Count - 1);
        state.LastGroupSizes[group.Key] = (group.Fixed, group.Flexibles);
    }

    private static Rect MoveByDrag((IGuiDrawer, int) key, Rect rect, Rect dragArea)
    {
        var state = s_state.Value;
        var handle = ToScreen(new Rect(rect.Min + dragArea.Min, dragArea.Size));
        var raw = Input.Raw;
        // A drag begins only in the frame of the press and only if nothing else has claimed it.
        if (raw.Pressed && handle.Contains(state.PressPoint) && state.PressArea == state.Area && state.Dragging is null)
            state.Dragging = key;
        if (state.Dragging == key && raw.Held)
        {
            var moved = rect.Min + state.PointerDelta / Scale(state.Matrix);
            var room = Screen.Size / Scale(state.Matrix);
            rect = rect with
            {
                X = Math.Clamp(moved.X, -rect.Width / 2, room.X - rect.Width / 2),
                Y = Math.Clamp(moved.Y, 0, room.Y - dragArea.Max.Y),
            };
        }
        return rect;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // Rectangles that do not overlap give a size of zero in at least one direction, never a
        // negative one.
        return new(min, Vector2.Max(Vector2.Zero, Vector2.Min(a.Max, b.Max) - min));
    }

    /// <summary>
    /// The running state of one open group. It is a class, so that changes made through Top reach
    /// the entry on the stack.
    /// </summary>
    private sealed class Group
    {
        public Rect Area;
        public (IGuiDrawer, int) Key;
        public bool IsHorizontal;
        public float Used;
        public float Fixed;
        public int Flexibles;
        /// <summary>
        /// The largest size across the stacking direction: the tallest control of a row or the
        /// widest of a column.
        /// </summary>
        public float Extent;
        public float? FixedWidth;
        public float? FixedHeight;

        /// <summary>For the contents of a scroll view: the view, and how far its contents are scrolled.</summary>
        public Rect? View;

        public float Scroll;

        /// <summary>For a group at the top level, the unit it makes.</summary>
        public AreaKey? RootArea;

        /// <summary>
        /// Sets every field, so nothing is left from an earlier use; a new field must be added here
        /// as well.
        /// </summary>
        public void Reset(Rect area, (IGuiDrawer, int) key) =>
            (Area, Key, IsHorizontal, Used, Fixed, Flexibles, Extent, FixedWidth, FixedHeight, View, Scroll, RootArea) =
                (area, key, false, 0, 0, 0, 0, null, null, null, 0, null);
    }
}
