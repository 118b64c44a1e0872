/*
 * Collects the screenshots of one gallery run and the faults found in them. Shots start their
 * games through Start or with Setup, then call Take, which lets the game run, saves a picture and
 * checks the texts on the screen. Faults are counted and printed instead of thrown, so a run goes
 * on to its end. WriteContactSheet comes last, because it reads the saved pictures back from disk.
 */
using SkiaSharp;

namespace Tesselune.Tools.Gallery;

/// <summary>The folder that the gallery fills. Every picture's texts are checked as it is taken.</summary>
internal sealed class Album(DirectoryInfo folder, string language, (int Width, int Height) size)
{
    private const float SmallestReadableText = 26;
    private const int SheetColumns = 8;
    private const int ThumbWidth = 240;
    private const int CaptionHeight = 28;

    /// <summary>
    /// Full paths in the order the pictures were taken, which is also their order on the contact
    /// sheet.
    /// </summary>
    private readonly List<string> _files = [];

    public int Screens => _files.Count;
    public int Errors { get; private set; }

    /// <summary>The machine that the pictures are asked for: its window and its language.</summary>
    public Setup Setup => new()
    {
        WindowSize = size,
        Language = language switch
        {
            "cn" => SystemLanguage.ChineseSimplified,
            "cns" => SystemLanguage.ChineseTraditional,
            _ => SystemLanguage.English,
        },
    };

    public TestGame Start(Save? save = null) => TestGame.Start(save, Setup);

    /// <summary>Lets the screen settle for a moment and photographs it.</summary>
    public void Take(TestHost game, string name, float after = 1)
    {
        // The game really moves on by this much, so the waits of successive pictures of one game
        // add up.
        game.Run(after);
        folder.Create();
        _files.Add(Path.Combine(folder.FullName, $"{name}.png"));
        game.SaveScreenshot(_files[^1]);
        Console.Error.WriteLine(name);

        foreach (var text in game.ShownTexts())
        {
            if (text.Value.Contains(LocalizationModel.UnsetTag))
                Report(name, $"{text.Node} shows an unset tag.");
            if (text.HasMissingGlyphs)
                Report(name, $"\"{text.Value}\" has a character that no font has.");
            // A style smaller than 26 is measured against its own size: text styled at 20 is
            // reported only once it shrinks below 20, while text styled at 40 may shrink to 26.
            if (text.ShownSize < MathF.Min(SmallestReadableText, text.Style.Size))
                Report(name, $"\"{text.Value}\" had to shrink to {text.ShownSize:0} to fit.");
        }
    }

    /// <summary>
    /// One picture can be reported several times, so Errors counts faults and not faulty pictures.
    /// </summary>
    public void Report(string picture, string fault)
    {
        Errors++;
        Console.Error.WriteLine($"FAULT in {picture}: {fault}");
    }

    public void WriteContactSheet()
    {
        // Without pictures the sheet would have no width and no height.
        if (_files.Count == 0)
            return;

        // The thumbnail keeps the window's proportions. Multiplying before dividing matters in
        // whole numbers: a window of 1080 by 1920 gives 240 * 1920 / 1080 = 426, plus 28 for the
        // caption.
        var cell = new SKSizeI(ThumbWidth + 8, ThumbWidth * size.Height / size.Width + CaptionHeight);
        var rows = (_files.Count + SheetColumns - 1) / SheetColumns;
        // Fewer than eight pictures make a narrower sheet. Nine fill one row of eight and start a
        // second.
        using var sheet = new SKBitmap(cell.Width * Math.Min(SheetColumns, _files.Count), cell.Height * rows);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x20, 0x20, 0x28));
        foreach (var (index, file) in _files.Index())
        {
            var (x, y) = (index % SheetColumns * cell.Width + 4, index / SheetColumns * cell.Height);
            using var picture = SKImage.FromEncodedData(file);
            var thumb = SKRect.Create(x, y + CaptionHeight, ThumbWidth, cell.Height - CaptionHeight);
            canvas.DrawImage(picture, thumb, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(Path.GetFileNameWithoutExtension(file), x, y + CaptionHeight - 7, SKTextAlign.Left, font, ink);
        }

        using var stream = File.Create(Path.Combine(folder.FullName, "_contact-sheet.png"));
        sheet.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
