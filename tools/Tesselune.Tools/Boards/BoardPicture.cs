/*
 * Paints laid-out boards into PNG files. Save has LaidBoard.Lay work out each tile's position,
 * layer, sorting order and cover, sizes a bitmap to fit them, and paints the tiles from back to
 * front through DrawTile. WriteSheets runs once the single pictures are on disk: it finds them
 * again by their file names and packs them, scaled down, into numbered sheets in the same folder.
 * The two steps share no state in memory, only that folder and the board-*.png naming.
 */
using SkiaSharp;

namespace Tesselune.Tools.Boards;

/// <summary>
/// Draws a board layout the way the game lays it out: stacked tiles shifted from the tile they lie on, covered tiles
/// shaded, the top layers in front. The layer of each tile, and a fixed face's number, are written on it, so that a drawing can be checked against it.
/// </summary>
internal static class BoardPicture
{
    private const float CellPixels = 34;
    /// <summary>
    /// Positions count in half tiles, so neighbours lie two cells or 68 pixels apart. A tile of 34
    /// * 2 - 4 = 64 pixels leaves a gap of 4 between them.
    /// </summary>
    private const float TilePixels = CellPixels * 2 - 4;
    private const float Margin = 40;
    private const float CaptionHeight = 44;

    private static readonly SKColor s_night = SKColor.Parse("#1E1B4B");
    private static readonly SKColor s_top = SKColor.Parse("#FFFDF4");
    private static readonly SKColor s_side = SKColor.Parse("#9DB8E8");
    private static readonly SKColor s_ink = SKColor.Parse("#5A3A22");
    private static readonly SKColor s_fixed = SKColor.Parse("#FFC83D");

    public static void Save(BoardLayoutData board, string caption, string file)
    {
        var tiles = LaidBoard.Lay(board).Tiles;
        // The smallest X and Y become the origin, so a board starts at the margin wherever its
        // coordinates begin. Min throws on an empty sequence, so the layout must hold at least one
        // tile.
        var (left, top) = (tiles.Min(tile => tile.X), tiles.Min(tile => tile.Y));
        // Positions are those of the tiles' left edges, so the last tile's own width is added to
        // the span. Tiles from X 0 to X 10 give 10 * 34 + 64 + 80 = 484 pixels.
        var width = (tiles.Max(tile => tile.X) - left) * CellPixels + TilePixels + 2 * Margin;
        var height = (tiles.Max(tile => tile.Y) - top) * CellPixels + TilePixels + 2 * Margin + CaptionHeight;

        // A narrow board is widened to 600 pixels, which leaves the caption more room than the
        // tiles alone would.
        using var bitmap = new SKBitmap((int)MathF.Max(width, 600), (int)height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(s_night);
        using var font = new SKFont(SKTypeface.Default, 22);
        using var small = new SKFont(SKTypeface.Default, 15);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(caption, Margin / 2, 30, SKTextAlign.Left, font, text);

        // Later tiles paint over earlier ones, so the lowest sorting order has to come first.
        foreach (var tile in tiles.OrderBy(tile => tile.SortingOrder))
        {
            var rect = SKRect.Create(
                Margin + (tile.X - left) * CellPixels, CaptionHeight + Margin + (tile.Y - top) * CellPixels, TilePixels, TilePixels);
            DrawTile(canvas, rect, tile, small);
        }

        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>All pictures of the folder on sheets of twenty, to look over them at a glance.</summary>
    public static void WriteSheets(DirectoryInfo folder)
    {
        const int Columns = 5;
        const int PerSheet = 20;
        const int Cell = 380;
        // The names sort as text, which follows the board numbers only because the numbers are
        // padded with zeros. Sheets from an earlier run start with "sheet-" and are not picked up.
        var files = folder.GetFiles("board-*.png").OrderBy(file => file.Name).ToList();
        foreach (var (sheetIndex, chunk) in files.Chunk(PerSheet).Index())
        {
            // The division rounds the rows up: 7 pictures need (7 + 4) / 5 = 2 rows, so a last,
            // shorter sheet is also less high.
            using var sheet = new SKBitmap(Columns * Cell, (chunk.Length + Columns - 1) / Columns * Cell);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(SKColors.Black);
            foreach (var (index, file) in chunk.Index())
            {
                using var picture = SKImage.FromEncodedData(file.FullName);
                // The smaller ratio keeps the proportions and fits both sides into the cell, less
                // 3 pixels at each edge. A picture of 600 by 900 is scaled by 374 / 900 to about
                // 249 by 374.
                var scale = MathF.Min((Cell - 6f) / picture.Width, (Cell - 6f) / picture.Height);
                var rect = SKRect.Create(index % Columns * Cell + 3, index / Columns * Cell + 3, picture.Width * scale, picture.Height * scale);
                canvas.DrawImage(picture, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
            using var stream = File.Create(Path.Combine(folder.FullName, $"sheet-{sheetIndex + 1}.png"));
            sheet.Encode(stream, SKEncodedImageFormat.Png, 90);
        }
    }

    private static void DrawTile(SKCanvas canvas, SKRect rect, LaidTile tile, SKFont font)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = s_side;
        // The same shape 5 pixels lower, drawn first, so that only its bottom edge shows under the
        // face as the tile's thickness.
        canvas.DrawRoundRect(rect with { Top = rect.Top + 5, Bottom = rect.Bottom + 5 }, 9, 9, paint);
        paint.Color = tile.Data.Type == TileData.RandomType ? s_top : s_fixed;
        canvas.DrawRoundRect(rect, 9, 9, paint);
        paint.Color = s_side.WithAlpha(255);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        canvas.DrawRoundRect(rect, 9, 9, paint);
        paint.Style = SKPaintStyle.Fill;
        // The shade goes over face and outline but under the label, which stays readable in white.
        if (tile.IsCovered)
        {
            paint.Color = SKColors.Black.WithAlpha(110);
            canvas.DrawRoundRect(rect, 9, 9, paint);
        }

        using var ink = new SKPaint { Color = tile.IsCovered ? SKColors.White : s_ink, IsAntialias = true };
        var stack = tile.Data.TileModes == TileModes.None ? "" : Arrow(tile.Data.TileModes);
        var face = tile.Data.Type == TileData.RandomType ? "" : $" #{tile.Data.Type}";
        // A tile of layer 2 in an upward stack with fixed face 3 reads "2^ #3", a plain one only
        // "2".
        var label = $"{tile.Layer}{stack}{face}";
        canvas.DrawText(label, rect.MidX, rect.MidY + 5, SKTextAlign.Center, font, ink);
    }

    /// <summary>
    /// Reverses BoardDrawing.StackMode, so both must change together. The last arm takes whatever
    /// is left, so the caller keeps TileModes.None out.
    /// </summary>
    private static string Arrow(TileModes mode) => mode switch
    {
        TileModes.UpperOfsetDependent => "^",
        TileModes.LowerOfsetDependent => "v",
        TileModes.RightOfsetDependent => "<",
        _ => ">",
    };
}
