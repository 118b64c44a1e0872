/*
 * Shows a map as a grey, faint picture under a padlock until SetData gives it the full look. Build
 * draws the locked state from the constructor's row, so an unfinished map needs no further call,
 * and no method here locks the card again.
 */
namespace Tesselune.Meta;

/// <summary>The card of one map on the collect page: a silhouette until the map is finished, then its full picture.</summary>
public sealed class CollectMapIcon(MapData row) : Component
{
    private const float Width = 300;
    private const float Height = 500;

    private SmartLocalizedText _mapName = null!;
    private Image _mapIcon = null!;
    private Node _locked = null!;
    /// <summary>
    /// Null while the card is locked, which also keeps a language change from replacing the locked
    /// label with the map's name.
    /// </summary>
    private MapData? _data;

    public void SetData(MapData data)
    {
        _data = data;
        this.SetActive(true);
        _locked.SetActive(false);
        _mapIcon.Material = Material.Normal;
        _mapIcon.Color = Color.White;
        _mapIcon.Sprite = data.CollectMap;
        // The argument is ignored; the parameter only lets the method serve as the language
        // event's handler.
        SetLocalLanguage("");
    }

    public void SetLocalLanguage(string _)
    {
        if (_data is not null)
            _mapName.Value = Loc.Text(_data.MapName_Tag);
    }

    protected override void Build() => Node.Named("CollectMapIcon").Sized(Width, Height).Add(
        Kit.Picture("ui/card", Width, Height),
        _mapIcon = Component.Create(new Image { Sprite = row.CollectMap, Fit = ImageFit.Cover, CornerRadius = 20, Material = Material.Grey, Color = Color.White.WithAlpha(0.3f) }).Fill(12, 12, 12, 70),
        _locked = Kit.Picture("icons/lock", 100).At(0, 30).Node,
        Kit.Label("map_locked", Theme.Caption, Width - 30).At(Anchor.Bottom, 0, 36).As(out _mapName));

    protected override void OnEnable() => Listen(LocalizationEvent.OnLanguageChangedEvent, SetLocalLanguage);
}
