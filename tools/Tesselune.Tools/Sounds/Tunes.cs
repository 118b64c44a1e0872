namespace Tesselune.Tools.Sounds;

/// <summary>The catalogue of music loops.</summary>
internal static class Tunes
{
    public static IReadOnlyList<Tune> All { get; } = [MoonWaltz.Tune, OrchardStroll.Tune, LanternSong.Tune];
}
