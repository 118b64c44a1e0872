using System.Collections;

namespace Tesselune.Play;

/// <summary>Drops a new board's tiles into place, spins the faces of the stacked ones, and fades the board out after a win.</summary>
public sealed class InGameTileEnterAnim : ElementBehavior<InGame>
{
    private const float SpinTime = 2;

    private readonly float _downMoveDuration = 0.5f;
    private readonly float _upY = 9.05f;
    private readonly float _inOffsetGroupGap = 0.1f;
    private readonly float _inUpGroupGap = 0.1f;

    private readonly List<TileBlock> _tilesInOffset = [];
    private readonly List<TileBlock> _tilesInUp = [];
    private Action? _onEnterCompleted;

    /// <summary>The bar's background, which fades in with the board.</summary>
    public Image? RendererSlotBG { get; set; }

    public void PlayBlockEnterAnim(Action onCompleted)
    {
        _onEnterCompleted = onCompleted;
        Ready();
        StartRoutine(PlayMoveDown());
    }

    public void PlayExitAnim(Action onCompleted)
    {
        Context.GetView<InGamePlayingUI>().PlayExitAnim();
        if (RendererSlotBG is null)
        {
            onCompleted();
            return;
        }
        RendererSlotBG.TweenFade(0, 0.5f).OnComplete(onCompleted);
    }

    private void Ready()
    {
        _tilesInOffset.Clear();
        _tilesInUp.Clear();
        foreach (var tile in Context.MatchModel.TileInMap)
        {
            tile.Node.LocalPosition = tile.Node.LocalPosition with { Y = _upY };
            (IsSpinning(tile) ? _tilesInOffset : _tilesInUp).Add(tile);
        }
        if (RendererSlotBG is not null)
            RendererSlotBG.Alpha = 0;
    }

    private static bool IsSpinning(TileBlock tile) =>
        tile.Data.TileData.TileModes != TileModes.None && tile.Data.TileData.Type == TileData.RandomType;

    private IEnumerator PlayMoveDown()
    {
        yield return Wait.Seconds(0.5f);
        var faceIds = Context.MatchModel.UseFaceIds.ToList();
        List<Sprite?> pictures = [.. faceIds.Select(id => GoodsConfig.Instance.GetConfigByID(id)?.Icon)];

        foreach (var tile in _tilesInOffset)
        {
            tile.Node.TweenLocalPosition(tile.Model.InMapLocalPosition, _downMoveDuration).SetEase(Ease.OutQuad).OnComplete(() =>
            {
                // Only a tile that shows a face spins; the hidden ones get theirs when they are uncovered.
                if (tile.Node.ActiveInHierarchy && tile.Face is { } face && !tile.Model.IsDisable)
                    tile.RunningAnim.PlayRunningAnim(faceIds.IndexOf(face.Data.IntID), pictures);
            });
            yield return Wait.Seconds(Chance.Range(0, _inOffsetGroupGap));
        }
        foreach (var tile in _tilesInUp)
        {
            tile.Node.TweenLocalPosition(tile.Model.InMapLocalPosition, _downMoveDuration).SetEase(Ease.OutQuad);
            yield return Wait.Seconds(Chance.Range(0, _inUpGroupGap));
        }

        Context.GetView<InGamePlayingUI>().PlayEnterAnim();
        RendererSlotBG?.TweenFade(1, 0.5f);
        if (InGameSettingUI.IsOffered)
            Context.GetView<InGameSettingUI>().ButtonEnter();
        // Play starts once the spins are over, or else once the last drop has landed, so that no tile is picked in mid-fall.
        if (_tilesInOffset.Count > 0)
            yield return Wait.Seconds(SpinTime);
        else
            yield return Wait.Seconds(_downMoveDuration);
        _onEnterCompleted?.Invoke();
    }
}
