namespace Tesselune.Harness;

// The moves of ads and purchases, as a player makes them on the stand-ins' own screens.
public sealed partial class TestGame
{
    /// <summary>Starts the game on a save on an empty scene, with the ad network and the store running.</summary>
    public static TestGame StartWithAdsAndStore(Save? save = null, Setup? setup = null)
    {
        var game = StartOnEmptyScene(save, setup);
        game.StartAdsAndStore();
        return game;
    }

    /// <summary>Starts the ad network and the store, for a game that was started on an empty scene.</summary>
    public void StartAdsAndStore()
    {
        MAXSDKManager.Instance.Init();
        IAPStoreManger.Init();
        Frames(3);
    }

    /// <summary>Watches the rewarded ad on show to its end, or closes it early.</summary>
    public void WatchAd(bool toTheEnd = true)
    {
        Tap<SampleAdCard>(toTheEnd ? "Collect" : "Close");
        Frames(2);
    }

    /// <summary>Pays for the product on show, or cancels.</summary>
    public void Pay(bool buys = true)
    {
        Tap<LocalStoreSheet>(buys ? "Buy" : "Cancel");
        WaitUntil(() => !WaitingMask.Instance.IsShown, what: "the end of the purchase");
    }

    /// <summary>Enters the highest unlocked level, as the home screen's play button does, and waits until it is played.</summary>
    public void EnterLevel()
    {
        App.Instance.EnterGame();
        WaitForScene(SceneManager.GameStageScene);
        WaitForPlay();
    }

    /// <summary>Plays the level out and waits for its end; it fails the test when the level is lost.</summary>
    public void WinLevel()
    {
        for (var rounds = 0; rounds < 100 && InGame.State == InGameState.Playing; rounds++)
        {
            LetWalletGo();
            PlayOut(maxTaps: 40);
        }
        WaitUntil(() => InGame.State is InGameState.Win or InGameState.Failed, seconds: 5,
            what: $"the end of the level, in {InGame.State} with {InGame.MatchModel.TileInMap.Count} tiles on the board and {FreeTiles.Count} free");
        if (InGame.State != InGameState.Win)
            Fail($"Level {InGame.LevelModel.Data.IntID} was lost.");
    }

    /// <summary>Fills the bar with faces that make no triple.</summary>
    public void FailLevel()
    {
        for (var taps = 0; taps < 200 && InGame.State == InGameState.Playing; taps++)
        {
            FinishLesson();
            LetWalletGo();
            WaitForBar();
            if (InGame.State != InGameState.Playing)
                break;
            var bar = InGame.MatchModel.TileInSlots.Select(tile => tile.Data.MergeID).ToList();
            var tile = FreeTiles.MinBy(tile => bar.Count(face => face == tile.Data.MergeID) * 100 - FreeTiles.Count(other => other.Data.MergeID != tile.Data.MergeID));
            if (tile is null)
                Frame();
            else
                TapTile(tile);
        }
        WaitUntil(() => InGame.State == InGameState.Failed, seconds: 5, what: "the level to be lost");
    }

    /// <summary>Lets a money tile's wallet go, when one is offered.</summary>
    public void LetWalletGo()
    {
        if (Scenes.Find<InGameMoneyClaimUI>() is not null)
            Tap<InGameMoneyClaimUI>("LoseIt");
    }

    /// <summary>Waits until the win screen takes taps on its buttons.</summary>
    public InGameWinUI WaitForWinButtons()
    {
        var win = InGame.GetView<InGameWinUI>();
        WaitUntil(() => win.IsActiveAndEnabled && win.AreButtonsLive, seconds: 60, what: "the win screen's buttons");
        return win;
    }
}
