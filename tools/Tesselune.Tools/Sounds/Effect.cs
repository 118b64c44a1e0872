namespace Tesselune.Tools.Sounds;

/// <summary>The recipe for one sound effect: its length, its peak in dBFS, its room and what is played.</summary>
internal sealed record Effect(string Name, double Seconds, double Peak, Room Room, Action<EffectPlayer> Perform)
{
    private const double FadedFraction = 0.2;

    public MixBuffer Render()
    {
        var mix = MixBuffer.Mono(Seconds);
        Perform(new EffectPlayer(mix));
        Room.Apply(mix);
        mix.FadeOut(Seconds * FadedFraction);
        mix.Amplify(Signal.ToGain(Peak) / mix.Peak);
        return mix;
    }
}
