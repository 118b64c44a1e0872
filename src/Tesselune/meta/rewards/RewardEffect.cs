/*
 * Play starts one Fly routine per object, spread over generateTime, and counts arrivals in a
 * variable that all of them share. Each routine waits its turn, takes an object from the pool of
 * its reward type, steers it frame by frame and gives it back before reporting its arrival. The
 * pools listed in Pools use the same ID rule as Play, through PoolOf, so they must be registered
 * before the first shower.
 */
using System.Collections;

namespace Tesselune.Meta;

public enum RewardType
{
    Coin,
    Cash,
    Gem,
}

/// <summary>A shower of pooled objects that burst out of one point of this node's space and gather at another.</summary>
public sealed class RewardEffect : Component
{
    public float generateTime { get; init; } = 1;
    /// <summary>
    /// A percentage of the distance flown: at 100 an object may burst out as far as the target is
    /// away.
    /// </summary>
    public float explosionRadius { get; init; } = 100;
    public float rotateSpeed { get; init; } = 3;
    public float moveSpeed { get; init; } = 2000;

    public static IEnumerable<ObjectPoolInfo> Pools =>
        [Pool(RewardType.Coin, "icons/coin"), Pool(RewardType.Cash, "icons/wallet"), Pool(RewardType.Gem, "icons/moonstone")];

    /// <summary><paramref name="onFinish"/> gets 0 when the first object arrives and 1 when all have.</summary>
    public void Play(RewardType type, Vector2 source, Vector2 target, int count, Action<int>? onFinish)
    {
        var arrived = 0;
        // With a count of 4 and a generateTime of 1 the delays are 0, 0.25, 0.5 and 0.75. A count
        // of 0 starts nothing and never calls onFinish; a count of 1 calls it with 0 and then 1.
        for (var i = 0; i < count; i++)
        {
            StartRoutine(Fly(PoolOf(type), source, target, generateTime * i / count, () =>
            {
                if (++arrived == 1)
                    onFinish?.Invoke(0);
                if (arrived == count)
                    onFinish?.Invoke(1);
            }));
        }
    }

    private static string PoolOf(RewardType type) => $"{type}EffectObject";

    private static ObjectPoolInfo Pool(RewardType type, string sprite) => new() { ID = PoolOf(type), Prefab = () => Kit.Picture(sprite, 80).Node };

    private IEnumerator Fly(string pool, Vector2 source, Vector2 target, float delay, Action onArrived)
    {
        yield return Wait.Seconds(delay);
        var chance = Chance.Decoration;
        var distance = Vector2.Distance(source, target);
        var (sin, cos) = MathF.SinCos(chance.Range(0, MathF.Tau));
        // The square root spreads the objects evenly over the disc; without it they would crowd
        // round the centre.
        var offset = new Vector2(cos, sin) * MathF.Sqrt(chance.NextSingle()) * distance * explosionRadius / 100;
        var spin = chance.Range(0, 360) * rotateSpeed;

        var piece = PoolManager.Instance.CreateObject(pool)!;
        piece.SetParent(Node);
        // Progress speeds up from a tenth of full pace to full pace. Over a distance of 1000 at
        // moveSpeed 2000, t grows by 0.2 a second at first and by nearly 2 near the end.
        for (var t = 0f; t < 1; t += float.Lerp(0.1f, 1, t) * Clock.DeltaTime * moveSpeed / distance)
        {
            // The burst reaches its full offset at t = 0.2, while the blend towards the target
            // shrinks it to nothing by t = 1, so the objects spread and then gather.
            piece.LocalPosition = Vector2.Lerp(source + offset * MathF.Min(1, 5 * t), target, t);
            piece.LocalRotation += spin * Clock.DeltaTime;
            yield return null;
        }
        piece.SetParent(PoolManager.Instance.GetRootTransform(pool)!);
        PoolManager.Instance.FreeObject(pool, piece);
        onArrived();
    }
}
