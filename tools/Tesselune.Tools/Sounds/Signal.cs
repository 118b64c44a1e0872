namespace Tesselune.Tools.Sounds;

/// <summary>The units and the one fade curve that all synthesis shares.</summary>
internal static class Signal
{
    public const int SampleRate = 44100;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double ToSeconds(int samples) => (double)samples / SampleRate;

    public static double ToGain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Rises from 0 to 1 without a corner at either end, so that it never clicks.</summary>
    public static double Ease(double progress) =>
        progress >= 1 ? 1 : progress <= 0 ? 0 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);
}
