/*
 * Draws one tile from its model and its current face. Init has to run first: it finds the nodes
 * under Body and subscribes to the model, after which the shade follows covering and state changes
 * by itself. The picture, money backing and golden cover don't follow the face item, so
 * RefreshView must be called again after the face or its gilding changes.
 */
namespace Tesselune.Play;

/// <summary>Shows a tile's face or money face, its golden cover stages and the shade of a covered tile.</summary>
public sealed class TileBlockView : Component
{
    private const float CoveredShade = 0.5f;

    private readonly float _fadeDuration = 0.3f;
    private TileBlock _tile = null!;
    private Image _faceImg = null!;
    private Node _moneyBackImg = null!;
    private Image _coverImage = null!;
    private Node[] _goldenCovers = null!;
    private Node _fullCover = null!;
    private Sprite? _moneyTileSprite;
    private ParticleSystem _shards = null!;
    /// <summary>
    /// The cover on show, or null when there is none; ShowGold uses it to tell a cover that has
    /// just worn away from one that was already gone.
    /// </summary>
    private Node? _lastCover;
    private bool _isGolden;

    public Image FaceImage => _faceImg;

    internal void Init(TileBlock tile)
    {
        _tile = tile;
        var body = Node.Find("Body")!;
        _faceImg = body.Find("Face")!.GetComponent<Image>()!;
        _moneyBackImg = body.Find("MoneyBack")!;
        _coverImage = body.Find("Shade")!.GetComponent<Image>()!;
        _fullCover = body.Find("FullCover")!;
        // The index is the number of stages left, so progress 2 shows Cover2; the full cover fills
        // slot 0, which ShowGold never picks by progress.
        _goldenCovers = [_fullCover, body.Find("Cover1")!, body.Find("Cover2")!, body.Find("Cover3")!];
        _moneyTileSprite = Resources.LoadSprite("tile/money");
        _shards = body.Find("Shards")!.GetComponent<ParticleSystem>()!;
        tile.Model.OnDisableChange.Add((_, covered) => ApplyShade(covered));
        // A covered tile loses its shade while it is in Shuffle and gets it back on the next state
        // change.
        tile.Model.OnStateChange.Add((_, state) => ApplyShade(state != TileBlockState.Shuffle && tile.Model.IsDisable));
    }

    public void RefreshView(TileFaceItem? faceItem)
    {
        if (faceItem is null)
        {
            _faceImg.Sprite = null;
            _isGolden = false;
            _moneyBackImg.SetActive(false);
            HideGold();
            return;
        }

        _isGolden = faceItem.IsGilded;
        _faceImg.Sprite = faceItem.IsMoneyTile ? _moneyTileSprite : faceItem.Data.GetSprite();
        _moneyBackImg.SetActive(faceItem.IsMoneyTile);
        if (_isGolden)
            ShowGold(faceItem.GildedProgress);
        else
            HideGold();
    }

    public void UpdateCoveredState() => ApplyShade(_tile.Model.IsDisable);

    /// <summary>Sets the shade at once, as when a board is built.</summary>
    public void SnapShade() => _coverImage.Alpha = _tile.Model.IsDisable ? CoveredShade : 0;

    private void ApplyShade(bool covered)
    {
        var target = covered ? CoveredShade : 0;
        if (MathF.Abs(_coverImage.Alpha - target) < 0.001f)
            return;
        // Ends a fade still under way, so that two tweens don't pull the alpha towards different
        // targets.
        _coverImage.KillTweens();
        _coverImage.TweenFade(target, _fadeDuration);
    }

    private void ShowGold(int progress)
    {
        if (progress >= TileFaceItem.FullGold)
        {
            foreach (var cover in _goldenCovers)
                cover.SetActive(false);
            _fullCover.SetActive(true);
            _lastCover = _fullCover;
            return;
        }
        if (progress >= 1)
        {
            _lastCover?.SetActive(false);
            _goldenCovers[progress].SetActive(true);
            _lastCover = _goldenCovers[progress];
            return;
        }
        // At progress 0 the shards burst only if a cover was showing; HideGold then clears
        // _lastCover, so another refresh at 0 stays quiet.
        if (_lastCover is not null)
            _shards.Play();
        HideGold();
    }

    private void HideGold()
    {
        foreach (var cover in _goldenCovers)
            cover.SetActive(false);
        _lastCover = null;
    }
}
