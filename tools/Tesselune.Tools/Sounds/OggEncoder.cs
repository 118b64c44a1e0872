/*
 * Turns a MixBuffer into raw samples and feeds them to an oggenc process, which writes the file
 * itself. Write starts the process, sends everything through its standard input, closes that, and
 * only then waits for the exit code. Raw input has no header, so the command-line flags and the
 * byte layout from ToPcm must change together.
 */
using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;

namespace Tesselune.Tools.Sounds;

/// <summary>Saves a sound as Ogg Vorbis by piping 16-bit PCM to <c>oggenc</c>.</summary>
internal static class OggEncoder
{
    // Left alone, oggenc picks a random stream number and every run would change every file.
    private const int StreamSerial = 1;

    public static void Write(MixBuffer sound, string path, int quality)
    {
        // Taking the full path first gives even a bare file name a directory.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var encoder = Start(
        [
            "--quiet", "--raw", "--raw-bits=16", "--raw-endianness=0",
            $"--raw-chan={sound.Channels.Count}", $"--raw-rate={Signal.SampleRate}",
            $"--quality={quality}", $"--serial={StreamSerial}", $"--output={path}", "-",
        ]);

        // Leaving this block closes the pipe, which tells oggenc that the input is over; with the
        // pipe open, the wait below would not end.
        using (var input = encoder.StandardInput.BaseStream)
        {
            input.Write(ToPcm(sound));
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path} (exit code {encoder.ExitCode}).");
        }
    }

    private static Process Start(string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new InvalidOperationException(
                "The sound generator needs oggenc on the PATH. Install the vorbis-tools package.", error);
        }
    }

    private static byte[] ToPcm(MixBuffer sound)
    {
        var bytes = new byte[sound.Length * sound.Channels.Count * sizeof(short)];
        var offset = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            foreach (var channel in sound.Channels)
            {
                // Clamping comes before the cast because a short cannot hold louder samples: 1.2
                // becomes 32767 and -1.2 becomes -32767.
                var sample = (short)Math.Round(Math.Clamp(channel[i], -1, 1) * short.MaxValue);
                BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(offset), sample);
                offset += sizeof(short);
            }
        }

        return bytes;
    }
}
