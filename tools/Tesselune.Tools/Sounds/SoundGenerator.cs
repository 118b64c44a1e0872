namespace Tesselune.Tools.Sounds;

/// <summary>Synthesises every sound effect and music loop of the game. Each run writes the same bytes.</summary>
public static class SoundGenerator
{
    private const int EffectQuality = 6;
    private const int MusicQuality = 5;

    /// <summary>Writes <c>sfx/</c> and <c>music/</c> under the directory and returns the number of files.</summary>
    public static int WriteAll(string directory, TextWriter progress)
    {
        foreach (var effect in Effects.All)
        {
            Write($"sfx/{effect.Name}.ogg", effect.Render(), EffectQuality);
        }

        foreach (var tune in Tunes.All)
        {
            Write($"music/{tune.Name}.ogg", tune.Render(), MusicQuality);
        }

        return Effects.All.Count + Tunes.All.Count;

        void Write(string file, MixBuffer sound, int quality)
        {
            OggEncoder.Write(sound, Path.Combine(directory, file), quality);
            progress.WriteLine($"{file} ({sound.Seconds:0.00} s)");
        }
    }
}
