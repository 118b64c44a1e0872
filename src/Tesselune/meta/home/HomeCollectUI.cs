/*
 * Fills the cards of the collect page and switches between its two lists. OnEnable ties each tab
 * to SetOpenState and the language event to SetLocalizationText, which sets the data of both kinds
 * of card again. Start opens the maps list and runs the same refresh once, so the first fill and a
 * language change take one path.
 */
namespace Tesselune.Meta;

/// <summary>The collect page: the cards of the finished maps on one tab, the collection chapters on the other.</summary>
public sealed partial class HomeCollectUI : ElementUI<Home>
{
    public enum CollectState
    {
        Collect = 0,
        Chapter = 1,
    }

    public List<CollectMapIcon> CollectMapIcons { get; } = [];
    public List<ChapterIcon> ChapterIcons { get; } = [];

    public void SetOpenState(CollectState state)
    {
        _prelude.SetActive(state == CollectState.Chapter);
        _collect.SetActive(state == CollectState.Collect);
    }

    public void RefreshAllCollect() => OnInitAllCollectMapIcon();

    public void OnInitAllCollectMapIcon()
    {
        var maps = MapDataConfig.Instance.All;
        // The map number may be larger than the number of cards, so the smaller one counts: 12
        // against 10 cards fills 10, and 3 fills indexes 0 to 2. Cards beyond that are left as
        // they are.
        var finished = Math.Min(App.Instance.GetSystem<MapSystem>().GetMapNumber.Value, CollectMapIcons.Count);
        for (var index = 0; index < finished; index++)
            CollectMapIcons[index].SetData(maps[index]);
    }

    public void OnInitAllChapterIcon()
    {
        var chapters = CollectionChapterDataConfig.Instance.All;
        // An icon without a row in the table is passed over, so chapters[index] stays in range.
        foreach (var (index, card) in ChapterIcons.Index().Where(card => card.Index < chapters.Count))
            card.SetData(chapters[index], Context, index);
    }

    public void SetLocalizationText(string _)
    {
        OnInitAllCollectMapIcon();
        OnInitAllChapterIcon();
    }

    protected override void OnEnable()
    {
        Listen(_leftButton.OnSelect, () => SetOpenState(CollectState.Collect));
        Listen(_rightButton.OnSelect, () => SetOpenState(CollectState.Chapter));
        Listen(LocalizationEvent.OnLanguageChangedEvent, SetLocalizationText);
    }

    protected override void Start()
    {
        SetOpenState(CollectState.Collect);
        SetLocalizationText("");
    }
}
