/*
 * Records a GUI pass as a list of commands, then replays them on a Skia canvas in the order they
 * were added, so later ones cover earlier ones. Gui.RunPass clears the list before layout. Paint
 * leaves it intact, so the same picture can be drawn again until the next pass.
 */
using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>What one GUI pass laid out, kept as a list of shapes and texts in screen pixels, and drawn over the scene.</summary>
internal sealed class GuiPainter
{
    private const float Corner = 8;

    private readonly List<Command> _commands = [];
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public void Clear() => _commands.Clear();

    public void Box(Rect rect, Color color, Rect clip, float corner = Corner) =>
        _commands.Add(new(rect, color, clip, corner, null, 0));

    public void Text(Rect rect, GuiText.Shaped text, float size, Color color, Rect clip)
    {
        if (text.Blob is not null && rect.Overlaps(clip))
            _commands.Add(new(rect, color, clip, 0, text, size));
    }

    public void Paint(SKCanvas canvas)
    {
        if (_commands.Count == 0)
            return;

        var viewport = Screen.Viewport;
        var scale = viewport.Width / Screen.Width;
        var saved = canvas.Save();
        foreach (var command in _commands)
        {
            if (!command.Rect.Overlaps(command.Clip))
                continue;

            // A Skia clip only shrinks until it is restored, so without a save per command one
            // window's clip would cut the next.
            canvas.Save();
            canvas.SetMatrix(new SKMatrix(scale, 0, viewport.X, 0, scale, viewport.Y, 0, 0, 1));
            canvas.ClipRect(Skia(command.Clip));
            _paint.Color = command.Color.ToSkia();
            if (command.Text is { Blob: { } blob })
            {
                // The glyphs are placed for Font.Em, so size 16 scales by 16 / Font.Em; moving
                // first keeps that scale off the offset.
                canvas.Translate(command.Rect.X, command.Rect.Y);
                canvas.Scale(command.Size / Font.Em);
                canvas.DrawText(blob, 0, 0, _paint);
            }
            else
            {
                canvas.DrawRoundRect(Skia(command.Rect), command.Corner, command.Corner, _paint);
            }
            canvas.Restore();
        }
        canvas.RestoreToCount(saved);
    }

    private static SKRect Skia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    private readonly record struct Command(Rect Rect, Color Color, Rect Clip, float Corner, GuiText.Shaped? Text, float Size);
}
