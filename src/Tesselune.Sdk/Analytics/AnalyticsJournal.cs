/*
 * Appends each analytics event as a line of JSON and keeps the file near a size limit. Append
 * builds the line first, then opens the file, has DropOlderHalf make room if needed, and writes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tesselune.Sdk;

/// <summary>
/// What the analytics stand-ins received, one JSON object a line in the data folder. Nothing is sent anywhere, and when
/// the file is full its older half makes room.
/// </summary>
public static class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions s_json = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly PerRun<bool> s_hasFailed = new();

    internal static void Append(string backend, string name, IEnumerable<(string Name, object Value)> values)
    {
        Dictionary<string, object> parameters = [];
        // A name that is given twice keeps its last value.
        foreach (var (key, value) in values)
            parameters[key] = value;

        var line = JsonSerializer.SerializeToUtf8Bytes(new { backend, name, parameters, time = Clock.UtcNow }, s_json);
        try
        {
            var path = Path.Combine(Application.DataDirectory, FileName);
            using var file = File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
            // Reaching the limit counts as full because the line break needs one more byte.
            if (file.Seek(0, SeekOrigin.End) + line.Length >= MaxBytes)
                DropOlderHalf(file);
            file.Write([.. line, (byte)'\n']);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Warns once a run; later failures are silent, though each event still tries to write.
            if (!s_hasFailed.Value)
                Log.Warning($"{FileName} cannot be written: {failure.Message}");
            s_hasFailed.Value = true;
        }
    }

    private static void DropOlderHalf(FileStream file)
    {
        var newer = new byte[Math.Min(file.Length, MaxBytes / 2)];
        // Relies on Append having moved to the end of the file.
        file.Position -= newer.Length;
        file.ReadExactly(newer);
        file.SetLength(0);
        // The cut may fall inside a line, so everything up to the first line break goes. Without a
        // break IndexOf gives -1 and all of it is kept.
        file.Write(newer.AsSpan(Array.IndexOf(newer, (byte)'\n') + 1));
    }
}
