namespace Tesselune.UI;

public static partial class Kit
{
    /// <summary>Particles that play whenever they are shown, or only when told.</summary>
    public static ParticleSystem Particles(ParticleStyle style, bool playOnEnable = true) =>
        Component.Create(new ParticleSystem(style) { PlayOnEnable = playOnEnable });

    /// <summary>A soft golden light.</summary>
    public static Image Glow(float side, float alpha = 0.6f) => Picture("fx/glow", side).Tinted(Theme.Gold.WithAlpha(alpha));

    /// <summary>Slowly turning rays to stand behind a reward.</summary>
    public static Node Rays(float side, float alpha = 0.55f)
    {
        const float SecondsPerTurn = 24;
        var rays = Picture("fx/rays", side).Tinted(Theme.Gold.WithAlpha(alpha)).Node;
        return rays.Looping(clip => clip.Track(angle => rays.LocalRotation = angle, new Curve(Ease.Linear, (0, 0), (SecondsPerTurn, -360))));
    }

    /// <summary>Stars that twinkle here and there in a box.</summary>
    public static ParticleSystem Twinkles(float width, float height, float perSecond = 5) => Particles(new("fx/sparkle")
    {
        Rate = perSecond,
        Area = new(width, height),
        Life = (0.8f, 1.5f),
        Size = (22, 52),
        Fade = (0.5f, 0.5f),
        Colors = Theme.Sparks,
    });

    /// <summary>A flash, a ring and a shower of stars that reach about so far.</summary>
    public static ParticleSystem StarBurst(float radius, bool playOnEnable = true)
    {
        ParticleStyle sparks = new("fx/sparkle")
        {
            Burst = 14,
            Speed = (radius * 1.5f, radius * 5),
            Drag = 5,
            Life = (0.45f, 0.85f),
            Size = (radius * 0.16f, radius * 0.34f),
            EndSize = 0.3f,
            Colors = Theme.Sparks,
        };
        ParticleStyle flash = new("fx/glow")
        {
            Burst = 1,
            Life = (0.35f, 0.35f),
            Size = (radius, radius),
            EndSize = 1.8f,
            Fade = (0, 1),
            Colors = [Theme.Sparks[1]],
        };
        return Particles(flash, playOnEnable).With(
            Particles(flash with { Sprite = "fx/ring", Size = (radius * 0.4f, radius * 0.4f), EndSize = 4.5f }, playOnEnable),
            Particles(sparks, playOnEnable),
            Particles(sparks with { Sprite = "fx/gold_star", Burst = 7, Spin = 300, Gravity = radius * 2, Colors = [Color.White] }, playOnEnable));
    }

    /// <summary>Lets the object play a keyed animation round and round.</summary>
    public static T Looping<T>(this T target, Func<AnimationClip, AnimationClip> keys) where T : ISceneObject =>
        target.Having(new Animator().AddState("Idle", keys(new AnimationClip { Loops = true })));
}
