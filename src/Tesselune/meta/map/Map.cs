namespace Tesselune.Meta;

/// <summary>
/// One chapter map on the map page: its art, its collect points and the strip that leads on to the next map. It counts
/// the bought points and, when the last is bought, opens the map box and plays the finished-map show.
/// </summary>
public sealed partial class Map : ElementSubUI<Home>
{
    private const float SoundSeconds = 2.5f;
    private const int ChestOfMapBox = 3;
    private const string CloudState = "YUN0-on";
    private const float CloudBand = 50;
    private const float CloudSpan = -1.3f;

    private Node? _lastSelectMapIconMask;
    private Home _context = null!;
    private bool _isUnlock;

    public int Index { get; private set; }
    public MapData MapData { get; private set; } = null!;
    public AudioClip? DecorateAudioClip { get; private set; }
    public List<MapCollectIcon> CollectPoint { get; } = [];

    /// <summary>The strip after the map; its height counts in the scroll offsets.</summary>
    public Node TranstionLayer => _transitionLayer;

    /// <summary>The rectangle that is shown once the map is current or finished.</summary>
    public Node Slot => Node.Parent!;

    public void SetData(Home context, bool isUnlock, MapData data, AudioClip? clip)
    {
        (_context, _isUnlock, MapData, DecorateAudioClip) = (context, isUnlock, data, clip);
        _mask.SetActive(!isUnlock);
        _uiParentNode.SetActive(!isUnlock);
        _transition.Material = _deffaultMaterial;
    }

    public void SetCollectIcon() => CollectPoint.ForEach(icon => icon.SetData(this));

    public bool DetectCollectFinish() => CollectPoint.TrueForAll(icon => icon.IsCollect);

    /// <summary>Counts a bought point; after the last it opens the map box. It does not hold up its caller.</summary>
    public void CollectFinish(Node lastSelectMapIconMask, Node effectNode, bool isMapFinished)
    {
        _lastSelectMapIconMask = lastSelectMapIconMask;
        var bar = _context.GetView<MapBoxSliderBar>();
        bar.UnlockCollect(Index);
        if (!isMapFinished)
        {
            AudioManager.Instance.PlaySoundEffect(DecorateAudioClip, SoundSeconds);
            effectNode.SetActive(true);
            return;
        }

        _context.GetView<HomeMapUI>().GlobeMask.SetActive(true);
        OpenMapBox(bar).Forget();
    }

    /// <summary>Grants the map box, doubled or not, and goes on to the show.</summary>
    public void DoubleGetReward(bool isDouble)
    {
        App.Instance.GetSystem<MapSystem>().ClaimMapBox(isDouble);
        PlayMapUnlockAnimationChain(_lastSelectMapIconMask);
    }

    /// <summary>Shows the box of a map that was finished before the game last closed.</summary>
    public void ReopenMapBox()
    {
        _context.GetView<HomeMapUI>().GlobeMask.SetActive(true);
        ShowBox();
    }

    public void PlayMapUnlockAnimationChain(Node? lastSelectMapIconMask) => PlayChain(lastSelectMapIconMask).Forget();

    public async Task PlayRefreshMapAnim(Node? lastSelectMapIconMask)
    {
        var page = _context.GetView<HomeMapUI>();
        var effect = page.RefreshMapEffectNode;
        if (lastSelectMapIconMask is not null)
            effect.Position = lastSelectMapIconMask.Position;
        effect.SetActive(true);
        await Delay(4500);
        page.MoveMapToTarget(App.Instance.GetSystem<MapSystem>().GetMapNumber.Value - 1, false, 1, Ease.Flash, false);
        _mask.SetActive(false);
        _transition.Material = _deffaultMaterial;
        lastSelectMapIconMask?.LocalScale = Vector2.One;
        effect.SetActive(false);
    }

    public void JumpNextMap()
    {
        var maps = App.Instance.GetSystem<MapSystem>();
        maps.UnlockNewMap = true;
        if (maps.AllMapsFinished)
            return;
        var page = _context.GetView<HomeMapUI>();
        page.MoveMapToTarget(maps.GetMapNumber.Value, true, 1, Ease.Flash, false);
        page.OpenMapIcon(maps.GetMapNumber.Value);
    }

    public void PlayAllMapCollectAnim(string anim) =>
        CollectPoint.ForEach(icon => AnimatorHelper.SetTrigger(icon.Animator, anim));

    public void CloseAllMaskSprite() => _maskSquen.ForEach(node => node.SetActive(false));

    protected override void Start()
    {
        _transitionLayer.SetActive(true);
        SetCollectIcon();
    }

    // The clouds over the strip part as it passes the middle of the screen.
    protected override void LateUpdate()
    {
        var y = _cloudAnimator.Node.Position.Y;
        if (y is >= -CloudBand and <= CloudBand && _cloudAnimator.IsActiveAndEnabled)
            _cloudAnimator.Play(CloudState, y / CloudSpan + 1);
    }

    private async Task OpenMapBox(MapBoxSliderBar bar)
    {
        await bar.UnlockBoxAnim();
        ShowBox();
    }

    private void ShowBox() =>
        _context.GetView<HomeBoxRewardPanel>().Show(MapData.Reward, ChestOfMapBox, MapData.IsDouble == 1, DoubleGetReward);

    private async Task PlayChain(Node? lastSelectMapIconMask)
    {
        var page = _context.GetView<HomeMapUI>();
        var maps = App.Instance.GetSystem<MapSystem>();
        _context.GetView<MapBoxSliderBar>().RefreshSliderBar();
        page.MapAnimation.Enabled = true;
        CloseAllMaskSprite();

        await PlayRefreshMapAnim(lastSelectMapIconMask);
        await Delay(500);
        page.MoveMapToTarget(maps.GetMapNumber.Value, true, 3, Ease.Flash, true);
        await Delay(3000);
        page.TakePhotoAnim();
        await Delay(1000);
        page.GlobeMask.SetActive(false);

        // The card's words stand alone: the cloud's word on what lies ahead would show through its dimmer.
        var closed = new TaskCompletionSource();
        page.LastCloud.SetActive(false);
        _context.GetView<DecorativeFinish>().SetFinishMap(MapData, closed.SetResult);
        await closed.Task;
        page.LastCloud.SetActive(true);

        page.GlobeMask.SetActive(true);
        await Delay(500);
        JumpNextMap();
        page.RefreshPreviewIcons();
        _context.GetView<HomeCollectUI>().RefreshAllCollect();
        await Delay(500);
        page.MapAnimation.Enabled = false;
        page.GlobeMask.SetActive(false);
    }
}
