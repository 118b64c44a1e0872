using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>A text in its node's rectangle. One that is too long for the rectangle shrinks until it fits.</summary>
public class Text : Graphic, IPreferredSize
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 8;

    // From the top of a line to its baseline, so that capitals and Chinese characters both sit in the line's middle.
    private const float Ascent = 0.97f;

    private (string Value, Font Font, TextStyle Style, Vector2 Box) _laidOutFor;
    private ((string, Font, TextStyle, float) Key, Vector2 Size) _preferred;
    private TextBlock _block = null!;
    private float _shownSize;
    private SKTextBlob? _blob;

    public virtual string Value { get; set; } = "";
    public Font Font { get; set; } = Font.Default;
    public TextGradient? Gradient { get; set; }

    /// <summary>Setting the style also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Color = value.Color == field.Color ? Color : value.Color;
            field = value;
        }
    } = new(40, Color.White);

    /// <summary>The size the text is shown at after fitting it into its box.</summary>
    public float ShownSize => LayOut(Node.Size)._shownSize;

    /// <summary>The lines the text is shown in, in its box as it is now.</summary>
    public IReadOnlyList<string> ShownLines => LayOut(Node.Size)._block.LineTexts;

    public bool HasMissingGlyphs => LayOut(Node.Size)._block.Lines.Any(line => line.Glyphs.Any(glyph => glyph.Id == 0));

    /// <summary>The room the text takes at its full size; one that wraps keeps to the width of its box.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var key = (Value, Font, Style, Style.Wraps ? Node.Width : 0);
            if (key != _preferred.Key)
                _preferred = (key, Break(Style.Size, Node.Width - Inset.X).Size * Style.Size + Inset + Vector2.One);
            return _preferred.Size;
        }
    }

    private Vector2 Inset => new(2 * Style.OutlineWidth, 0);

    /// <summary>Moves and turns (in radians) each character from its place on a straight line; null leaves them be.</summary>
    protected Func<Vector2, (Vector2 Position, float Angle)>? Bend { get; set; }

    protected override void OnDestroy() => _blob?.Dispose();

    internal override void Draw(in DrawState state)
    {
        if (Value.Length == 0 || !state.Rect.Transformed(state.Matrix).Overlaps(Screen.Viewport))
            return;

        LayOut(state.Rect.Size);
        var outline = Style.OutlineWidth * Font.Em / Style.Size;
        var rim = Style.OutlineColor.WithAlpha(Style.OutlineColor.A * Alpha);
        if (Style.Shadow != default)
            DrawPass(state, Style.Shadow * _shownSize / Style.Size, Paints.ForShape(rim, Material, state, outline), null);
        if (outline > 0)
            DrawPass(state, default, Paints.ForShape(rim, Material, state, outline), null);
        DrawPass(state, default, Paints.ForShape(Color, Material, state), Gradient);
    }

    private void DrawPass(in DrawState state, Vector2 offset, SKPaint paint, TextGradient? gradient)
    {
        var scale = _shownSize / Font.Em;
        var corner = new Vector2(state.Rect.X, state.Rect.Max.Y) + offset;
        if (Bend is null && gradient is null)
        {
            state.Use(corner, scale);
            if ((_blob ??= Assemble(PlaceGlyphs())) is { } blob)
                state.Canvas.DrawText(blob, 0, 0, paint);
            return;
        }

        foreach (var (glyph, at) in PlaceGlyphs())
        {
            var half = glyph.Advance * Font.Em / 2;
            var foot = corner + new Vector2(at.X + half, -at.Y) * scale;
            var (position, angle) = Bend?.Invoke(foot) ?? (foot, 0);
            state.Use((Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateRotation(angle)) with { Translation = position });

            using var single = Assemble([(glyph, new(-half, 0))])!;
            using var shader = gradient is null ? null : Shade(gradient, half);
            paint.Shader = shader;
            state.Canvas.DrawText(single, 0, 0, paint);
            paint.Shader = null;
        }
    }

    private SKShader Shade(TextGradient gradient, float halfWidth)
    {
        var tint = gradient.MultipliesTextColor ? Color.WithAlpha(1) : Color.White;
        var (from, to) = gradient.IsVertical
            ? (new SKPoint(0, 0), new SKPoint(0, -0.72f * Font.Em))
            : (new SKPoint(-halfWidth, 0), new SKPoint(halfWidth, 0));
        SKColor[] colors = [.. gradient.Keys.Select(key => (key.Color * tint).ToSkia())];
        return SKShader.CreateLinearGradient(from, to, colors, [.. gradient.Keys.Select(key => key.Position)], SKShaderTileMode.Clamp);
    }

    private Text LayOut(Vector2 box)
    {
        var key = (Value, Font, Style, Vector2.Round(box));
        if (key == _laidOutFor)
            return this;

        _laidOutFor = key;
        _blob?.Dispose();
        _blob = null;

        var room = box - Inset;
        for (_shownSize = Style.Size; ; _shownSize *= ShrinkStep)
        {
            _block = Break(_shownSize, room.X);
            var needed = _block.Size * _shownSize;
            if (_shownSize <= SmallestSize || (needed.X <= room.X && needed.Y <= room.Y && !_block.CutsAWord))
                return this;
        }
    }

    private TextBlock Break(float size, float width) => new(Value, Font, Style.Wraps ? width / size : float.PositiveInfinity);

    /// <summary>Each glyph with the start of its baseline, from the top left of the box and at the size of an em.</summary>
    private IEnumerable<(Glyph Glyph, SKPoint At)> PlaceGlyphs()
    {
        var room = (_laidOutFor.Box - Inset) / _shownSize;
        var y = (room.Y - _block.Size.Y) * (1 - Style.Alignment.Y) + Ascent;
        foreach (var (glyphs, width) in _block.Lines)
        {
            var x = Style.OutlineWidth / _shownSize + (room.X - width) * Style.Alignment.X;
            foreach (var glyph in glyphs)
            {
                yield return (glyph, new(x * Font.Em, y * Font.Em));
                x += glyph.Advance;
            }
            y += TextBlock.LineHeight;
        }
    }

    private static SKTextBlob? Assemble(IEnumerable<(Glyph Glyph, SKPoint At)> placed)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(entry => entry.Glyph.Face))
            builder.AddPositionedRun([.. run.Select(entry => entry.Glyph.Id)], run.Key, [.. run.Select(entry => entry.At)]);
        return builder.Build();
    }
}
