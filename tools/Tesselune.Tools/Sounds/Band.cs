namespace Tesselune.Tools.Sounds;

/// <summary>Plays bars into a mix one after another, with the slight unevenness of human hands. Times are in beats.</summary>
internal sealed class Band(MixBuffer mix, Tempo tempo)
{
    private const int Seed = 11;
    private const double MostLateSeconds = 0.008;
    private const double MostSoftened = 0.14;
    private const double OffbeatGain = 0.85;
    private const double Legato = 0.92;
    private const double ShakerPan = 0.5;

    private static readonly Rustle Shaker = new(Attack: 0.012, Seconds: 0.09, FromHertz: 4800, ToHertz: 4200);

    private readonly Random _random = new(Seed);
    private int _bar;

    public void NextBar() => _bar++;

    public void Play(Player player, Melody melody)
    {
        foreach (var note in melody.Notes)
        {
            Play(player, note.Pitch, note.Beat, note.Beats * Legato);
        }
    }

    public void Play(Player player, IEnumerable<Pitch> chord, double beat, double beats)
    {
        foreach (var pitch in chord)
        {
            Play(player, pitch, beat, beats);
        }
    }

    public void Play(Player player, Pitch pitch, double beat, double beats)
    {
        var sound = player.Instrument.Play(pitch.Transpose(player.Octaves), beats * tempo.BeatSeconds);
        Add(sound, beat, player.Gain, player.Pan);
    }

    /// <summary>Picks a chord in half beats. Each digit of the pattern is one of its notes; a dot is a rest.</summary>
    public void Pick(Player player, Chord chord, string pattern)
    {
        foreach (var (step, digit) in pattern.Index().Where(entry => entry.Item != '.'))
        {
            Play(player, chord.Upper[digit - '1'], beat: step / 2.0, beats: 0.5);
        }
    }

    public void Shake(double beat, double gain) => Add(Shaker.Play(_random), beat, gain, ShakerPan);

    private void Add(double[] sound, double beat, double gain, double pan)
    {
        var at = tempo.SecondsAt(_bar, beat) + MostLateSeconds * _random.NextDouble();
        var touch = (double.IsInteger(beat) ? 1 : OffbeatGain) * (1 - MostSoftened * _random.NextDouble());
        mix.Add(sound, at, gain * touch, pan);
    }
}
