using System.Collections;

namespace Tesselune.Play;

/// <summary>The vanishing of a matched triple, the two halves of the shuffle and the flight of a golden brick.</summary>
public sealed class InGameBlockAnim : ElementBehavior<InGame>
{
    private const float ScaleBigDuration = 0.15f;
    private const float ScaleDisappearDuration = 0.2f;
    private const float ShuffleMaxX = 2.6f;
    private const float ShuffleMaxY = 2.2f;
    private const float ShuffleMoveUpDuration = 0.5f;
    private const float CircleDuration = 2;
    private const float GoldenBlockMoveDuration = 0.5f;
    private const float RotationAngle = 360;
    private const float RotationScale = 1.4f;

    /// <summary>Swells and shrinks the tiles; the callback gets the middle tile's place once the first has gone.</summary>
    public void PlayBlockRemoveAnim(List<TileBlock> removeList, Action<Vector2> onCompleted)
    {
        for (var i = 0; i < removeList.Count; i++)
        {
            var tile = removeList[i];
            var sequence = Tween.Sequence(tile).Append(tile.TweenScale(1.05f, ScaleBigDuration)).Append(tile.TweenScale(0, ScaleDisappearDuration));
            if (i == 0)
            {
                var middle = removeList[Math.Min(1, removeList.Count - 1)];
                sequence.OnComplete(() => onCompleted(middle.Node.Position));
            }
        }
    }

    public void PlayBlockShuffleUp(Action onCompleted) => StartRoutine(ShuffleUp(onCompleted));

    public void PlayBlockMoveOrigin(Action onCompleted)
    {
        foreach (var tile in Context.MatchModel.TileInMap)
        {
            tile.Node.KillTweens();
            tile.Node.TweenLocalPosition(tile.Model.InMapLocalPosition, ShuffleMoveUpDuration).SetEase(Ease.OutQuad)
                .OnComplete(tile.StateControl.SetStayInMap);
        }
        CallAfter(ShuffleMoveUpDuration + 0.6f, onCompleted);
    }

    /// <summary>A golden brick flies from a screen point to the counter on the playing screen.</summary>
    public void PlayGoldenBlockMoveAnim(Vector2 startScreenPos, Node target, Node layer, Action onCompleted)
    {
        var brick = Kit.Picture("icons/gold_brick", 90).Node;
        layer.Add(brick);
        brick.ScreenPosition = startScreenPos;
        brick.LocalScale = new(2);
        brick.LocalRotation = -180;
        var (start, end) = (brick.Position, target.Position);
        var left = new Vector2(-1, 0) * Vector2.Distance(start, end) * 0.1f;
        Tween.Sequence(brick)
            .Append(brick.TweenScale(RotationScale, GoldenBlockMoveDuration / 2))
            .Join(brick.TweenPath([(start + end) / 2 + left, end], GoldenBlockMoveDuration, PathType.CatmullRom).SetEase(Ease.InQuad))
            .Join(brick.TweenRotation(RotationAngle, GoldenBlockMoveDuration))
            .OnComplete(() =>
            {
                brick.Destroy();
                InGameAudio.Instance.PlayRewardGet();
                onCompleted();
            });
    }

    private IEnumerator ShuffleUp(Action onCompleted)
    {
        var tiles = Context.MatchModel.TileInMap.ToList();
        foreach (var tile in tiles)
        {
            tile.StateControl.ChangeToShuffle();
            tile.Node.KillTweens();
            var point = new Vector2(Chance.Range(-ShuffleMaxX, ShuffleMaxX), Chance.Range(-ShuffleMaxY, ShuffleMaxY));
            tile.Node.TweenPosition(GameStage.Instance.ShuffleCenter.Position + point, ShuffleMoveUpDuration).SetEase(Ease.OutQuad);
        }
        yield return Wait.Seconds(ShuffleMoveUpDuration + 0.1f);
        var centre = GameStage.Instance.ShuffleCenter.Position;
        var movers = tiles.Select(tile => tile.Node.AddComponent(new CircleMoverNormal())).ToList();
        movers.ForEach(mover => mover.Play(CircleDuration, centre, null));
        yield return Wait.Seconds(ShuffleMoveUpDuration + CircleDuration);
        movers.ForEach(mover => mover.Destroy());
        onCompleted();
    }
}
