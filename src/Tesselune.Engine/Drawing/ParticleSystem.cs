using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tesselune.Engine;

/// <summary>Emits small pictures that move in its node's space. Playing and stopping reach the systems under it too.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Graphic
{
    private readonly List<Particle> _particles = [];
    private readonly Sprite? _sprite = Resources.LoadSprite(style.Sprite);
    private bool _isEmitting;
    private float _time;
    private int _emitted;

    public bool PlayOnEnable { get; set; } = true;
    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    public void Play()
    {
        foreach (var system in Node.GetAllInChildren<ParticleSystem>())
            system.Restart();
    }

    /// <summary>Ends the emission and takes away the particles.</summary>
    public void Stop()
    {
        foreach (var system in Node.GetAllInChildren<ParticleSystem>())
            system.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable() => Clear();

    protected internal override void Update()
    {
        var seconds = Clock.DeltaTime;
        if (_isEmitting && (_time += seconds) >= 0)
        {
            for (var due = style.Burst + (int)(style.Rate * MathF.Min(_time, style.Duration)); _emitted < due; _emitted++)
                Emit();
            _isEmitting = style.Rate > 0 && _time < style.Duration;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = particle.Velocity * MathF.Max(0, 1 - style.Drag * seconds) - new Vector2(0, style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds / particle.Life;
        }
        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    internal override void Draw(in DrawState state)
    {
        if (_sprite is null || _particles.Count == 0)
            return;

        var shape = _sprite.Size / _sprite.Size.Y;
        var raster = Raster(_sprite, state);
        var unit = SKRect.Create(-shape.X / 2, -shape.Y / 2, shape.X, shape.Y);
        foreach (var particle in _particles)
        {
            var size = particle.Size * float.Lerp(1, style.EndSize, particle.Age);
            var fade = MathF.Min(1, MathF.Min((particle.Age + 1e-4f) / style.Fade.In, (1 - particle.Age) / style.Fade.Out));
            var paint = Paints.ForPicture(particle.Color.WithAlpha(particle.Color.A * fade) * Color, Material, state);
            paint.IsAntialias = false;
            state.Use((Matrix3x2.CreateScale(size, -size) * Matrix3x2.CreateRotation(particle.Angle)) with { Translation = particle.Position });
            state.Canvas.DrawImage(raster, unit, Paints.Smooth, paint);
        }
    }

    internal override void Prepare(in DrawState state)
    {
        if (_sprite is not null)
            _ = Raster(_sprite, state);
    }

    /// <summary>One raster serves every particle, rasterised for the largest that the style grows.</summary>
    private SKImage Raster(Sprite sprite, in DrawState state) =>
        Rasters.Get(sprite, sprite.Size / sprite.Size.Y * style.Size.Max * MathF.Max(1, style.EndSize) * PixelsPerUnit(state));

    /// <summary>
    /// The resting scale, or less where the node is drawn smaller, as an effect hung under no canvas is: such an effect would
    /// otherwise be rasterised many times too large. It shrinks in steps of two, so that an animated scale seldom rasterises.
    /// A node scaled to nothing, as one is before it pops in, counts as at rest.
    /// </summary>
    private static float PixelsPerUnit(in DrawState state)
    {
        var shrink = new Vector2(state.Matrix.M21, state.Matrix.M22).Length() / state.RestingScale;
        return shrink is > 0 and < 1 ? state.RestingScale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(shrink))) : state.RestingScale;
    }

    private void Restart() => (_isEmitting, _time, _emitted) = (true, -style.Delay, 0);

    private void Clear()
    {
        _isEmitting = false;
        _particles.Clear();
    }

    private void Emit()
    {
        var chance = Chance.Decoration;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction.Angle + style.Direction.Spread * chance.Range(-0.5f, 0.5f)));
        var heading = new Vector2(cos, sin);
        _particles.Add(new()
        {
            Position = style.Area * new Vector2(chance.Range(-0.5f, 0.5f), chance.Range(-0.5f, 0.5f)) + heading * style.Radius,
            Velocity = heading * chance.Range(style.Speed.Min, style.Speed.Max),
            Angle = style.Spin == 0 ? 0 : chance.Range(0, MathF.Tau),
            Spin = float.DegreesToRadians(chance.Range(-style.Spin, style.Spin)),
            Life = chance.Range(style.Life.Min, style.Life.Max),
            Size = chance.Range(style.Size.Min, style.Size.Max),
            Color = style.Colors[chance.Next(style.Colors.Count)],
        });
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Angle;
        public float Spin;
        public float Life;

        /// <summary>The share of its life that is over.</summary>
        public float Age;

        public float Size;
        public Color Color;
    }
}
