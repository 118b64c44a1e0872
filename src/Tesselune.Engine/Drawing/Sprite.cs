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

    // Config files name many pictures that a start never shows, so even the size is read only when it is asked for.
    private readonly Lazy<(Vector2 Size, Margins? Slice)> _header;

    internal Sprite(string name, string file)
    {
        Name = name;
        _picture = new(() => Parse(file));
        _header = new(() => ReadHeader(file));
    }

    /// <summary>The path under the art folder, without the ending.</summary>
    public string Name { get; }

    public Vector2 Size => _header.Value.Size;

    /// <summary>The margins that do not stretch, from the picture's "data-slice" attribute; null for a plain picture.</summary>
    public Margins? Slice => _header.Value.Slice;

    /// <summary>Whether the picture has been parsed, ahead or by a frame that drew it.</summary>
    public bool IsParsed => _picture.IsValueCreated;

    internal SKPicture Picture => _picture.Value;

    public override string ToString() => Name;

    internal void Prepare() => _ = (Size, Picture);

    private static (Vector2, Margins?) ReadHeader(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var size = new Vector2(Numbers(reader, "width")[0], Numbers(reader, "height")[0]);
        return (size, Numbers(reader, "data-slice") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : null);
    }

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
