/*
 * Hands out a clip's samples one stereo frame at a time. TryRead cuts frames off the current block
 * and asks the subclass for another when too little is left; a new block shorter than one frame
 * means the end. Rewind resets only the source, not the block in hand.
 */
using NVorbis;

namespace Tesselune.Engine;

/// <summary>Reads a clip frame by frame, as left and right.</summary>
internal abstract class SampleReader(int channels, int sampleRate) : IDisposable
{
    private ArraySegment<float> _block = ArraySegment<float>.Empty;

    public int SampleRate => sampleRate;

    public bool TryRead(out Vector2 frame)
    {
        if (_block.Count < channels)
            _block = NextBlock();
        if (_block.Count < channels)
        {
            frame = default;
            return false;
        }

        // A mono sample goes to both sides; channels beyond the second are skipped.
        frame = new(_block[0], _block[channels > 1 ? 1 : 0]);
        _block = _block.Slice(channels);
        return true;
    }

    /// <summary>Goes back to the start, once the end has been reached.</summary>
    public abstract void Rewind();

    public virtual void Dispose() { }

    protected abstract ArraySegment<float> NextBlock();
}

internal sealed class StoredSamples(float[] samples, int channels, int sampleRate) : SampleReader(channels, sampleRate)
{
    private bool _isSpent;

    public override void Rewind() => _isSpent = false;

    protected override ArraySegment<float> NextBlock()
    {
        // The whole clip is one block, so the next call must return an empty one to mark the end.
        var block = _isSpent ? ArraySegment<float>.Empty : samples;
        _isSpent = true;
        return block;
    }
}

internal sealed class StreamedSamples(VorbisReader reader) : SampleReader(reader.Channels, reader.SampleRate)
{
    private const int BlockFrames = 1024;

    private readonly float[] _buffer = new float[BlockFrames * reader.Channels];

    public override void Rewind() => reader.SeekTo(0);

    public override void Dispose() => reader.Dispose();

    /// <summary>
    /// Each block overwrites the last in the same buffer, so that one must be used up first.
    /// </summary>
    protected override ArraySegment<float> NextBlock() => new(_buffer, 0, reader.ReadSamples(_buffer, 0, _buffer.Length));
}
