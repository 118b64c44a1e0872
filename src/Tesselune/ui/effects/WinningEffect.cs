/*
 * Runs three groups of particle systems that Build creates and hangs under the node. None plays by
 * itself, since Emitter turns playOnEnable off; the Play methods start each group separately.
 * Cannons and bursts go through Fire, which also handles their sound and shift of position, while
 * the drop is played directly.
 */
namespace Tesselune.UI;

/// <summary>The fireworks of a win: confetti that drifts down, confetti shot up from both sides, and bursts in the sky.</summary>
public sealed class WinningEffect : Component
{
    private ParticleSystem _particleDrop = null!;
    private ParticleSystem[] _particleShoots = null!;
    private ParticleSystem[] _particleExplosion = null!;

    public void PlayDrop() => _particleDrop.Play();

    public void PlayShoot() => Array.ForEach(_particleShoots, Fire);

    public void PlayExplosion() => Array.ForEach(_particleExplosion, Fire);

    /// <summary>Ends every firework at once, and takes away what is still in the air.</summary>
    public void StopAll()
    {
        _particleDrop.Stop();
        Array.ForEach(_particleShoots, system => system.Stop());
        Array.ForEach(_particleExplosion, system => system.Stop());
    }

    protected override void Build()
    {
        ParticleStyle confetti = new("fx/confetti") { Size = (26, 44), Spin = 420, Colors = Theme.Festive, Fade = (0, 0.25f) };
        // Starts at y 1280, above the canvas's upper edge at 960, and spreads wider than its 1080
        // units, so the confetti falls in from out of view.
        _particleDrop = Emitter(confetti with
        {
            Rate = 34,
            Duration = 2.5f,
            Area = new(1440, 0),
            Direction = (-90, 40),
            Speed = (380, 620),
            Life = (3, 4),
        }).At(0, 1280);
        _particleShoots = [Cannon(-1), Cannon(1)];
        // The arguments are x, y, delay in seconds and an index into Theme.Festive, which
        // therefore needs at least five colours.
        _particleExplosion = [Burst(-320, 560, 0, 0), Burst(330, 420, 0.35f, 1), Burst(60, 760, 0.7f, 2), Burst(-300, 160, 1, 4)];
        Node.Add([_particleDrop, .. _particleShoots, .. _particleExplosion]);

        // The side mirrors place and aim: -1 stands at x -540 and shoots at 66 degrees, 1 at x 540
        // and 114 degrees, both leaning towards the middle.
        ParticleSystem Cannon(int side) => Emitter(confetti with
        {
            Burst = 40,
            Direction = (90 + 24 * side, 34),
            Speed = (1300, 3000),
            Drag = 2.2f,
            Gravity = 1100,
            Life = (1.5f, 2.2f),
        }).At(540 * side, -560).Having(new ParticlePlayAudio("sfx/firework_shoot", side > 0 ? 0.08f : 0));
    }

    private static ParticleSystem Emitter(ParticleStyle style) => Kit.Particles(style, playOnEnable: false);

    private static ParticleSystem Burst(float x, float y, float delay, int color)
    {
        ParticleStyle sparks = new("fx/sparkle")
        {
            Burst = 34,
            Delay = delay,
            Speed = (620, 760),
            Drag = 2.8f,
            Gravity = 170,
            Life = (0.9f, 1.3f),
            Size = (38, 56),
            EndSize = 0.3f,
            Colors = [Theme.Festive[color], Theme.Festive[color], Color.White],
        };
        // Taken from the sparks, so it keeps their delay and flashes as they burst.
        var flash = sparks with { Sprite = "fx/glow", Burst = 1, Speed = default, Life = (0.5f, 0.5f), Size = (380, 380), Fade = (0, 1) };
        // The flash is the root and the two spark emitters hang under it, so they move along when
        // RandomParticlePos shifts it. The sound gets the same delay as the particles.
        return Emitter(flash with { EndSize = 1.5f })
            .With(Emitter(sparks), Emitter(sparks with { Sprite = "fx/dot", Burst = 20, Speed = (200, 480), Size = (14, 22) }))
            .At(x, y).Having(new RandomParticlePos()).Having(new ParticlePlayAudio("sfx/firework_burst", delay));
    }

    /// <summary>
    /// Stops the system first, so that one still running starts afresh. Cannons have no
    /// RandomParticlePos, hence the ?. call, but a ParticlePlayAudio is required on whatever is
    /// passed in.
    /// </summary>
    private static void Fire(ParticleSystem system)
    {
        system.Stop();
        system.Node.GetComponent<RandomParticlePos>()?.Play();
        system.Play();
        system.Node.GetComponent<ParticlePlayAudio>()!.Play();
    }
}
