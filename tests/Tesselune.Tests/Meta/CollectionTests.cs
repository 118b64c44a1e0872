/*
 * Tests the collection of tile faces and backgrounds, from unlocking by reward to the saved
 * equipped flag. Most tests change something, restart the host and read the result again, so they
 * check what was stored as well as what was in memory. One test swaps in its own chapter table,
 * and the last reads the shipped tables against each other.
 */
namespace Tesselune.Tests.Meta;

public class CollectionTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart the tests do not hold on to the system of the
    /// previous run.
    /// </summary>
    private static CollectionSystem Collection => App.Instance.GetSystem<CollectionSystem>();

    [Fact]
    public void ARewardedFaceIsDealtAtOnceAndAnUnknownRewardIsSkipped()
    {
        using var host = TestHost.StartEngine(new() { ExpectedErrors = ["CollectionSystemModel id:999"] });
        Assert.Equal(5, Collection.GetFaceRandomInUnlock(5).DistinctBy(face => face.ID).Count());
        Assert.Equal(202, Collection.GetDataByExtendID(13).ID);

        // The unknown id 999 comes first, to show that it is logged and skipped without holding up
        // the rewards after it.
        RewardClaimHandle.ClaimReward(
            [new() { GoodsID = 999 }, new() { GoodsID = 240 }, new() { GoodsID = 2, Count = 2 }], "MapBox");
        host.Restart();

        // Asking for 99 faces returns just the unlocked ones: 201 to 212 and the rewarded 240.
        Assert.Equal([.. Enumerable.Range(201, 12), 240], Collection.GetFaceRandomInUnlock(99).Select(face => face.ID).Order());
        Assert.Equal(240, Collection.GetDataByExtendID(12).ID);
        Assert.Equal(7, App.Instance.CurrencyModel.ManualValue.Value);
    }

    [Fact]
    public void ExactlyOneBackgroundIsEquipped()
    {
        using var host = TestHost.StartEngine();
        List<int> changes = [];
        Collection.Model.OnBackgroundChange.Add(item => changes.Add(item.Data.ID));
        Assert.Equal("backgrounds/orchard", Collection.GetEquipBGPath());

        Collection.SetBGToEquiped(103);
        host.Restart();

        // Equipping 103 also unequips 101, yet one change is announced, for the new background.
        Assert.Equal([103], changes);
        Assert.Single(Collection.Model.BackgroundItemList, item => item.IsEquiped.Value);
        Assert.Equal("backgrounds/shore", Collection.GetEquipBGPath());
        Assert.Equal(
            (0, 1),
            (Preferences.GetInt("PersistenceData_System.Boolean_CollectionBackgroundItem_IsEquiped101"),
                Preferences.GetInt("PersistenceData_System.Boolean_CollectionBackgroundItem_IsEquiped103")));
    }

    [Fact]
    public void RepeatedIdsInTheChaptersNeverReachABoardTwice()
    {
        // The table replaces the shipped one. Chapter 1 names 201 twice, which is reported, and
        // chapter 2 must still load after it.
        using var host = TestHost.StartEngine(new()
        {
            ExpectedErrors = ["repeats the goods id 201"],
            Content =
            {
                ["config/CollectionChapterDataConfig.json"] = """
                    {"Rows": [
                      {"IntID": 1, "BackGroundID": 101, "TileIDs": [201, 201]},
                      {"IntID": 2, "BackGroundID": 101, "TileIDs": [202]}
                    ]}
                    """,
            },
        });

        // Nine faces are asked for and one comes back, so the repeated id was entered once.
        Assert.Equal(201, Assert.Single(Collection.GetFaceRandomInUnlock(9)).ID);
        Assert.NotNull(Collection.Model.GetItemByIDOnly(202));
    }

    [Fact]
    public void TheShippedCatalogueHangsTogether()
    {
        using var host = TestHost.StartEngine();
        var (goods, chapters) = (GoodsConfig.Instance.All, CollectionChapterDataConfig.Instance.All);
        var texts = Resources.LoadText("strings/strings-en.xml");

        // Comparing the sequences demands that each tile belongs to exactly one chapter and that
        // both tables keep the same order.
        Assert.Equal(
            goods.Where(row => row.Type == GoodType.Tile).Select(row => row.ID), chapters.SelectMany(row => row.TileIDs));
        Assert.All(chapters, chapter => Assert.NotNull(Resources.LoadSprite(chapter.BigIMGPath)));
        Assert.All(
            goods.Select(row => row.NameTag).Concat(chapters.SelectMany(row => (string[])[row.Name_Tag, row.Description_Tag])),
            tag => Assert.Contains($"name=\"{tag}\"", texts));
        // The link must hold both ways: the goods row names a power-up whose own row names the
        // goods row.
        Assert.All(
            goods.Where(row => row.Type == GoodType.Powerup),
            row => Assert.Equal(row.ID, PowerupDataConfig.Instance.GetConfigByID(row.ConnectID)?.GoodsID));
        Assert.All(
            MoneyWalletConfig.Instance.All.SelectMany(row => row.RewardsListOne.Concat(row.RewardsListTwo)),
            reward => Assert.NotNull(GoodsConfig.Instance.GetConfigByID(reward.GoodsID)));
    }
}
