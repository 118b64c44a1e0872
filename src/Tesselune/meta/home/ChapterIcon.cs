/*
 * Shows one chapter as locked or unlocked, equips its background on a tap and fades in its story
 * or hint. SetData must run before a tap can work, because SelectMap reads the context and the map
 * id stored there. SelectMap then goes through the cards of HomeCollectUI, so that one is marked
 * and the others are cleared. The two LookOver methods share one tween sequence and hide their own
 * button; ReturnNormal undoes both when the slider changes page.
 */
namespace Tesselune.Meta;

/// <summary>
/// The card of one collection chapter: its background and tile faces, which the player equips with a tap, and its
/// story, which slides in on demand.
/// </summary>
public sealed partial class ChapterIcon : Component
{
    private const float DetailSeconds = 0.2f;

    /// <summary>
    /// The latest fade. It is killed before another starts or the card is reset, since a running
    /// tween would overwrite the alphas set there.
    /// </summary>
    private Sequence? _sequence;
    private Home _context = null!;
    /// <summary>
    /// The background's id, which serves both to find its goods row and to equip it.
    /// </summary>
    private int _mapID;
    private int _label;

    private static CollectionSystem Collection => App.Instance.GetSystem<CollectionSystem>();

    public void SetData(CollectionChapterData collectionChapterData, Home context, int label)
    {
        (_context, _label) = (context, label);
        // A background that the collection does not know gives a null item, and the card then
        // counts as locked.
        var (item, tiles) = Collection.Model.GetItemByID(collectionChapterData.BackGroundID);
        var isUnlocked = item?.IsUnlock.Value ?? false;
        _unLock.SetActive(isUnlocked);
        _lock.SetActive(!isUnlocked);
        var backgrounds = Collection.Model.BackgroundItemList;
        // The equipped state is looked up by the card's position, not by id, so labels must follow
        // the order of BackgroundItemList. A label past the end counts as not equipped.
        var isEquipped = label < backgrounds.Count && backgrounds[label].IsEquiped.Value;
        _selectTip.SetActive(isEquipped);
        _mapFrame.Color = isEquipped ? Color.White : Color.White.WithAlpha(0);

        _mapID = collectionChapterData.BackGroundID;
        _story.Value = Loc.Text(collectionChapterData.Description_Tag);
        // Without a goods row the card has no map name and no picture, but its title still comes
        // from the chapter.
        var goods = GoodsConfig.Instance.TryGetConfigByID(_mapID, out var row) ? row : null;
        _mapName.Value = goods is null ? "" : Loc.Text(goods.NameTag);
        _mapTopName.Value = Loc.Text(collectionChapterData.Name_Tag);
        _lockedName.Value = _mapTopName.Value;
        _mapIcon.Sprite = _lockedIcon.Sprite = goods?.Icon;
        // The first chapter's faces are the ones every player starts with, so its card shows them all as owned.
        foreach (var (index, face) in _chestIcon.Index())
        {
            var tile = tiles is not null && index < tiles.Count ? tiles[index] : null;
            face.SetActive(tile is not null);
            if (tile is not null)
                face.SetData(tile, label == 0 || tile.IsUnlock.Value);
        }
    }

    public void SelectMap()
    {
        foreach (var card in _context.GetView<HomeCollectUI>().ChapterIcons)
        {
            if (card == this)
                card.SetSelect(_mapID);
            else
                card.SetNormal();
        }
    }

    public void SetSelect(int mapId)
    {
        // Equips the background and marks this card only; clearing the other cards is up to
        // SelectMap.
        Collection.SetBGToEquiped(mapId);
        _selectTip.SetActive(true);
        _mapFrame.Color = Color.White;
    }

    public void SetNormal()
    {
        _selectTip.SetActive(false);
        _mapFrame.Color = Color.White.WithAlpha(0);
    }

    // The hint and the story fade in beside the chapter's picture, which stays whole in its card.
    public void LookOverLockDetail()
    {
        _sequence?.Kill();
        // Hiding the button keeps a second tap from restarting the fade, until ReturnNormal shows
        // it again.
        _lockClick.SetActive(false);
        _sequence = Tween.Sequence(this).Append(_lockTextTip.TweenFade(1, DetailSeconds));
    }

    public void LookOverUnlockDetail()
    {
        _sequence?.Kill();
        _lookOverDetailButton.SetActive(false);
        _sequence = Tween.Sequence(this)
            .Append(_content.TweenFade(1, DetailSeconds))
            .Join(_lookOverDetailImage.TweenFade(0, DetailSeconds / 2));
    }

    public void ReturnNormal(int index)
    {
        // Page 2 leaves an opened story or hint as it is. If both buttons are still active,
        // neither was opened and there is nothing to reset; ActiveSelf is each node's own flag, so
        // the button in the hidden half counts as well.
        if (index == 2 || (_lookOverDetailButton.Node.ActiveSelf && _lockClick.Node.ActiveSelf))
            return;
        _sequence?.Kill();
        // LookOverUnlockDetail takes this alpha to 0, so activating the button alone would bring
        // back an invisible eye.
        _lookOverDetailImage.Alpha = 1;
        _lookOverDetailButton.SetActive(true);
        _lockClick.SetActive(true);
        _lockTextTip.Alpha = 0;
        _content.Alpha = 0;
    }

    protected override void OnEnable()
    {
        Listen(_selectButton.OnSelect, SelectMap);
        Listen(_lookOverDetailButton.OnClick, LookOverUnlockDetail);
        Listen(_lockClick.OnClick, LookOverLockDetail);
        // The context is null until SetData, so an enable that comes earlier skips the page
        // listener.
        if (_context is not null)
            Listen(_context.GetView<HomeMainUI>().Slider.OnPageChange, ReturnNormal);
    }
}
