/*
 * Plays short star effects from object pools. Each public method picks a pool and a lifetime, and
 * the shared Play fetches an object, scales it and puts it in place. The ids tie this to Pools, so
 * an id that Play uses needs its entry there.
 */
namespace Tesselune.UI;

/// <summary>Bursts of stars at a world position of the interface.</summary>
public sealed class GlobalEffect : MonoSingleton<GlobalEffect>
{
    private const string PointPool = "Gold_Point";
    private const string ButtonPool = "Gold_Button";
    private const string TipPool = "TipClick_in";

    public static IEnumerable<ObjectPoolInfo> Pools =>
    [
        Pool(PointPool, () => Kit.StarBurst(130)),
        Pool(ButtonPool, () => Kit.StarBurst(230)),
        Pool(TipPool, StarsFlyingIn),
    ];

    public void PlayGoldStarPointEffect(Vector2 position) => Play(PointPool, 1, position);

    public void PlayGoldStarButtonEffect(Vector2 position) => Play(ButtonPool, 1, position);

    /// <summary>
    /// Stars are emitted for 1.1 s and live up to 0.7 s, so the last is gone after 1.8 s, within
    /// the lifetime of 2.
    /// </summary>
    public void PlayTipClickStarInEffect(Vector2 position) => Play(TipPool, 2, position);

    private static void Play(string pool, float lifetime, Vector2 position)
    {
        // When the pool gives no object, the effect is skipped.
        if (PoolManager.Instance.CreateObject(pool, lifetime) is not { } effect)
            return;

        // The effect hangs under no canvas, so it takes the scale of one to be measured in the same units.
        effect.LocalScale = Camera.Interface.ViewSize / Canvas.ExpandedSize;
        effect.Position = position;
    }

    /// <summary>
    /// The sorting group puts the particles at order 350, above flights at 300 and below toasts at
    /// 500.
    /// </summary>
    private static ObjectPoolInfo Pool(string id, Func<ParticleSystem> particles) => new()
    {
        ID = id,
        InitialCapacity = 2,
        Prefab = () => particles().Named(id).Having(new SortingGroup { Camera = Camera.Interface, Order = DrawOrder.Effects }).Node,
    };

    private static ParticleSystem StarsFlyingIn() => Kit.Particles(new("fx/sparkle")
    {
        Rate = 30,
        Duration = 1.1f,
        Area = new(260, 0),
        Radius = 230,
        Speed = (-330, -240),
        Life = (0.55f, 0.7f),
        Size = (34, 62),
        EndSize = 0.4f,
        Fade = (0.35f, 0.3f),
        Colors = Theme.Sparks,
    });
}
