namespace Tesselune.Play;

/// <summary>The slot-machine spin of a stacked tile's face as the board drops in, which stops on the tile's own face.</summary>
public sealed class TileRunningAnim : Component
{
    private const float MostExtraTime = 0.5f;

    private readonly float _runningDuration = 2;

    /// <summary>One picture's height on the reel: the face is drawn at four fifths of a tile.</summary>
    private readonly float _unitHeight = TileConst.TileSize * 0.8f;

    private readonly int _runRound = 4;
    private readonly Ease _easeType = Ease.OutCubic;
    private readonly float _scaleDuration = 0.5f;
    private readonly float _originScale = 1;

    private TileBlock _tile = null!;
    private Node _spin = null!;
    private Node _transformDownPoint = null!;
    private Image[] _listSprite = null!;
    private Image _face = null!;
    private float _moveDownY;

    public bool IsRunning => _spin.ActiveSelf;

    internal void Init(TileBlock tile)
    {
        _tile = tile;
        _spin = Node.Find("Body/Spin")!;
        _transformDownPoint = _spin.Find("Reel")!;
        _listSprite = [.. _transformDownPoint.Children.Select(child => child.GetComponent<Image>()!)];
        _face = Node.Find("Body/Face")!.GetComponent<Image>()!;
    }

    /// <summary>Spins the reel through the candidates and stops on the one at <paramref name="resultIndex"/>.</summary>
    public void PlayRunningAnim(int resultIndex, IReadOnlyList<Sprite?> candidates)
    {
        if (_tile.Face is null || resultIndex < 0 || resultIndex >= candidates.Count)
            return;

        List<Sprite?> copy = [.. candidates];
        _listSprite[0].Sprite = copy[resultIndex];
        copy.RemoveAt(resultIndex);
        for (var i = 1; i < _listSprite.Length; i++)
            _listSprite[i].Sprite = copy.Count > 0 ? Chance.Take(copy) : _listSprite[0].Sprite;

        var count = _listSprite.Length;
        _moveDownY = _unitHeight * count * _runRound;
        _spin.SetActive(true);
        _face.Alpha = 0;
        _transformDownPoint.LocalPosition = Vector2.Zero;
        for (var i = 0; i < count; i++)
            _listSprite[i].Node.LocalPosition = new(0, _unitHeight * i);
        InGameAudio.Instance.PlayRunningHouse();

        _listSprite[0].Node.LocalScale = new(_originScale);
        var duration = _runningDuration + Chance.Range(0, MostExtraTime);
        _transformDownPoint.TweenLocalY(-_moveDownY, duration).SetEase(_easeType).OnComplete(Stop);
    }

    protected override void LateUpdate()
    {
        if (!_spin.ActiveSelf)
            return;

        // Whatever has fallen out of sight below is put back on top of the reel.
        var count = _listSprite.Length;
        for (var i = 0; i < count; i++)
        {
            var sprite = _listSprite[i].Node;
            if (sprite.LocalPosition.Y + _transformDownPoint.LocalPosition.Y < -2 * _unitHeight)
                sprite.LocalPosition = new(0, _listSprite[(i + count - 1) % count].Node.LocalPosition.Y + _unitHeight);
        }
    }

    // The reel settles: its neighbours slide a step apart around the tile's own face, which then takes the reel's place.
    private void Stop()
    {
        var count = _listSprite.Length;
        var (last, second) = (_listSprite[count - 1].Node, _listSprite[1].Node);
        last.TweenLocalY(last.LocalPosition.Y - _unitHeight, _scaleDuration);
        second.TweenLocalY(second.LocalPosition.Y + _unitHeight, _scaleDuration);
        _listSprite[0].TweenScale(_originScale, _scaleDuration).SetEase(Ease.Linear).OnComplete(() =>
        {
            _spin.SetActive(false);
            _face.Alpha = 1;
        });
    }
}
