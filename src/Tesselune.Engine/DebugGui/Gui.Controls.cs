using System.Text;

namespace Tesselune.Engine;

// The controls. Each is placed by the group it is in, draws itself and answers at once.
public static partial class Gui
{
    private const float CaretPeriod = 1;

    public static void Label(string text, GuiStyle? style = null, float? width = null, float? height = null)
    {
        style ??= new() { FontSize = Skin.FontSize };
        var rect = Place(width, height, text, style);
        Record(text, rect);
        DrawText(rect, text, style, style.TextColor ?? Skin.Text, centred: false);
    }

    /// <summary>A button in the current group; true in the frame in which a tap on it ends.</summary>
    public static bool Button(string text, float? width = null, float? height = null, GuiStyle? style = null)
    {
        style ??= new() { FontSize = Skin.FontSize };
        var rect = Place(width, height, text, style);
        return DrawButton(rect, text, style, isOn: false);
    }

    /// <summary>A button at a place of its own, outside any group.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null)
    {
        var state = s_state.Value;
        if (state.Groups.Count == 1)
        {
            state.Area = new AreaKey(Current, state.AreaCount++);
            state.Areas.Add((state.Area.Value, ToScreen(rect)));
        }
        return DrawButton(rect, text, style ?? new() { FontSize = Skin.FontSize }, isOn: false);
    }

    /// <summary>A line of text that the player types into once it holds the keyboard. Returns the text as it now is.</summary>
    public static string TextField(string text, float? width = null, float? height = null, GuiStyle? style = null)
    {
        var state = s_state.Value;
        style ??= new() { FontSize = Skin.FontSize };
        var name = state.NextName ?? $"field {state.FieldCount++}";
        state.NextName = null;
        var rect = Place(width, height ?? LineHeight(style));
        var onScreen = ToScreen(rect);
        Record(name, rect);

        // A tap on a field selects all of its text, so that what is typed next replaces it.
        if (Input.Raw.Pressed && IsPressedHere(onScreen))
        {
            (state.Focus, state.IsAllSelected) = ((Current, name), text.Length > 0);
            state.PressedAField = true;
        }
        var isFocused = state.Focus == (Current, name);
        state.IsFocusSeen |= isFocused;
        if (isFocused)
            text = Typed(text);

        var skin = state.Skin;
        if (isFocused)
            state.Painter.Box(onScreen, skin.FieldFocused, state.Clip);
        state.Painter.Box(isFocused ? Inset(onScreen, 2) : onScreen, skin.Field, state.Clip);
        if (isFocused && state.IsAllSelected)
            state.Painter.Box(Inset(onScreen, 6), skin.Button, state.Clip);
        var shown = isFocused && !state.IsAllSelected && Clock.RealTime % CaretPeriod < CaretPeriod / 2 ? text + "|" : text;
        DrawText(rect, shown, style, style.TextColor ?? skin.Text, centred: false, keepsEnd: true);
        return text;
    }

    /// <summary>A row (or rows) of buttons of which one is selected. Returns the index of the one selected now.</summary>
    public static int SelectionGrid(int selected, IReadOnlyList<string> texts, int columns, float? height = null, GuiStyle? style = null)
    {
        style ??= new() { FontSize = Skin.FontSize };
        columns = Math.Max(1, columns);
        for (var start = 0; start < texts.Count; start += columns)
        {
            BeginHorizontal();
            var width = (Top.Area.Width - (columns - 1) * Skin.Spacing) / columns;
            for (var i = start; i < Math.Min(texts.Count, start + columns); i++)
            {
                var text = texts[i];
                var rect = Place(width, height, text, style);
                if (DrawButton(rect, text, style, isOn: i == selected))
                    selected = i;
            }
            EndHorizontal();
        }
        return selected;
    }

    private static bool DrawButton(Rect rect, string text, GuiStyle style, bool isOn)
    {
        var state = s_state.Value;
        Record(text, rect);
        var onScreen = ToScreen(rect);
        var raw = Input.Raw;
        var isHeld = raw.Held && !state.IsDrag && IsPressedHere(onScreen) && Intersect(onScreen, state.Clip).Contains(state.Pointer);
        var isClicked = raw.Released && !state.IsDrag && IsPressedHere(onScreen) && Intersect(onScreen, state.Clip).Contains(state.Pointer);

        var skin = state.Skin;
        state.Painter.Box(onScreen, isOn ? skin.Selected : isHeld ? skin.ButtonPressed : skin.Button, state.Clip);
        DrawText(rect, text, style, style.TextColor ?? skin.Text, centred: !style.WordWrap);
        return isClicked;
    }

    /// <summary>Notes where a control is seen, for those who look for it by its text. One scrolled out of sight is not.</summary>
    private static void Record(string text, Rect rect)
    {
        var state = s_state.Value;
        var seen = Intersect(ToScreen(rect), state.Clip);
        if (seen.Width > 0 && seen.Height > 0)
            state.Controls.Add((text, seen));
    }

    /// <summary>Whether the press of the pointer began on this control, in the unit it belongs to and where it is seen.</summary>
    private static bool IsPressedHere(Rect onScreen)
    {
        var state = s_state.Value;
        return state.PressArea is { } area && area == state.Area && Intersect(onScreen, state.Clip).Contains(state.PressPoint);
    }

    private static void DrawText(Rect rect, string text, GuiStyle style, Color color, bool centred, bool keepsEnd = false)
    {
        if (text.Length == 0)
            return;

        var state = s_state.Value;
        var pad = state.Skin.Padding;
        var room = rect.Width - 2 * pad;
        var shaped = GuiText.Shape(text, style.WordWrap ? room / style.FontSize : float.PositiveInfinity);
        var size = shaped.Size * style.FontSize;
        var x = centred ? rect.X + (rect.Width - size.X) / 2 : rect.X + pad;

        // A field whose text is longer than the field shows the end of it, where the typing is.
        if (keepsEnd && size.X > room)
            x = rect.Max.X - pad - size.X;
        var at = new Rect(x, rect.Y + (rect.Height - size.Y) / 2, size.X, size.Y);
        var clip = Intersect(ToScreen(Inset(rect, pad / 2)), state.Clip);
        state.Painter.Text(ToScreen(at), shaped, style.FontSize * Scale(state.Matrix).Y, color, clip);
    }

    private static string Typed(string text)
    {
        var (raw, state) = (Input.Raw, s_state.Value);
        if (state.IsAllSelected && (raw.Typed.Length > 0 || raw.PressedKeys.Contains(Key.Backspace)))
            (text, state.IsAllSelected) = ("", false);
        else if (raw.PressedKeys.Contains(Key.Backspace) && text.Length > 0)
        {
            var runes = text.EnumerateRunes().ToList();
            text = string.Concat(runes.Take(runes.Count - 1).Select(rune => rune.ToString()));
        }
        var typed = new StringBuilder();
        foreach (var rune in raw.Typed.EnumerateRunes())
        {
            if (!Rune.IsControl(rune))
                typed.Append(rune.ToString());
        }
        return text + typed;
    }

    private static float TextWidth(string text, GuiStyle style) => GuiText.Width(text) * style.FontSize + 2 * Skin.Padding;

    private static float TextHeight(string text, GuiStyle style, float width)
    {
        var wrap = style.WordWrap ? (width - 2 * Skin.Padding) / style.FontSize : float.PositiveInfinity;
        return GuiText.Shape(text, wrap).Size.Y * style.FontSize + 2 * Skin.Padding;
    }

    private static float LineHeight(GuiStyle style) => style.FontSize * TextBlock.LineHeight + 2 * Skin.Padding;

    private static Rect Inset(Rect rect, float by) => new(rect.Min + new Vector2(by), Vector2.Max(Vector2.Zero, rect.Size - new Vector2(2 * by)));
}
