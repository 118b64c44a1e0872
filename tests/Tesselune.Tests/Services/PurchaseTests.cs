/*
 * Buys products from a simulated store and checks that each payment is granted once, however and
 * whenever the store answers. IAPModule.Purchase raises the waiting mask and the store's sheet;
 * the test taps Buy or Cancel, and Latency decides when the answer comes. A caller still waiting
 * gets it in its callback and grants the reward itself, while an answer that nobody waits for is
 * granted from the catalogue. Deliver repeats an answer, Owed hands a new run what the last one
 * left open, and an empty Unconfirmed shows that the store was told the purchase is complete.
 */
namespace Tesselune.Tests.Services;

public sealed class PurchaseTests
{
    /// <summary>
    /// Start of the error that a failed purchase logs. Tests append the reason's text and pass it
    /// as expected.
    /// </summary>
    private const string OnPurchaseFailed = "OnPurchaseFailed reason:";

    /// <summary>
    /// Single throws when the id is missing or listed twice, so a broken catalogue fails here and
    /// not in a later sum.
    /// </summary>
    private static IAPItemData Coins500 => IAPConfig.Instance.configs.Single(row => row.StoreId == "tesselune.coins.500");

    [Fact]
    public void ABoughtProductIsReportedAfterItsCallerHasGrantedItAndItsReceiptReachesNoLog()
    {
        using var world = AdWorld.Start();
        var mark = world.Events().Count;
        List<string> heard = [];
        IAPModule.Purchase(Coins500, ok =>
        {
            // Records what had already happened when the callback ran. "1 events, 0 purchases"
            // means that just the click was reported: the success event and the purchase count
            // must follow the grant.
            heard.Add($"{ok} after {world.Events().Count - mark} events, {App.Instance.Model.PurchaseTime.Value} purchases");
            RewardClaimHandle.ClaimReward(Coins500.Rewards, "StoreSingle");
        });
        Assert.True(WaitingMask.Instance.IsShown);

        world.Game.Tap<LocalStoreSheet>("Buy");
        world.Game.WaitUntil(() => heard.Count > 0, seconds: 1);

        Assert.Equal(["True after 1 events, 0 purchases"], heard);
        Assert.False(WaitingMask.Instance.IsShown);
        Assert.Equal(500, world.Game.Coins);
        Assert.Equal(1, App.Instance.Model.PurchaseTime.Value);
        Assert.Equal(["IAP_ClickButton:tesselune.coins.500", "IAP_Success:tesselune.coins.500"], world.EventsSince(mark).Where(e => e.StartsWith("IAP")));
        // The confirmation to the store follows a little after the grant, so it gets two frames.
        world.Game.Frames(2);
        Assert.Empty(world.Store.Unconfirmed);

        var bought = world.Store.LastPurchase!;
        Assert.DoesNotContain(world.Game.Logged, entry =>
            entry.Message.Contains(bought.TransactionId!) || entry.Message.Contains(PurchaseReceipt.Read(bought.Receipt).Signature));
    }

    [Fact]
    public void TheStoresSheetDimsTheWaitingSpinnerBehindItUntilItCloses()
    {
        using var world = AdWorld.Start();
        // A second of delay keeps the mask up after Buy has closed the sheet, so half a second
        // later the spinner can be measured with nothing in front of it.
        world.Store.Latency = 1;
        IAPModule.Purchase(Coins500, _ => { });
        world.Game.Run(0.5f);
        var spinner = world.Game.Find<WaitingMask>("spinner")!.ScreenRect;
        var underTheSheet = Brightest(world.Game, spinner);

        world.Game.Tap<LocalStoreSheet>("Buy");
        world.Game.Run(0.5f);
        Assert.True(WaitingMask.Instance.IsShown);
        var bare = Brightest(world.Game, spinner);
        // Compares brightness instead of looking for an element, because the point is what the
        // player sees: under the sheet the spinner must have less than half its light.
        Assert.True(underTheSheet < bare / 2, $"The spinner shines at {underTheSheet} under the sheet and {bare} without it");
    }

    /// <summary>
    /// The first row fails through the Cancel button. In the others the player does buy and the
    /// store refuses, with the reason that the logged text must name.
    /// </summary>
    [Theory]
    [InlineData(false, null, "User cancelled.")]
    [InlineData(true, PurchaseFailureReason.PaymentDeclined, "Payment was declined.")]
    [InlineData(true, PurchaseFailureReason.DuplicateTransaction, "Duplicate transaction.")]
    public void ACancelledOrDeclinedPurchaseChangesNothingAndTheMaskComesDown(bool buys, PurchaseFailureReason? failure, string reason)
    {
        using var world = AdWorld.Start(expectedErrors: [OnPurchaseFailed + reason]);
        world.Store.PurchaseFailure = failure;
        var mark = world.Events().Count;
        List<bool> answers = [];
        IAPModule.Purchase(IAPConfig.Instance.InfiniteManual15Data, answers.Add);

        world.Game.Tap<LocalStoreSheet>(buys ? "Buy" : "Cancel");
        world.Game.WaitUntil(() => answers.Count > 0, seconds: 1);

        // Exactly one answer, since a repeated failure would show up as a second false.
        Assert.Equal([false], answers);
        Assert.False(WaitingMask.Instance.IsShown);
        Assert.Equal(0, App.Instance.Model.PurchaseTime.Value);
        Assert.Equal(
            ["IAP_ClickButton:tesselune.infinite_lives.15", "IAP_Failed:tesselune.infinite_lives.15"],
            world.EventsSince(mark).Where(e => e.StartsWith("IAP")));
    }

    /// <summary>
    /// The first is no JSON at all; the second has the outer form of a store receipt, but its
    /// payload carries an empty purchase and no signature.
    /// </summary>
    [Theory]
    [InlineData("not a receipt")]
    [InlineData("""{"Store": "GooglePlay", "Payload": "{\"json\": \"{}\"}"}""")]
    public void AnUnreadableReceiptGrantsNothingIsUsedUpAndIsNotQuotedInTheLog(string receipt)
    {
        using var world = AdWorld.Start(expectedErrors: ["Invalid receipt, not unlocking content"]);
        world.Store.ForgedReceipt = receipt;
        List<bool> answers = [];
        IAPModule.Purchase(Coins500, answers.Add);
        world.Game.Tap<LocalStoreSheet>("Buy");
        world.Game.Frames(3);

        Assert.Equal([false], answers);
        Assert.False(WaitingMask.Instance.IsShown);
        // A refused receipt is still confirmed to the store, which would otherwise tell of the
        // same purchase again in each new run.
        Assert.Empty(world.Store.Unconfirmed);
        Assert.DoesNotContain(world.Game.Logged, entry => entry.Message.Contains(receipt));
    }

    [Fact]
    public void WithoutAStoreAPurchaseFailsAtOnceAndTheStoreIsAskedToStartAgain()
    {
        using var world = AdWorld.Start(beforeStart: (_, store) => store.NeverStarts = true);
        List<bool> answers = [];
        IAPModule.Purchase(Coins500, answers.Add);
        // Compared without running a frame in between, so the refusal has to come from within the
        // Purchase call.
        Assert.Equal([false], answers);
        Assert.False(WaitingMask.Instance.IsShown);

        // The store answers once it is asked again, which the next failed purchase does.
        world.Store.NeverStarts = false;
        // This purchase fails as well, as the store has not started yet, but it makes the game ask
        // the store again. Two frames later the third one can succeed, which gives false, false,
        // true.
        IAPModule.Purchase(Coins500, answers.Add);
        world.Game.Frames(2);
        IAPModule.Purchase(Coins500, answers.Add);
        world.Game.Tap<LocalStoreSheet>("Buy");
        world.Game.Frames(2);
        Assert.Equal([false, false, true], answers);
        Assert.Equal("$1.99", IAPModule.GetLocalPriceStr(Coins500.StoreId, "?"));
        Assert.Equal("fallback", IAPModule.GetLocalPriceStr(IAPConfig.Instance.SavingPotData.StoreId, "fallback"));
    }

    [Fact]
    public void ALateAnswerBringsTheMaskDownAsAFailureAndIsLaterGrantedOnceFromTheCatalogue()
    {
        using var world = AdWorld.Start(expectedErrors: [OnPurchaseFailed + "User cancelled."]);
        // The answer comes ten seconds after the game has stopped waiting for it.
        world.Store.Latency = IAPManager.PurchaseAnswerSeconds + 10;
        List<string> answers = [];
        IAPModule.Purchase(Coins500, ok => answers.Add($"coins {ok}"));
        world.Game.Tap<LocalStoreSheet>("Buy");

        world.Game.Run(IAPManager.PurchaseAnswerSeconds + 1);
        Assert.Equal(["coins False"], answers);
        Assert.False(WaitingMask.Instance.IsShown);

        // Another purchase is under way when the late one arrives; it hears only its own answer.
        world.Store.Latency = 0;
        IAPModule.Purchase(IAPConfig.Instance.InfiniteManual15Data, ok => answers.Add($"lives {ok}"));
        // Together with the run above this makes 11 seconds past the limit, one more than the
        // delay, so the coins have arrived by now.
        world.Game.Run(10);
        Assert.Equal(["coins False"], answers);
        // The callbacks in this test only note what they hear, so the 500 coins can have come from
        // nowhere but the catalogue.
        Assert.Equal(500, world.Game.Coins);
        world.Game.Tap<LocalStoreSheet>("Cancel");
        world.Game.Frames(2);
        Assert.Equal(["coins False", "lives False"], answers);

        // Told again, as a store does until it hears that the purchase is complete.
        world.Store.Deliver(world.Store.Products.Single(product => product.Id == Coins500.StoreId));
        world.Game.Frames(3);
        Assert.Equal(500, world.Game.Coins);
        Assert.Empty(world.Store.Unconfirmed);
    }

    [Fact]
    public void APlayerWhoStopsWaitingForASilentStoreHasThePageBackAndThePurchaseIsGrantedOnceWhenItComes()
    {
        using var world = AdWorld.Start();
        var lives = world.Game.GetSystem<ManualValueSystem>();
        // Far longer than the mask takes to offer its Close button, so the player can give up
        // while the store is still silent.
        world.Store.Latency = 60;
        DialogManager.Instance.GetDialog<ManualValuePage>().Show();
        world.Game.Tap<ManualValuePage>("MoneyBuy");
        world.Game.Tap<LocalStoreSheet>("Buy");

        world.Game.Run(WaitingMask.OfferCloseAfterSeconds - 1);
        Assert.Null(world.Game.Find<WaitingMask>("Close"));
        world.Game.Tap<WaitingMask>("Close");
        Assert.False(WaitingMask.Instance.IsShown);
        Assert.Equal(0, App.Instance.Model.PurchaseTime.Value);

        // The page takes taps again, but sells nothing that is still on order; that is granted when it comes, once.
        world.Game.Tap<ManualValuePage>("MoneyBuy");
        // Two frames would be enough for a sheet to open. None does, as the first order for this
        // product has no answer yet.
        world.Game.Frames(2);
        Assert.False(world.Game.IsShown<LocalStoreSheet>());
        Assert.Equal(0, lives.InfiniteManualSecondTime.Value);
        world.Game.Run(60);
        // The product is 15 minutes of lives. Up to one of them may have run off since the answer
        // came, which leaves 840 to 900 seconds.
        Assert.InRange(lives.InfiniteManualSecondTime.Value, 14 * 60, 15 * 60);
        world.Game.Run(10);
        // Ten seconds later the time must have dropped to 890 or less. A second grant would have
        // added another 900.
        Assert.InRange(lives.InfiniteManualSecondTime.Value, 13 * 60, 15 * 60 - 10);
        Assert.Empty(world.Store.Unconfirmed);
    }

    [Fact]
    public void ALatePurchaseOfThePotPaysWhatThePotHoldsWhenItArrivesAndOnlyOnce()
    {
        using var world = AdWorld.Start(Saves.New.With("SavingPotTotalCoin", 400));
        var pot = world.Game.GetSystem<SavingPotSystem>();
        world.Store.Latency = IAPManager.PurchaseAnswerSeconds + 10;
        DialogManager.Instance.GetDialog<SavingPotPage>().Show(null);
        world.Game.Tap<SavingPotPage>("Break");
        world.Game.Tap<LocalStoreSheet>("Buy");

        world.Game.Run(IAPManager.PurchaseAnswerSeconds + 1);
        Assert.False(WaitingMask.Instance.IsShown);
        Assert.Equal((0, 400), (world.Game.Coins, pot.CurrentTotalCoin));
        // Put in while the purchase is on its way. The pot is paid by what it holds on arrival, so
        // the player gets 400 + 60 = 460 and the pot is emptied.
        pot.AddCoin(60);

        world.Game.Run(10);
        Assert.Equal((460, 0), (world.Game.Coins, pot.CurrentTotalCoin));
        // The pot is empty by now, and telling the purchase again must neither pay nor stay
        // unconfirmed.
        world.Store.Deliver(world.Store.LastPurchase!);
        world.Game.Frames(3);
        Assert.Equal(460, world.Game.Coins);
        Assert.Empty(world.Store.Unconfirmed);
    }

    // The player stops waiting for a store that is slow to answer, and breaks the pot again.
    [Fact]
    public void APotWhosePurchaseTheStoreHasNotAnsweredIsNotSoldAgainAndIsPaidOnceWhenTheAnswerComes()
    {
        using var world = AdWorld.Start(Saves.New.With("SavingPotTotalCoin", 400));
        var pot = world.Game.GetSystem<SavingPotSystem>();
        // Collects transaction ids, so an answer repeated for the same payment counts once and a
        // second charge would show as a second id.
        HashSet<string> payments = [];
        world.Store.Delivering = purchase => payments.Add(purchase.TransactionId!);
        world.Store.Latency = 60;
        DialogManager.Instance.GetDialog<SavingPotPage>().Show(null);
        world.Game.Tap<SavingPotPage>("Break");
        world.Game.Tap<LocalStoreSheet>("Buy");
        world.Game.Run(WaitingMask.OfferCloseAfterSeconds);
        world.Game.Tap<WaitingMask>("Close");

        world.Game.Tap<SavingPotPage>("Break");
        world.Game.Frames(2);
        // No sheet and no mask: the refusal comes before the store is asked, and the player reads
        // that an order is still open.
        Assert.False(world.Game.IsShown<LocalStoreSheet>());
        Assert.False(WaitingMask.Instance.IsShown);
        Assert.True(world.Game.Shows(Loc.Text("iap_order_open")));

        world.Game.Run(60);
        Assert.Single(payments);
        Assert.Equal((400, 0), (world.Game.Coins, pot.CurrentTotalCoin));

        // Once the store has answered, the pot is for sale again.
        pot.AddCoin(300);
        world.Store.Latency = 0;
        world.Game.Tap<SavingPotPage>("Break");
        world.Game.Tap<LocalStoreSheet>("Buy");
        world.Game.WaitFor<StoreChestRewardDialog>(seconds: 2);
        Assert.Equal((700, 0, 2), (world.Game.Coins, pot.CurrentTotalCoin, payments.Count));
    }

    // A store tells a new run of what the last one left unreported, here while the same product is on order again.
    [Fact]
    public void AnAnswerBelongsToItsOrderAndNotToAnotherOfTheSameProduct()
    {
        // Empty at the first start and filled before the restart. The setup hook runs again for
        // the new run and reads the list then, so that store starts with one owed purchase and a
        // delay of 3 seconds.
        List<Product> owed = [];
        using var world = AdWorld.Start(beforeStart: (_, store) =>
        {
            store.Owed.AddRange(owed);
            store.Latency = owed.Count > 0 ? 3 : 0;
        });
        world.Store.Latency = 5;
        IAPModule.Purchase(Coins500, _ => { });
        world.Game.Tap<LocalStoreSheet>("Buy");
        owed.Add(world.Store.LastPurchase!);
        // Killed within the 5 seconds of delay, so the first run never hears of a purchase that
        // has been paid for.
        world.Game.Restart(killed: true);
        world.Game.Run(3.5f);

        List<bool> answers = [];
        IAPModule.Purchase(Coins500, ok =>
        {
            answers.Add(ok);
            if (ok)
                RewardClaimHandle.ClaimReward(Coins500.Rewards, "StoreSingle");
        });
        // The owed purchase arrives while the new sheet is open and untouched. It is granted from
        // the catalogue, and the caller of the new order hears nothing, although the product is
        // the same.
        world.Game.Run(4);
        Assert.True(world.Game.IsShown<LocalStoreSheet>());
        Assert.Empty(answers);
        Assert.Equal(500, world.Game.Coins);

        world.Game.Tap<LocalStoreSheet>("Buy");
        world.Game.Run(4);
        Assert.Equal([true], answers);
        // The owed 500 and the 500 of the new order, which its own callback granted.
        Assert.Equal(1000, world.Game.Coins);
        Assert.Equal(2, App.Instance.Model.PurchaseTime.Value);
        Assert.Empty(world.Store.Unconfirmed);
    }

    // A payer who bought nothing but the removal of ads is told apart from one who bought more.
    [Theory]
    [InlineData("tesselune.coins.500", 1, 1)]
    [InlineData("tesselune.remove_ads", 0, 2)]
    public void APurchaseGrantedAfterThePlayerStoppedWaitingCountsOnce(string storeId, int purchasesBesidesAds, int payerKind)
    {
        using var world = AdWorld.Start();
        world.Store.Latency = 60;
        IAPModule.Purchase(IAPConfig.Instance.FindByStoreId(storeId)!, _ => { });
        world.Game.Tap<LocalStoreSheet>("Buy");
        world.Game.Run(WaitingMask.OfferCloseAfterSeconds);
        world.Game.Tap<WaitingMask>("Close");

        world.Game.Run(60);
        // Repeats an answer that was already granted without a waiting caller; the purchase count
        // must stay at 1.
        world.Store.Deliver(world.Store.LastPurchase!);
        world.Game.Frames(3);
        var model = App.Instance.Model;
        Assert.Equal((1, purchasesBesidesAds, payerKind), (model.PurchaseTime.Value, model.GetPurchaseTimeExcludeRemoveAD(), PopPageTypeHelper.GetCurrentLevel()));
    }

    [Fact]
    public void AResultThatTheStoreRepeatsIsAnsweredAndGrantedOnce()
    {
        using var world = AdWorld.Start();
        List<bool> answers = [];
        IAPModule.Purchase(Coins500, ok =>
        {
            answers.Add(ok);
            // Grants on each call whatever the answer is, so a callback that ran again would show
            // in the coins as well as in the list.
            RewardClaimHandle.ClaimReward(Coins500.Rewards, "StoreSingle");
        });
        world.Game.Tap<LocalStoreSheet>("Buy");
        world.Game.Frames(2);
        world.Store.Deliver(world.Store.LastPurchase!);
        world.Store.Deliver(world.Store.LastPurchase!);
        world.Game.Frames(3);

        Assert.Equal([true], answers);
        Assert.Equal(500, world.Game.Coins);
        Assert.Empty(world.Store.Unconfirmed);
    }

    // A store tells a new run again of every purchase that the last one never reported complete.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseThatOutlivesAKilledRunIsGrantedOnce(bool grantedBeforeTheKill)
    {
        List<Product> owed = [];
        using var world = AdWorld.Start(beforeStart: (_, store) => store.Owed.AddRange(owed));
        world.Store.Latency = grantedBeforeTheKill ? 0 : 5;
        IAPModule.Purchase(Coins500, ok =>
        {
            if (ok)
                RewardClaimHandle.ClaimReward(Coins500.Rewards, "StoreSingle");
        });
        world.Game.Tap<LocalStoreSheet>("Buy");
        // One frame and no more: the answer has been granted by then, but its confirmation is
        // still outstanding, which the check for a single owed purchase depends on.
        world.Game.Frames(1);
        Assert.Equal(grantedBeforeTheKill ? 500 : 0, world.Game.Coins);

        owed.AddRange(grantedBeforeTheKill ? world.Store.Unconfirmed : [world.Store.LastPurchase!]);
        Assert.Single(owed);
        world.Game.Restart(killed: true);
        world.Game.Frames(3);

        Assert.Equal(500, world.Game.Coins);
        Assert.Empty(world.Store.Unconfirmed);
    }

    [Fact]
    public void FreeAndWatchAdProductsNeedNoStore()
    {
        using var world = AdWorld.Start();
        var mark = world.Events().Count;
        List<bool> answers = [];
        // A price of -1 makes the product free: it answers true within the call, with no mask and
        // no sheet. It counts as a click but not as a purchase.
        IAPModule.Purchase(new IAPItemData { StoreId = "gift", Price = -1 }, answers.Add);
        Assert.Equal([true], answers);
        Assert.False(WaitingMask.Instance.IsShown);

        var watchAd = IAPConfig.Instance.configs.Single(row => row.ItemType == ShopItemType.WatchAD);
        IAPModule.Purchase(watchAd, answers.Add);
        Assert.False(WaitingMask.Instance.IsShown);
        // Closed early, so the product answers false. The journal still counts the ad as watched,
        // followed by the cancelled reward.
        world.Watch(toTheEnd: false);

        Assert.Equal([true, false], answers);
        Assert.Equal(0, App.Instance.Model.PurchaseTime.Value);
        Assert.Equal(
            ["IAP_ClickButton:gift", $"IAP_ClickButton:{watchAd.StoreId}", "Reward_Triger:ShopWatchAD", "AD_Reward_Watch:ShopWatchAD", "WatchAd1", "Reward_Cancel"],
            world.EventsSince(mark));
    }

    /// <summary>
    /// A Google receipt needs both trial fields inside its developer payload. An Apple one serves
    /// even with that text empty, and another store's is refused although both fields are there.
    /// </summary>
    [Theory]
    [InlineData("GooglePlay", """{"is_free_trial": false, "has_introductory_price_trial": false}""", true)]
    [InlineData("GooglePlay", """{"is_free_trial": false}""", false)]
    [InlineData("GooglePlay", "not json", false)]
    [InlineData("AppleAppStore", "", true)]
    [InlineData("SomeOtherStore", """{"is_free_trial": false, "has_introductory_price_trial": false}""", false)]
    public void OnlyReceiptsOfTheKnownStoresInTheirFormServeForSubscriptions(string store, string developerPayload, bool isUsable)
    {
        // The receipt nests JSON as text in three layers, so each inner layer is serialized first
        // and then escaped as a string by the next.
        var json = System.Text.Json.JsonSerializer.Serialize(new { orderId = "o", developerPayload });
        var payload = System.Text.Json.JsonSerializer.Serialize(new { json, signature = "s" });
        var receipt = System.Text.Json.JsonSerializer.Serialize(new { Store = store, Payload = payload });
        Assert.Equal(isUsable, PurchaseReceipt.Read(receipt).IsUsableForSubscription());
    }

    [Fact]
    public void AGiftBagIsSoldByItsStoreIdAtItsOwnPrice()
    {
        using var world = AdWorld.Start();
        var bag = GiftBagConfig.Instance.All[0];
        List<bool> answers = [];
        IAPModule.Purchase(bag.StoreID, answers.Add);
        // The sheet must show the bag's own price, so the id is looked up among the gift bags and
        // not just in the shop's catalogue.
        world.Game.WaitUntil(() => world.Game.Shows($"${bag.Price}"), seconds: 0.5f);
        world.Game.Tap<LocalStoreSheet>("Buy");
        world.Game.Frames(2);

        Assert.Equal([true], answers);
        Assert.Equal(1, App.Instance.Model.PurchaseTime.Value);
    }

    [Fact]
    public void TheCatalogueFillsTheStoreAndItsRemoveAdsProductIsTheFirstRowWhoseOnlyRewardRemovesAds()
    {
        using var world = AdWorld.Start();
        var rows = IAPConfig.Instance.configs;
        Assert.Equal(3, rows.Count(row => row.ItemType == ShopItemType.Pack));
        Assert.InRange(rows.Count(row => row.ItemType != ShopItemType.Pack), 5, 20);
        Assert.All(rows.Where(row => row.ItemType == ShopItemType.Pack), row => Assert.InRange(row.Rewards.Count, 1, 4));
        Assert.All(rows, row => Assert.NotEmpty(row.Rewards));
        Assert.False(rows.Single(row => row.IntID == 15).IsMore);
        var storeIds = IAPConfig.Instance.AllProducts.Select(product => product.StoreId).Concat(GiftBagConfig.Instance.All.Select(bag => bag.StoreID)).ToList();
        // The distinct ids that are not empty must be as many as the products and bags together.
        // One empty id, or one shared between a product and a bag, makes the numbers differ.
        Assert.Equal(storeIds.Count, storeIds.Distinct().Count(id => id.Length > 0));

        Assert.Equal("tesselune.remove_ads", IAPConfig.Instance.GetRemoveADProduct()?.StoreId);
        Assert.Equal("Unknown error.", IAPManager.FailureText((PurchaseFailureReason)9));
    }

    // The lightest pixel in a part of the screen, from 0 to 255.
    private static float Brightest(TestGame game, Rect area)
    {
        using var picture = game.Screenshot();
        var window = area.Transformed(Screen.ToWindow);
        var lightest = 0f;
        for (var y = (int)window.Y; y < (int)window.Max.Y; y++)
        {
            for (var x = (int)window.X; x < (int)window.Max.X; x++)
            {
                var pixel = picture.GetPixel(x, y);
                lightest = Math.Max(lightest, (pixel.Red + pixel.Green + pixel.Blue) / 3f);
            }
        }
        return lightest;
    }
}
