/*
 * Plays the motions of the board's tiles and of the golden brick, and reports each end through a
 * callback. The shuffle takes two calls: PlayBlockShuffleUp gathers and circles the tiles, then
 * its callback in the power-up controller deals new faces and calls PlayBlockMoveOrigin to send
 * them home. The brick is borrowed from a pool and handed back when it lands.
 */
using System.Collections;

namespace Tesselune.Play;

/// <summary>The vanishing of a matched triple, the two halves of the shuffle and the flight of a golden brick.</summary>
public sealed class InGameBlockAnim : ElementBehavior<InGame>
{
    public const string GoldenBlockPoolID = "GoldenBlock_UI";
    private const float CircleDuration = 2;

    private readonly float _scaleBigDuration = 0.15f;
    private readonly float _scaleDisappearDuration = 0.2f;
    private readonly float _shuffleMaxX = 2.6f;
    private readonly float _shuffleMaxY = 2.2f;
    private readonly float _shuffleMoveUpDuration = 0.5f;
    private readonly float _goldenBlockMoveDuration = 0.5f;
    private readonly float _rotationAngle = 360;
    private readonly float _rotationScale = 1.4f;
    private readonly Ease _flyEase = Ease.InQuad;
    private readonly string _goldenBlockPrefabID = GoldenBlockPoolID;

    /// <summary>The pooled golden brick that flies to the counter.</summary>
    public static ObjectPoolInfo Pool => new() { ID = GoldenBlockPoolID, Prefab = () => Kit.Picture("icons/gold_brick", 90).Node, InitialCapacity = 2 };

    /// <summary>Swells and shrinks the tiles; the callback gets the middle tile's place once the first has gone.</summary>
    public void PlayBlockRemoveAnim(List<TileBlock> removeList, Action<Vector2> onCompleted)
    {
        // The sequences all last 0.15 + 0.2 = 0.35 seconds, so the first one's end stands for the
        // whole group and the callback runs once. An empty list never calls it.
        for (var i = 0; i < removeList.Count; i++)
        {
            var tile = removeList[i];
            var sequence = Tween.Sequence(tile).Append(tile.TweenScale(1.05f, _scaleBigDuration)).Append(tile.TweenScale(0, _scaleDisappearDuration));
            if (i == 0)
            {
                // Index 1 of three tiles; a single tile falls back to index 0.
                var middle = removeList[Math.Min(1, removeList.Count - 1)];
                sequence.OnComplete(() => onCompleted(middle.Node.Position));
            }
        }
    }

    /// <summary>
    /// Calls back after 0.6 + 2.5 = 3.1 seconds; with the 1.1 of the way home, DoShuffle keeps
    /// input off for about 4.2.
    /// </summary>
    public void PlayBlockShuffleUp(Action onCompleted) => StartRoutine(ShuffleUp(onCompleted));

    public void PlayBlockMoveOrigin(Action onCompleted)
    {
        foreach (var tile in Context.MatchModel.TileInMap)
        {
            tile.Node.KillTweens();
            tile.Node.TweenLocalPosition(tile.Model.InMapLocalPosition, _shuffleMoveUpDuration).SetEase(Ease.OutQuad)
                .OnComplete(tile.StateControl.SetStayInMap);
        }
        // Timed rather than counted from the tiles, so it also comes when the map is empty; the
        // extra 0.6 seconds lets the tiles settle in their state first.
        CallAfter(_shuffleMoveUpDuration + 0.6f, onCompleted);
    }

    /// <summary>A golden brick flies from a screen point to the counter on the playing screen.</summary>
    public void PlayGoldenBlockMoveAnim(Vector2 startScreenPos, Node target, Node layer, Action onCompleted)
    {
        var pools = PoolManager.Instance;
        if (pools.CreateObject(_goldenBlockPrefabID) is not { } brick)
        {
            // Without a brick the callback still runs, so the counter is brought up to date.
            onCompleted();
            return;
        }
        layer.Add(brick);
        brick.ScreenPosition = startScreenPos;
        brick.LocalScale = new(2);
        brick.LocalRotation = -180;
        // Both ends are read once, so the brick does not follow a target that moves during the
        // flight.
        var (start, end) = (brick.Position, target.Position);
        // Bends the path left at its midpoint by a tenth of the distance: a flight of 10 units
        // bows out by 1.
        var left = new Vector2(-1, 0) * Vector2.Distance(start, end) * 0.1f;
        Tween.Sequence(brick)
            .Append(brick.TweenScale(_rotationScale, _goldenBlockMoveDuration / 2))
            .Join(brick.TweenPath([(start + end) / 2 + left, end], _goldenBlockMoveDuration, PathType.CatmullRom).SetEase(_flyEase))
            .Join(brick.TweenRotation(_rotationAngle, _goldenBlockMoveDuration))
            .OnComplete(() =>
            {
                // Moves the brick off the flight layer before the pool takes it back.
                if (pools.GetRootTransform(_goldenBlockPrefabID) is { } holder)
                    brick.SetParent(holder);
                pools.FreeObject(_goldenBlockPrefabID, brick);
                InGameAudio.Instance.PlayRewardGet();
                onCompleted();
            });
    }

    private IEnumerator ShuffleUp(Action onCompleted)
    {
        // A copy, because the routine pauses between steps and the same tiles must gain and lose
        // their movers even if the map's list changes.
        var tiles = Context.MatchModel.TileInMap.ToList();
        foreach (var tile in tiles)
        {
            tile.StateControl.ChangeToShuffle();
            tile.Node.KillTweens();
            var point = new Vector2(Chance.Range(-_shuffleMaxX, _shuffleMaxX), Chance.Range(-_shuffleMaxY, _shuffleMaxY));
            tile.Node.TweenPosition(GameStage.Instance.ShuffleCenter.Position + point, _shuffleMoveUpDuration).SetEase(Ease.OutQuad);
        }
        // The 0.1 seconds beyond the flight lets the tiles arrive before the movers take over
        // their positions.
        yield return Wait.Seconds(_shuffleMoveUpDuration + 0.1f);
        var centre = GameStage.Instance.ShuffleCenter.Position;
        var movers = tiles.Select(tile => tile.Node.AddComponent(new CircleMoverNormal())).ToList();
        movers.ForEach(mover => mover.Play(CircleDuration, centre, null));
        // Waits 2.5 seconds for a circling of 2, so the movers have finished before they are
        // destroyed.
        yield return Wait.Seconds(_shuffleMoveUpDuration + CircleDuration);
        movers.ForEach(mover => mover.Destroy());
        onCompleted();
    }
}
