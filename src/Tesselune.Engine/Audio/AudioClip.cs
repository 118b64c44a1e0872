using System.Buffers.Binary;
using NVorbis;

namespace Tesselune.Engine;

/// <summary>A packaged Ogg Vorbis sound, see <see cref="Resources.LoadClip"/>. Loading one decodes nothing.</summary>
public sealed class AudioClip
{
    private const float LongestKeptInMemory = 10;
    private const int LargestPage = 65_307;
    private const int SampleRateOffset = 40;
    private const int PagePositionOffset = 6;

    private readonly string _file;
    private readonly Lazy<(int Channels, float[] Samples)> _decoded;
    private readonly int _sampleRate;

    /// <exception cref="InvalidDataException">The file is not such a sound.</exception>
    internal AudioClip(string name, string file)
    {
        (Name, _file) = (name, file);
        (_sampleRate, var frames) = Measure(file);
        Length = (float)frames / _sampleRate;
        _decoded = new(DecodeAll);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public override string ToString() => Name;

    /// <summary>Too slow for a frame. An effect is decoded once and kept; music is decoded as it is read.</summary>
    internal SampleReader Open() => Length > LongestKeptInMemory
        ? new StreamedSamples(new(_file))
        : new StoredSamples(_decoded.Value.Samples, _decoded.Value.Channels, _sampleRate);

    // The first page of the file names the sample rate, and the last says at which frame the sound ends.
    private static (int SampleRate, long Frames) Measure(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> head = stackalloc byte[SampleRateOffset + sizeof(int)];
        stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        var tail = new byte[Math.Min(stream.Length, LargestPage)];
        stream.Position = stream.Length - tail.Length;
        stream.ReadExactly(tail);

        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateOffset..]);
        var position = tail.AsSpan().LastIndexOf("OggS\0"u8) + PagePositionOffset;
        if (head.IndexOf("vorbis"u8) < 0 || sampleRate <= 0 || position < PagePositionOffset || position + sizeof(long) > tail.Length)
            throw new InvalidDataException("It is not an Ogg Vorbis file.");
        return (sampleRate, BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(position)));
    }

    private (int, float[]) DecodeAll()
    {
        using var reader = new VorbisReader(_file);
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return (reader.Channels, samples);
    }
}
