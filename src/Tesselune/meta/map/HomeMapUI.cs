namespace Tesselune.Meta;

/// <summary>
/// The map page: the finished maps and the current one stacked in one vertical scroll, their collect points numbered
/// across all maps, the preview list, and the moves and flashes of the finished-map show.
/// </summary>
public sealed partial class HomeMapUI : ElementUI<Home>
{
    private const float SoundSeconds = 2.5f;
    private const float FadeHold = 0.2f;
    private const float FadeSeconds = 0.5f;
    private const int LastMapsBeforeComingSoon = 5;

    private int _selectIndex;
    private int _perviousPageIndex = 1;

    private static MapSystem Progress => App.Instance.GetSystem<MapSystem>();

    public void OnInitAll()
    {
        _mapBoxSlider.SetActive(!Progress.AllMapsFinished);
        SetLocalizationText("");
        OnInitAllMap();
        RefreshPreviewIcons();
        OnInitAllMapCollectIcon();
        DetectExistsMapIcon(0, App.Instance.CurrencyModel.ActionPoints.Value);
    }

    public void OnInitAllMap()
    {
        LayOutShownMaps();
        _content.AnchoredY = PlayerDataStorage.GetMapExitPosition();
        _canCollectTip.OnInitBoxSlider(this);
        foreach (var (index, map) in Maps.Index())
        {
            map.Slot.SetActive(Progress.GetMapNumber.Value >= index);
            map.SetData(Context, index < Progress.GetMapNumber.Value, MapDataConfig.Instance.All[index], _decorateAudioClip);
        }
    }

    public void RefreshPreviewIcons()
    {
        foreach (var (index, preview) in MapPreviews.Index())
            preview.SetData(index, _grayMaterial, Context, MapDataConfig.Instance.All[index]);
    }

    public void OnInitAllMapCollectIcon()
    {
        var number = 0;
        foreach (var (index, map) in Maps.Index())
        {
            foreach (var point in map.CollectPoint)
            {
                point.OnInit(number, Progress.GetMapCollectData(number), Context, MapDataConfig.Instance.All[index].ActionPoint);
                number += 1;
            }
        }
        App.Instance.GetSystem<PopPageOrAnimSystem>().Forget();
    }

    /// <summary>Shows the can-collect tip when the player can afford a point of the current map; it hides nothing.</summary>
    public void DetectExistsMapIcon(int old, int actionPoint)
    {
        if (Progress.MapCount == 0)
            return;
        var map = Maps[Progress.AllMapsFinished ? Progress.GetMapNumber.Value - 1 : Progress.GetMapNumber.Value];
        if (map.CollectPoint.Exists(point => !point.IsCollect && point.ExpendActionPoint <= actionPoint))
            _canCollectTip.SetActive(true);
    }

    public int GetAllMapNumber() => Progress.MapCount;

    public int GetCurrentUnlockMapCollectNumber() => Progress.MapCount == 0 ? 0 : Progress.PointCountOf(Progress.CurrentOrLastMap);

    public void OpenMapIcon(int label)
    {
        foreach (var map in Maps.Where(map => map.Index <= label))
        {
            map.Slot.SetActive(true);
            map.PlayAllMapCollectAnim("Show");
        }
        LayOutShownMaps();
    }

    public void MoveMapToTarget(int index, bool isAnim, float time, Ease ease, bool isBrowse)
    {
        // Looking ahead lifts the map by the height of the page, in its own units, so that its top meets the screen's.
        var target = -SlotHeight * index + (isBrowse ? Node.Rect.Height : 0);
        _content.KillTweens();
        if (isAnim)
            _content.TweenAnchoredY(target, time).SetEase(ease);
        else
        {
            _content.AnchoredY = target;
            Flash(Color.Black);
        }
        ChangeLastCloudText("");
    }

    public void TakePhotoAnim()
    {
        Flash(Color.White);
        AudioManager.Instance.PlaySoundEffect(_takePhoto, SoundSeconds);
    }

    public void OpenMapItems()
    {
        RefreshPreviewIcons();
        Context.GetView<MapPreview>().OpenMapItems(_mapPreviewPopButton.Node);
    }

    public void SwitchPage(int index)
    {
        _mapScrollRect.Enabled = index == 0;
        if (index != 0)
            OnInitAllMapCollectIcon();
        else
            _canCollectTip.SetActive(false);
        if (_perviousPageIndex == 0 && index != 0)
            StaticModule.SetBackGroundMapName(MapDataConfig.Instance.All[_selectIndex].MapName);
        PlayMapCollectAnim(index);
    }

    public void PlayMapCollectAnim(int index)
    {
        if (!(index > 0 && _perviousPageIndex > 0))
        {
            foreach (var map in Maps.Where(map => map.Slot.ActiveSelf))
                map.PlayAllMapCollectAnim(index == 0 ? "Show" : "Hide");
        }
        _perviousPageIndex = index;
    }

    /// <summary>Keeps where the player left the map, after a drag or a turn of the wheel.</summary>
    public void SaveMapContentPosY() => PlayerDataStorage.SetMapExitPosition(_content.AnchoredY);

    /// <summary>The first map whose top lies above the scroll position.</summary>
    public int GetCurrentMapIndex(Vector2 contentPos)
    {
        for (var index = 0; index < Maps.Count; index++)
        {
            if (contentPos.Y > -SlotHeight * (index + 1))
                return index;
        }
        return 0;
    }

    public void SelectMapPreview()
    {
        _selectIndex = Math.Clamp(GetCurrentMapIndex(_mapPreviewScroll.Content.AnchoredPosition), 0, MapPreviews.Count - 1);
        MapPreviews[_selectIndex].Select(false);
    }

    /// <summary>Writes the page's own texts, the play button's level and the last cloud's line, in the current language.</summary>
    public void SetLocalizationText(string _)
    {
        _gameLevel.Value = Loc.Text("upper_level", App.Instance.LevelModel.MaxUnlockLevel.Value);
        ChangeLastCloudText(_);
    }

    public void ChangeLastCloudText(string _) =>
        _lastCloudText.Value = Loc.Text(Progress.GetMapNumber.Value <= LastMapsBeforeComingSoon ? "continue_Adventure" : "come_soon");

    protected override void OnEnable()
    {
        Listen(_mapPreviewPopButton.OnClick, OpenMapItems);
        Listen(_mapPlayGameButton.OnClick, () => Context.GetView<HomeHallUI>().PlayGame());
        Listen(Context.GetView<HomeMainUI>().Slider.OnPageChange, SwitchPage);
        Listen(_mapPreviewScroll.OnDragEnd, SelectMapPreview);
        Listen(LocalizationEvent.OnLanguageChangedEvent, SetLocalizationText);
        Listen(_mapScrollRect.OnDragEnd, SaveMapContentPosY);
        OnInitAll();
        if (Progress.HasPendingMapBox)
            Maps[Progress.PendingMapBox.Value].ReopenMapBox();
    }

    protected override void Update()
    {
        if (Input.PointerPressed && !Context.Model.IsPlayingTutorial)
            App.Instance.GetSystem<PopPageOrAnimSystem>().DetectCloseRect(Input.PointerPosition);
    }

    // The scroll reaches as far as the current map, with the last cloud above it.
    private void LayOutShownMaps()
    {
        var shown = Math.Min(Progress.GetMapNumber.Value, Progress.MapCount - 1) + 1;
        _content.Height = SlotHeight * shown;
        _lastCloud.AnchoredY = SlotHeight * shown - Map.TransitionHeight + LastCloudRise;
    }

    private void Flash(Color color)
    {
        _mask.KillTweens();
        _mask.Color = color;
        _mask.SetActive(true);
        Tween.Sequence(_mask).AppendInterval(FadeHold).Append(_mask.TweenFade(0, FadeSeconds)).OnComplete(() => _mask.SetActive(false));
    }
}
