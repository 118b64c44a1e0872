/*
 * Runs the store page from opening to reward in a simulated game whose store and ads answer at the
 * test's command. Most tests open the page, tap an entry's Buy, answer on the LocalStoreSheet or
 * watch the ad, and then compare coins, the saved model and the dialogs on screen. Rewards are
 * credited before the chest dialog appears, so its Claim only closes it. What the page lists
 * depends on the "store_more" button and on whether ads have been removed.
 */
namespace Tesselune.Tests.Services;

public sealed class StorePageTests
{
    /// <summary>
    /// Asked of the manager at each use, which also works while the page is closed and its node
    /// inactive.
    /// </summary>
    private static StorePage Store => DialogManager.Instance.GetDialog<StorePage>();

    /// <summary>
    /// Includes inactive entries, so it also reaches products that still wait behind "store_more".
    /// </summary>
    private static IEnumerable<StoreSingleIcon> Singles => Store.Node.GetAllInChildren<StoreSingleIcon>(includeInactive: true);

    /// <summary>
    /// Names packs by their node and single products by their label, packs first. Only active
    /// entries are searched, so the result is what the player can find on the page.
    /// </summary>
    private static List<string> ShownProducts() =>
    [
        .. Store.Node.GetAllInChildren<StoreBagIcon>().Select(pack => pack.Node.Name),
        .. Store.Node.GetAllInChildren<StoreSingleIcon>().Select(single => single.Node.Find("Label")!.GetComponent<Text>()!.Value),
    ];

    [Fact]
    public void SomeProductsWaitBehindMoreUntilItIsPressedAndEveryOpeningStartsAgain()
    {
        using var world = AdWorld.Start();
        StorePage.Open();
        world.Game.Run(1);
        Assert.Equal(["Pack1", "Pack2", "No Ads", "40", "500", "1500"], ShownProducts());

        world.TapInList(world.Game.Find<StorePage>("store_more"));
        Assert.Equal(["Pack1", "Pack2", "Pack3", "No Ads", "40", "500", "1500", "900", "3500", "8000"], ShownProducts());
        Assert.Null(world.Game.Find<StorePage>("store_more"));

        world.Game.Tap<StorePage>("Close");
        world.Game.WaitUntil(() => !Store.IsActive(), seconds: 1);
        Assert.False(Store.IsOpen);
        StorePage.Open();
        world.Game.Run(1);
        Assert.True(Store.IsOpen);
        // Three coin products and the ad removal, the 40 and two more make seven singles, hidden
        // ones included. A larger number would mean that reopening had left entries of the first
        // opening behind.
        Assert.Equal(7, Singles.Count(single => !single.IsDestroyed));
        Assert.Equal(["Pack1", "Pack2", "No Ads", "40", "500", "1500"], ShownProducts());
    }

    [Fact]
    public void OnceAdsAreRemovedTheirProductIsWithdrawnAndProduct15ShowsAtOnce()
    {
        using var world = AdWorld.Start(Saves.New.With("AppModel_IsAdRemoved", true));
        StorePage.Open();
        world.Game.Run(1);
        // Six products stand before "store_more" here too: with "No Ads" gone, "900" moves up into
        // the free place.
        Assert.Equal(["Pack1", "Pack2", "40", "500", "1500", "900"], ShownProducts());

        world.TapInList(world.Game.Find<StorePage>("store_more"));
        Assert.DoesNotContain("No Ads", ShownProducts());
        Assert.Equal(3, Store.Node.GetAllInChildren<StoreBagIcon>().Count());
    }

    [Fact]
    public void ARemovalOfAdsThatTheStoreGrantsAfterThePlayerStoppedWaitingWithdrawsItsProductFromTheOpenStore()
    {
        using var world = AdWorld.Start();
        // The answer takes a minute, longer than the player waits before closing the mask, so the
        // purchase succeeds with nobody waiting for it.
        world.Store.Latency = 60;
        StorePage.Open();
        world.Game.Run(1);
        world.TapInList(Singles.Single(single => single.Node.Find("Label")!.GetComponent<Text>()!.Value == "No Ads").Node.Find("Buy"));
        world.Game.Tap<LocalStoreSheet>("Buy");
        world.Game.Run(WaitingMask.OfferCloseAfterSeconds);
        world.Game.Tap<WaitingMask>("Close");
        // Closing the mask grants nothing; the product stays on offer until the store answers.
        Assert.Contains("No Ads", ShownProducts());

        // Together with the time already waited this passes the 60 seconds of latency, so the
        // grant arrives while the page is open.
        world.Game.Run(60);
        Assert.True(App.Instance.Model.IsAdRemoved.Value);
        Assert.True(Store.IsOpen);
        Assert.Equal(["Pack1", "Pack2", "40", "500", "1500", "900"], ShownProducts());
        world.TapInList(world.Game.Find<StorePage>("store_more"));
        Assert.DoesNotContain("No Ads", ShownProducts());
    }

    [Fact]
    public void BuyingAPackGrantsAllItsRewardsOnceClosesTheStoreAndOpensTheChest()
    {
        using var world = AdWorld.Start(Saves.New.WithCoins(100).WithLives(2));
        StorePage.Open();
        // Remembers how many events exist before the purchase, so that EventsSince leaves out
        // those of the start and of the opening.
        var mark = world.Events().Count;
        world.TapInList(world.Game.Find<StorePage>("Pack1")!.Find("Buy"));
        world.Game.Tap<LocalStoreSheet>("Buy");

        var chest = world.Game.WaitFor<StoreChestRewardDialog>(seconds: 2);
        Assert.False(Store.IsOpen);
        // 100 saved coins and 1200 from the pack make 1300, credited before the chest is claimed.
        Assert.Equal(1300, world.Game.Coins);
        Assert.Equal(30 * 60, world.Game.GetSystem<ManualValueSystem>().InfiniteManualSecondTime.Value);
        Assert.Contains("""currency_reward""", world.EventsSince(mark));
        Assert.DoesNotContain(world.Events(), line => line.Contains("IAP_OpenUI"));
        Assert.Equal(
            IAPConfig.Instance.configs[0].Rewards,
            chest.Node.GetAllInChildren<ChestRewardStrip>().Select(strip => strip.Data));

        world.Game.Tap<StoreChestRewardDialog>("Claim");
        world.Game.WaitUntil(() => !chest.IsActive(), seconds: 1);
        // Still 1300: claiming must not pay the rewards a second time.
        Assert.Equal(1300, world.Game.Coins);
        Assert.Equal(1, App.Instance.Model.PurchaseTime.Value);
    }

    // A late answer of the store, or an ad that ends, may bring a second success while the chest of the first is shown.
    [Fact]
    public void ASecondSuccessWhileTheChestIsShownShowsItsRewardsInItAndOneClaimClosesIt()
    {
        using var world = AdWorld.Start();
        StorePage.Open();
        world.TapInList(world.Game.Find<StorePage>("Pack1")!.Find("Buy"));
        world.Game.Tap<LocalStoreSheet>("Buy");
        var chest = world.Game.WaitFor<StoreChestRewardDialog>(seconds: 2);

        // The store is opened again over the chest, which stays unclaimed, so the second success
        // meets a dialog that is already active.
        StorePage.Open();
        world.TapInList(Singles.Single(single => single.Node.Find("Label")!.GetComponent<Text>()!.Value == "40").Node.Find("Buy"));
        world.Game.WaitFor<SampleAdCard>();
        world.Watch();
        world.Game.Run(1);

        // 1200 from the pack and 40 from the ad. The chest lists only the 40, because the later
        // success replaces the strips of the first.
        Assert.Equal(1240, world.Game.Coins);
        Assert.Equal([new RewardData { GoodsID = 1, Count = 40 }], chest.Node.GetAllInChildren<ChestRewardStrip>().Select(strip => strip.Data));
        world.Game.Tap<StoreChestRewardDialog>("Claim");
        world.Game.WaitUntil(() => !chest.IsActive(), seconds: 1);
        // One Claim has to be enough; a chest opened twice would leave a dialog active here.
        Assert.False(DialogManager.Instance.HaveActiveDialog());
    }

    [Fact]
    public void ACancelledPurchaseKeepsTheStoreOpenAndAWatchAdProductPaysAfterItsAd()
    {
        // Cancelling logs this error, which the test has to announce.
        using var world = AdWorld.Start(expectedErrors: ["User cancelled."]);
        StorePage.Open();
        world.TapInList(world.Game.Find<StorePage>("Pack2")!.Find("Buy"));
        world.Game.Tap<LocalStoreSheet>("Cancel");
        world.Game.Frames(3);
        Assert.True(Store.IsOpen);
        Assert.False(WaitingMask.Instance.IsShown);
        Assert.Equal(0, world.Game.Coins);

        world.TapInList(Singles.Single(single => single.Node.Find("Label")!.GetComponent<Text>()!.Value == "40").Node.Find("Buy"));
        world.Game.WaitFor<SampleAdCard>();
        world.Watch();
        world.Game.WaitFor<StoreChestRewardDialog>(seconds: 2);
        Assert.Equal(40, world.Game.Coins);
    }

    [Fact]
    public void TheHeaderFollowsCoinsAndLives()
    {
        using var world = AdWorld.Start(Saves.New.WithLives(5).WithCoins(70));
        StorePage.Open();
        world.Game.Run(1);
        Assert.True(world.Game.Shows(Loc.Text("full_life")));
        Assert.True(world.Game.Shows("70"));

        var lives = world.Game.GetSystem<ManualValueSystem>();
        lives.DeductManual(1);
        world.Game.Run(2);
        // A life is lost from five, and two of the thirty minutes' seconds have run: 30:00 less
        // 0:02.
        Assert.True(world.Game.Shows("29:58"));

        lives.AddInfiniteManual15Min();
        world.Game.Run(1);
        // Fifteen minutes less the one second that was run; the endless time takes the place of
        // the countdown.
        Assert.True(world.Game.Shows("14:59"));
        Assert.True(world.Game.Find<StorePage>("heart_infinite")!.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("tesselune.pack.starter")]
    [InlineData("tesselune.pack.lantern")]
    [InlineData("tesselune.pack.full_moon")]
    [InlineData("tesselune.remove_ads")]
    [InlineData("tesselune.watch_ad.coins")]
    [InlineData("tesselune.coins.500")]
    [InlineData("tesselune.coins.1500")]
    [InlineData("tesselune.coins.900")]
    [InlineData("tesselune.coins.3500")]
    [InlineData("tesselune.coins.8000")]
    public void EveryProductOfTheStoreIsBoughtByTapsAndGrantsItsRewards(string storeId)
    {
        using var world = AdWorld.Start();
        var product = IAPConfig.Instance.FindByStoreId(storeId)!;
        StorePage.Open();
        // Uncovers the products that wait behind the button, so that each of the ten cases can
        // find its entry.
        world.TapInList(world.Game.Find<StorePage>("store_more"));
        // The "or" belongs to the type pattern, so IsFor is asked for both kinds of icon and never
        // gets another component.
        var entry = Store.Node.GetAllInChildren<Component>()
            .First(view => view is StoreBagIcon or StoreSingleIcon && IsFor(view, product));
        world.TapInList(entry.Node.Find("Buy"), notches: 1);
        if (product.ItemType == ShopItemType.WatchAD)
            world.Watch();
        else
            world.Game.Tap<LocalStoreSheet>("Buy");

        world.Game.WaitFor<StoreChestRewardDialog>(seconds: 2);
        // Goods 1 are coins. A product without them, such as the ad removal, sums to 0 and must
        // leave the coins at 0.
        var coins = product.Rewards.Where(reward => reward.GoodsID == 1).Sum(reward => reward.Count);
        Assert.Equal(coins, world.Game.Coins);
        Assert.Equal(product.Rewards.Any(reward => reward.GoodsID == 7), App.Instance.Model.IsAdRemoved.Value);
        // A product paid for by watching an ad does not count as a purchase.
        Assert.Equal(product.ItemType == ShopItemType.WatchAD ? 0 : 1, App.Instance.Model.PurchaseTime.Value);
    }

    /// <summary>
    /// Finds a product's entry by the texts it shows. A pack is known by its title; a single one by
    /// its coin count, such as "500", or by its title if its first reward is not coins. The last
    /// condition belongs to single entries only: "store_free" must be shown exactly when the
    /// product is paid by an ad.
    /// </summary>
    private static bool IsFor(Component entry, IAPItemData product)
    {
        var shown = entry.Node.GetAllInChildren<Text>().Select(text => text.Value).ToList();
        return entry is StoreBagIcon
            ? shown.Contains(Loc.Text(product.TitleNameTag))
            : shown.Contains(product.Rewards[0].GoodsID == 1 ? $"{product.Rewards[0].Count}" : Loc.Text(product.TitleNameTag))
                && (product.ItemType == ShopItemType.WatchAD) == shown.Contains(Loc.Text("store_free"));
    }
}
