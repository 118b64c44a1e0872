/*
 * Shows one map as a card and, when tapped, makes it the selected map. SetData fills the card and
 * must be repeated when a map is unlocked, because the lock and the grey picture are worked out
 * there, whereas OnEnable refreshes only the selection frame and the box progress. Select moves
 * the home map, then walks through the page's icons so that this one is marked and the others are
 * cleared; SetSelect writes the choice to MapSystem.
 */
namespace Tesselune.Meta;

/// <summary>One map in the preview list: its picture, grey while locked, and the box progress on the current one.</summary>
public sealed class MapPreviewIcon : Component
{
    private const float Width = 540;
    private const float Height = 300;

    private MapData _data = null!;
    private int _mapLabelNumber;
    private bool _isLock;
    private Button _selfButton = null!;
    private Home? _context;
    private SmartLocalizedText _mapIconName = null!;
    private Node _selectLabel = null!;
    private Image _mapIcon = null!;
    private Node _lock = null!;
    private Node _boxTip = null!;
    private Slider _boxSlider = null!;
    private Text _boxText = null!;

    private static MapSystem Maps => App.Instance.GetSystem<MapSystem>();

    public void SetData(int number, Material gray, Home context, MapData data)
    {
        (_mapLabelNumber, _context, _data) = (number, context, data);
        _mapIconName.Value = Loc.Text(data.MapName_Tag);
        // GetMapNumber is both the count of finished maps and the index of the current one. With 2
        // finished, cards 0 to 2 are open and those from 3 on are locked.
        _isLock = Maps.GetMapNumber.Value < number;
        _mapIcon.Sprite = data.PreviewMap;
        _mapIcon.Material = _isLock ? gray : Material.Normal;
        _lock.SetActive(_isLock);
        _selectLabel.SetActive(_mapLabelNumber == Maps.SelectMapIndex.Value);
        OnInitBoxSlider();
    }

    /// <summary>
    /// With isAnim false the choice is made quietly: the map does not move, no locked notice
    /// appears and the panel stays open.
    /// </summary>
    public void Select(bool isAnim)
    {
        if (_mapLabelNumber == Maps.SelectMapIndex.Value || _context is null)
            return;
        if (_isLock)
        {
            if (isAnim)
                FloatingWindow.Instance.Show(Loc.Text("not_unlocked"), 2);
            return;
        }

        var page = _context.GetView<HomeMapUI>();
        if (isAnim)
            page.MoveMapToTarget(_mapLabelNumber, true, 1, Ease.Flash, false);
        foreach (var entry in page.MapPreviews)
        {
            if (entry == this)
                entry.SetSelect(isAnim);
            else
                entry.SetNormal();
        }
    }

    public void SetSelect(bool isAnim)
    {
        _selectLabel.SetActive(true);
        if (isAnim)
            _context?.GetView<MapPreview>().CloseMapItems();
        Maps.SelectMapIndex.Value = _mapLabelNumber;
    }

    public void SetNormal() => _selectLabel.SetActive(false);

    public void OnInitBoxSlider()
    {
        // Once all maps are finished the number equals the map count, so no card shows the bar.
        _boxTip.SetActive(_mapLabelNumber == Maps.GetMapNumber.Value);
        var max = _context?.GetView<HomeMapUI>().GetCurrentUnlockMapCollectNumber() ?? 0;
        var value = Maps.CurrentMapUnlockStripNumber.Value;
        // The cast keeps the fraction: 3 of 8 gives 0.375, where integer division would give 0. A
        // max of 0, as before SetData, gives an empty bar.
        _boxSlider.Value = max == 0 ? 0 : (float)value / max;
        _boxText.Value = $"{value}/{max}";
    }

    public void SetLocalLanguage(string _)
    {
        // The language can change before SetData has given the card a map to name.
        if (_data is not null)
            _mapIconName.Value = Loc.Text(_data.MapName_Tag);
    }

    protected override void Build()
    {
        Node.Named("MapPreviewIcon").Sized(Width, Height).Add(
            Kit.Picture("ui/card", Width, Height),
            _mapIcon = Component.Create(new Image { Fit = ImageFit.Cover, CornerRadius = 24 }).Fill(14, 14, 14, 14),
            _lock = Kit.Picture("icons/lock", 110).Hidden().Node,
            _selectLabel = Kit.Picture("ui/frame", Width + 16, Height + 16).Hidden().Node,
            Kit.Ribbon("", out _mapIconName, 620).Scaled(0.8f).At(Anchor.Bottom, 0, 20),
            _boxTip = Kit.Group(
                Kit.Picture("props/chest_map_closed", 80).At(-140, 0),
                _boxSlider = Kit.Slider(220, 36, "ui/bar_fill_purple").At(20, 0),
                _boxText = Kit.Label(Theme.Outlined(36), 200).At(20, 0)).At(Anchor.Top, 0, -56).Hidden());
        _selfButton = Node.AsButton();
    }

    protected override void OnEnable()
    {
        Listen(_selfButton.OnClick, () => Select(true));
        Listen(LocalizationEvent.OnLanguageChangedEvent, SetLocalLanguage);
        _selectLabel.SetActive(_mapLabelNumber == Maps.SelectMapIndex.Value);
        OnInitBoxSlider();
    }
}
