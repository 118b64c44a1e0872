using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tesselune.Engine;

/// <summary>A packaged file is there but cannot be understood.</summary>
public sealed class ContentException(string message, Exception cause) : StartupException(message, cause);

/// <summary>Loads packaged resources by their path under the content folder, which no name can leave.</summary>
public static class Resources
{
    private static readonly JsonSerializerOptions s_json = new(JsonOptions()) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    private static readonly PerRun<Dictionary<string, Sprite>> s_spritesByName = new(() => []);
    private static readonly PerRun<Dictionary<string, AudioClip>> s_clips = new(() => []);

    // Pictures never change, so they are shared between runs.
    private static readonly ConcurrentDictionary<string, Sprite> s_spritesByFile = [];

    /// <summary>The full path of a packaged file, or null when there is none.</summary>
    public static string? Locate(string path)
    {
        if (path.Split('/').Any(step => step is "" or "." or ".." || step.AsSpan().ContainsAny('\\', ':', '\0')))
            return null;
        return Application.Options.ContentDirectories.Select(root => Path.Combine(root, path)).FirstOrDefault(File.Exists);
    }

    /// <summary>The text of a file, named with its ending, or null when there is none.</summary>
    public static string? LoadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>
    /// How packaged files are read: fields too, enums by name, pictures by their path, and no key that the record lacks.
    /// A source-generated context made with these reads as <see cref="LoadJson{T}(string)"/> does, and starts far sooner.
    /// </summary>
    public static JsonSerializerOptions JsonOptions() => new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new SpriteConverter(), new FontConverter() },
    };

    /// <summary>The record in "path.json", or null when there is no such file.</summary>
    /// <exception cref="ContentException">The file does not hold such a record.</exception>
    public static T? LoadJson<T>(string path) where T : class => LoadJson(path, (JsonTypeInfo<T>)s_json.GetTypeInfo(typeof(T)));

    /// <inheritdoc cref="LoadJson{T}(string)"/>
    public static T? LoadJson<T>(string path, JsonTypeInfo<T> record) where T : class
    {
        if (LoadText($"{path}.json") is not { } text)
            return null;
        try
        {
            return JsonSerializer.Deserialize(text, record) ?? throw new JsonException("The file holds no record.");
        }
        catch (JsonException exception)
        {
            throw new ContentException($"{path}.json, line {(exception.LineNumber ?? 0) + 1}: {exception.Message}", exception);
        }
    }

    /// <summary>The picture "art/path.svg". A missing one is a logged error.</summary>
    public static Sprite? LoadSprite(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (s_spritesByName.Value.TryGetValue(path, out var sprite))
            return sprite;
        if (Locate($"art/{path}.svg") is { } file)
            return s_spritesByName.Value[path] = SpriteAt(path, file);

        Log.Error($"There is no picture \"{path}\".");
        return null;
    }

    /// <summary>The sound "audio/path.ogg". A missing or unreadable one is a logged error.</summary>
    public static AudioClip? LoadClip(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (s_clips.Value.TryGetValue(path, out var clip))
            return clip;
        try
        {
            return s_clips.Value[path] = new(path, Locate($"audio/{path}.ogg") ?? throw new FileNotFoundException());
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"There is no sound \"{path}\". {exception.Message}");
            return null;
        }
    }

    /// <summary>Parses every picture on a background thread, so that none holds up the frame that first shows it.</summary>
    public static void PrepareSpritesInBackground()
    {
        var folders = Application.Options.ContentDirectories.Select(root => Path.Combine(root, "art")).Where(Directory.Exists).ToList();
        new Thread(Prepare) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

        void Prepare()
        {
            foreach (var folder in folders)
            {
                foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
                    TryPrepare(Path.GetRelativePath(folder, file)[..^4].Replace('\\', '/'), file);
            }
        }
    }

    /// <summary>
    /// Parses the pictures "art/path.svg" on the calling thread, before the engine runs, so that the first frame that
    /// shows them finds them parsed. They are looked for in the content folders that the engine will be given.
    /// </summary>
    public static void PrepareSprites(IReadOnlyList<string> contentDirectories, IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            if (contentDirectories.Select(root => Path.Combine(root, "art", $"{path}.svg")).FirstOrDefault(File.Exists) is { } file)
                TryPrepare(path, file);
        }
    }

    private static void TryPrepare(string path, string file)
    {
        try
        {
            SpriteAt(path, file).Prepare();
        }
        catch (Exception)
        {
            // A broken picture is reported by the frame that asks for it.
        }
    }

    private static Sprite SpriteAt(string path, string file) => s_spritesByFile.GetOrAdd(Path.GetFullPath(file), full => new(path, full));

    private sealed class SpriteConverter : JsonConverter<Sprite>
    {
        public override Sprite? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            LoadSprite(reader.GetString());

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }

    private sealed class FontConverter : JsonConverter<Font>
    {
        public override Font Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Font.Named(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Font value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
