using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tesselune.Engine;

/// <summary>A vector picture. It is parsed when it is first drawn, and rasterised once for each size it is shown at.</summary>
public sealed class Sprite
{
    private static readonly Lock s_parsing = new();

    private readonly Lazy<SKPicture> _picture;

    internal Sprite(string name, string file)
    {
        Name = name;
        _picture = new(() => Parse(file));

        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        Size = new(Numbers(reader, "width")[0], Numbers(reader, "height")[0]);
        if (Numbers(reader, "data-slice") is [var left, var top, var right, var bottom])
            Slice = new(left, top, right, bottom);
    }

    /// <summary>The path under the art folder, without the ending.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The margins that do not stretch, from the picture's "data-slice" attribute; null for a plain picture.</summary>
    public Margins? Slice { get; }

    internal SKPicture Picture => _picture.Value;

    public override string ToString() => Name;

    internal void Prepare() => _ = Picture;

    private static float[] Numbers(XmlReader reader, string attribute) =>
        [.. (reader.GetAttribute(attribute)?.Split(' ') ?? []).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    private static SKPicture Parse(string file)
    {
        lock (s_parsing)
        {
            // Recording the picture anew lets go of the parsed document, which is many times larger.
            using var svg = new SKSvg();
            var parsed = svg.Load(file) ?? throw new InvalidDataException($"{file} holds no picture.");
            using var recorder = new SKPictureRecorder();
            parsed.Playback(recorder.BeginRecording(parsed.CullRect));
            return recorder.EndRecording();
        }
    }
}
