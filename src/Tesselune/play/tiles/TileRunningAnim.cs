namespace Tesselune.Play;

/// <summary>The slot-machine spin of a stacked tile's face as the board drops in, which stops on the tile's own face.</summary>
public sealed class TileRunningAnim : Component
{
    private const float RunningDuration = 2;
    private const float UnitHeight = TileConst.TileSize * 0.8f;
    private const int RunRound = 4;
    private const float ScaleDuration = 0.5f;

    private TileBlock _tile = null!;
    private Node _spin = null!;
    private Node _reel = null!;
    private Image[] _listSprite = null!;
    private Image _face = null!;
    private float _moveDownY;

    public bool IsRunning => _spin.ActiveSelf;

    internal void Init(TileBlock tile)
    {
        _tile = tile;
        _spin = Node.Find("Body/Spin")!;
        _reel = _spin.Find("Reel")!;
        _listSprite = [.. _reel.Children.Select(child => child.GetComponent<Image>()!)];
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
        _moveDownY = UnitHeight * count * RunRound;
        _spin.SetActive(true);
        _face.Alpha = 0;
        _reel.LocalPosition = Vector2.Zero;
        for (var i = 0; i < count; i++)
            _listSprite[i].Node.LocalPosition = new(0, UnitHeight * i);
        InGameAudio.Instance.PlayRunningHouse();

        var duration = RunningDuration + Chance.Range(0, 0.5f);
        _reel.TweenLocalY(-_moveDownY, duration).SetEase(Ease.OutCubic).OnComplete(Stop);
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
            if (sprite.LocalPosition.Y + _reel.LocalPosition.Y < -2 * UnitHeight)
                sprite.LocalPosition = new(0, _listSprite[(i + count - 1) % count].Node.LocalPosition.Y + UnitHeight);
        }
    }

    private void Stop()
    {
        _spin.SetActive(false);
        _face.Alpha = 1;
        _face.Node.LocalScale = new(0.8f);
        _face.TweenScale(1, ScaleDuration).SetEase(Ease.OutBack);
    }
}
