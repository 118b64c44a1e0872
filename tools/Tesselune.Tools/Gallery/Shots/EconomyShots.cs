/*
 * Plays the game into its lives, saving pot, streak, money and level-end screens and photographs
 * each through the Album. Each shot starts from a save prepared for the state it needs, then taps,
 * waits or calls the game's own methods to move on. The order of steps matters throughout: a
 * picture shows the game as the earlier steps and waits left it, and each game is disposed before
 * the next one starts.
 */
namespace Tesselune.Tools.Gallery;

internal static class EconomyShots
{
    [Shots]
    public static void LivesPage(Album album)
    {
        // As a player opens it, from the lives of the home screen.
        using var game = album.Start(Saves.AtLevel(12).WithLives(5).WithCoins(1280));
        game.WaitForScene("Home");
        game.ClosePopUps();
        game.Tap<HomeMainUI>("Lives");
        album.Take(game, "lives-full");

        var lives = App.Instance.GetSystem<ManualValueSystem>();
        // The page stays open while the lives change beneath it. Three of the saved five are
        // taken, so two are left and the page has something to recover.
        lives.DeductManual(3);
        album.Take(game, "lives-recovering");

        RewardClaimHandle.ClaimReward(new RewardData { Count = 1, GoodsID = 10 }, "StorePackage");
        album.Take(game, "lives-infinite");
    }

    [Shots]
    public static void SavingPot(Album album)
    {
        // The pot's total comes from the save, so each amount needs a game of its own.
        foreach (var (name, coins) in (ReadOnlySpan<(string, int)>)[("filling", 120), ("breakable", 330), ("full", 480)])
        {
            using var game = TestGame.StartOnEmptyScene(Saves.New.WithCoins(1280).With("SavingPotTotalCoin", coins), album.Setup);
            // The panel is put into the otherwise empty scene before the dialog opens over it.
            Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/pond"), Component.Create<SavingPotPanel>().At(Anchor.Bottom, 0, 120)));
            DialogManager.Instance.GetDialog<SavingPotPage>().Show(null);
            album.Take(game, $"saving-pot-{name}", after: 1.5f);
        }
    }

    [Shots]
    public static void Streak(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12), album.Setup);
        game.EnterLevel();
        var panel = Component.Create<WinningStreakPanel>();
        Scenes.Add(Kit.Canvas().With(Kit.Backdrop("backgrounds/woods"), Kit.Dimmer(0.7f), panel));
        // The panel is created outside the level's own views, so it is handed the running level
        // here before it is shown.
        panel.Init(game.InGame);
        panel.Show(2, 3, null);
        // The waits add up: the three pictures fall 0.25, 2 and 3.05 seconds after Show. Changing
        // one wait moves the pictures that follow it.
        album.Take(game, "streak-flip-in", after: 0.25f);
        // Between the badge's turn to the new round and its turn to the chest.
        album.Take(game, "streak-number", after: 1.75f);
        album.Take(game, "streak-chest", after: 1.05f);

        // The same panel goes on from the chest to the warning, and the split starts only after
        // the warning has been photographed.
        panel.ShowLose(7);
        album.Take(game, "streak-warning", after: 1.5f);
        panel.ShowSplit(null);
        album.Take(game, "streak-broken", after: 0.3f);
    }

    [Shots]
    public static void MoneyWallet(Album album)
    {
        using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12), album.Setup);
        game.EnterLevel();
        // Calls the click handler directly, so the shot does not depend on a money tile lying on
        // the board. The point is given relative to the middle of the screen.
        game.InGame.GetView<InGameMoneyClaimUI>().HandleClickMoneyTile(Screen.Size / 2 + new Vector2(-150, 250));
        album.Take(game, "money-wallet-flight", after: 0.3f);
        album.Take(game, "money-wallet-offer", after: 1);

        // Ads have to be running before Claim is tapped, because the next step watches the ad to
        // its end.
        game.StartAdsAndStore();
        game.Tap<InGameMoneyClaimUI>("Claim");
        game.WatchAd();
        album.Take(game, "money-wallet-open", after: 1.5f);
    }

    [Shots]
    public static void Win(Album album)
    {
        // The first of three wins, each with its own save: this one stops at the lessons, the
        // second goes through pot and chests, and the third fills the pot.
        using (var game = TestGame.StartOnEmptyScene(Saves.AtLevel(5).WithCoins(240), album.Setup))
        {
            game.EnterLevel();
            game.WinLevel();
            album.Take(game, "win-headline", after: 1.6f);
            game.WaitForWinButtons();
            album.Take(game, "win-lessons", after: 0.5f);
        }

        // Puts the pot, the streak and both chests part of the way, so that the single win below
        // leads through the pot and three chest panels. Progress and displayed progress are set
        // alike, so neither starts ahead of the other.
        var save = Saves.AtLevel(12).WithCoins(240).With("WinningStreak_WinningRound", 2).With("SavingPotTotalCoin", 200)
            .With("ChestItem_Progress_0_LevelChest", 2).With("ChestItem_Progress_0_CollectChest", 4)
            .With("ChestItem_DisplayProgress_0_LevelChest", 2).With("ChestItem_DisplayProgress_0_CollectChest", 4);
        using (var game = TestGame.StartOnEmptyScene(save, album.Setup))
        {
            game.StartAdsAndStore();
            game.EnterLevel();
            game.WinLevel();
            game.WaitFor<InGameSavingPotUI>();
            album.Take(game, "pot-shower", after: 1.3f);
            // The 200 repeats the pot's coins in the save above and must change with it. With a
            // level reward of 30 the wait would end once a text reads exactly "230".
            var filled = $"{200 + GameConfig.Instance.LevelFixedRewardSavingPotCoin}";
            game.WaitUntil(() => game.InGame.GetView<InGameSavingPotUI>().Node.GetAllInChildren<Text>().Any(text => text.Value == filled));
            album.Take(game, "pot-filled", after: 0.4f);
            game.WaitUntil(() => !game.IsShown<InGameSavingPotUI>());
            album.Take(game, "win-streak-turn", after: 1);
            game.WaitFor<InGameChestRewardPanel>();
            album.Take(game, "chest-streak-opening", after: 0.75f);
            album.Take(game, "chest-streak-open", after: 0.85f);
            // The chests come one at a time: streak, level, then collect. Each has to be claimed
            // before the next panel can be waited for.
            game.Tap<InGameChestRewardPanel>("Claim");
            album.Take(game, "win-chest-bars", after: 3.4f);
            game.WaitFor<InGameChestRewardPanel>();
            album.Take(game, "chest-level-open", after: 1.5f);
            game.Tap<InGameChestRewardPanel>("Claim");
            game.WaitFor<InGameChestRewardPanel>();
            album.Take(game, "chest-collect-open", after: 1.5f);
            game.Tap<InGameChestRewardPanel>("Claim");
            game.WaitForWinButtons();
            album.Take(game, "win-end-buttons", after: 0.5f);
            // The tap leads to an ad, which has to be watched before the coins fly.
            game.Tap<InGameWinUI>("TripleCoin");
            game.WatchAd();
            album.Take(game, "win-triple-flight", after: 0.7f);
            album.Take(game, "win-tripled", after: 2.2f);
        }

        // Starts with 480 coins, the amount that the SavingPot shot calls full. The offer page is
        // waited for without a tap, since it follows the pot by itself.
        using (var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).With("SavingPotTotalCoin", 480), album.Setup))
        {
            game.EnterLevel();
            game.WinLevel();
            game.WaitFor<InGameSavingPotUI>();
            album.Take(game, "pot-full-bounce", after: 1.4f);
            game.WaitFor<SavingPotPage>();
            album.Take(game, "pot-full-offer", after: 1.5f);
        }
    }

    [Shots]
    public static void Fail(Album album)
    {
        // The saves differ in coins and in the number of one power-up, and the name also selects
        // the extra steps in the loop.
        var offers = (ReadOnlySpan<(string, Save)>)
        [
            ("fail-coin", Saves.AtLevel(12).WithCoins(240).With("PowerupItem_OwnNum_1", 0)),
            ("fail-powerup", Saves.AtLevel(12).With("PowerupItem_OwnNum_1", 2)),
            ("fail-ad", Saves.AtLevel(12)),
        ];
        foreach (var (name, save) in offers)
        {
            using var game = TestGame.StartOnEmptyScene(save, album.Setup);
            game.EnterLevel();
            // Needs the running app, and has to be set before the level fails so that the fail
            // screen meets it.
            if (name == "fail-ad")
                App.Instance.GetSystem<RemoteControlSystem>().EndReviveType.Value = 1;
            game.FailLevel();
            album.Take(game, name, after: 2);
            // Peeking and giving up are photographed for the coin offer only.
            if (name != "fail-coin")
                continue;

            // The button stays pressed while the picture is taken, and is let go before Restart is
            // tapped.
            game.Press(game.Reach<InGameFailedUI>("Peek"));
            album.Take(game, "fail-peek", after: 0.4f);
            game.Release(game.Reach<InGameFailedUI>("Peek"));
            game.Tap<InGameFailedUI>("Restart");
            album.Take(game, "give-up", after: 0.8f);
        }

        // A saved streak of 7 gives the player something to lose on giving up. The warning lies
        // two taps behind the failure: Restart on the fail screen, then Exit on the question that
        // follows.
        using (var game = TestGame.StartOnEmptyScene(Saves.AtLevel(12).With("WinningStreak_WinningRound", 7), album.Setup))
        {
            game.EnterLevel();
            game.FailLevel();
            // Set before the taps, so the gold bricks are already there when the next screens
            // open.
            game.InGame.RewardModel.GoldBrickNum.Value = 3;
            game.Tap<InGameFailedUI>("Restart");
            game.Tap<InGameLoseSureUI>("Exit");
            album.Take(game, "give-up-warning", after: 1.6f);
        }
    }
}
