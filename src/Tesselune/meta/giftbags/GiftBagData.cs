namespace Tesselune.Meta;

/// <summary>One gift-bag offer: entrance 1 for the timed rotation, 2 for the bag of a new chapter.</summary>
public sealed class GiftBagData : IConfig
{
    public const int TimedEntrance = 1;
    public const int ChapterEntrance = 2;

    public int Entrance;
    public string GiftBagName = "";
    public string GiftBagName_Tag = "";
    public string RemarkName = "";
    public string Explain = "";
    public string Explain_Tag = "";
    public string RemarkExplain = "";
    public List<RewardData> Rewards = [];

    /// <summary>1 to 3, for the timed rotation.</summary>
    public int Priority;

    /// <summary>For a chapter bag: the map it follows, counted from 1.</summary>
    public int TriggerChapter;

    /// <summary>Minutes on offer.</summary>
    public int Time;

    public string Price = "";
    public string OriginalPrice = "";
    public string StoreID = "";
    public Sprite? ChapterBg;
    public int IntID;

    public int ID => IntID;
}

/// <summary>The gift bags, and the headers of the timed page by priority.</summary>
public sealed class GiftBagConfig : ScriptableConfigGroup<GiftBagData, GiftBagConfig>
{
    /// <summary>Entry priority − 1 heads the timed page.</summary>
    public List<Sprite?> BackGround = [];
}
