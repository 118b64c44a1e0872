namespace Tesselune.Tools.Sounds;

/// <summary>The pulse of a tune. Swing is the fraction of a beat by which notes between beats come late.</summary>
internal sealed record Tempo(int BeatsPerMinute, int BeatsPerBar, double Swing = 0)
{
    public double BeatSeconds => 60.0 / BeatsPerMinute;

    public double SecondsAt(int bar, double beat = 0) =>
        (bar * BeatsPerBar + beat + (double.IsInteger(beat) ? 0 : Swing)) * BeatSeconds;
}
