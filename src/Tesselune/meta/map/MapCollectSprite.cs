/*
 * Shows a map decoration either faint, as a preview, or opaque, once bought, and plays its click
 * bounce. Build nests the picture in a body node: the bounce scales the body, while the idle
 * motion chosen by MapMotion works on the picture, so both can run at once.
 */
namespace Tesselune.Meta;

/// <summary>The decoration that a collect point adds to its map, shown faintly while the player considers buying it.</summary>
public sealed class MapCollectSprite(string sprite, MapMotion motion) : Component
{
    private const float PreviewAlpha = 0.65f;

    private readonly List<Image> _spriteRenderers = [];
    private Animator? _animator;

    public void SetTransparency()
    {
        this.SetActive(true);
        _spriteRenderers.ForEach(image => image.Color = Color.White.WithAlpha(PreviewAlpha));
    }

    public void SetOpaque()
    {
        this.SetActive(true);
        _spriteRenderers.ForEach(image => image.Color = Color.White);
    }

    public void PlayAnimation(string label) => AnimatorHelper.SetTrigger(_animator, label);

    protected override void Build()
    {
        var art = Kit.Picture(sprite);
        _spriteRenderers.Add(art);
        Node.Sized(art.Node.Width, art.Node.Height).Add(Kit.Group(art).As(out var body));
        // PlayAnimation reaches these states by name. "Click" rises to 1.12, dips to 0.96, is back
        // at 1 after 0.45 seconds and then leads to "Idle".
        _animator = body.AddComponent<Animator>()
            .AddState("Idle", new AnimationClip().Scale(body, (0, 1)))
            .AddState("Click", new AnimationClip().Scale(body, (0, 1), (0.12f, 1.12f), (0.3f, 0.96f), (0.45f, 1)), "Idle");

        // Every decoration keeps gently alive in its own way once it stands on the map.
        switch (motion)
        {
            case MapMotion.Breathe:
                art.Node.AddComponent(new ObjectScaleBreath(0.97f, 1.03f, 0.05f));
                break;
            case MapMotion.Rock:
                // Puts the turning point at the foot, so the decoration sways like something
                // standing on the ground instead of turning about its middle.
                art.Node.Pivot = Anchor.Bottom;
                art.Node.AddComponent(new ObjectRotatorBreath(-3, 3, 4));
                break;
            case MapMotion.Float:
                art.Node.AddComponent(new ObjectFloater { Curve = new((0, -1), (2.4f, 1)), Speed = new(0, 10) });
                break;
        }
    }
}
