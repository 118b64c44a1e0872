namespace Tesselune.Harness;

// The moves of a level: seeing the board as it is, and tapping its tiles and buttons.
public sealed partial class TestGame
{
    /// <summary>The level scene's element; it fails the test when no level is shown.</summary>
    public InGame InGame => Scenes.Find<MainInGameScene>()?.InGame ?? throw new HarnessException("No level is shown.");

    public bool IsInLevel => Scenes.Find<MainInGameScene>() is not null;

    /// <summary>The tiles of the current board that a tap would take now.</summary>
    public List<TileBlock> FreeTiles => [.. InGame.MatchModel.TileInMap.Where(tile => tile.CanTouch)];

    /// <summary>Starts the game on a save at the level, leads straight into it and waits until it can be played.</summary>
    public static TestGame StartLevel(int level, Save? save = null, Setup? setup = null, bool waitForPlay = true)
    {
        var game = StartOnEmptyScene(save ?? Saves.AtLevel(level), setup);
        App.Instance.EnterGame();
        if (waitForPlay)
            game.WaitForPlay();
        return game;
    }

    /// <summary>Waits until the tiles have dropped in and the level takes taps.</summary>
    public void WaitForPlay() => WaitUntil(() => IsInLevel && InGame.State == InGameState.Playing, what: "the level to be played");

    /// <summary>Taps the tile where a player sees it, once a press would reach the board.</summary>
    public void TapTile(TileBlock tile)
    {
        WaitUntil(() => !Input.WouldSpendPressAt(tile.Node.ScreenPosition), what: "a press to reach the board");
        Tap(tile.Node.ScreenPosition);
    }

    /// <summary>Waits until no tile is flying and no triple is vanishing.</summary>
    public void WaitForBar() => WaitUntil(() => !IsInLevel || InGame.State != InGameState.Playing || IsBarAtRest(), seconds: 10, what: "the bar to settle");

    /// <summary>Taps the marked tiles of a lesson, or its power-up button, until the lesson is over.</summary>
    public void FinishLesson()
    {
        var lessons = InGame.GetView<InGameTutorialView>();
        while (lessons.IsInTutorial)
        {
            var data = InGameTutorialView.Lessons.First(lesson => lesson.Level == InGame.LevelModel.Data.IntID);
            if (data.Type == TutorialType.Powerup)
            {
                Tap(lessons.Page.PowerupButtonRect.ScreenPosition);
                continue;
            }
            var marked = InGame.MatchModel.TileInMap.FirstOrDefault(tile => tile.CanTouch && tile.LayerControl.SortingLayerID == TileLayerControl.TutorialLayer)
                ?? throw new HarnessException("The lesson marks no tile that can be tapped.");
            TapTile(marked);
        }
    }

    /// <summary>Closes the golden-brick tip when it is open, as a player does before going on.</summary>
    public void CloseTips()
    {
        if (Find<InGameGoldenBrickTip>("Close") is { } close && Scenes.Find<InGameGoldenBrickTip>() is { } tip && tip.IsOpen)
        {
            Tap(close.ScreenPosition);
            Run(0.5f);
        }
    }

    /// <summary>Plays the board out, taking triples it can see, until the level is won or lost.</summary>
    public void PlayOut(int maxTaps = 2000)
    {
        for (var taps = 0; taps < maxTaps && IsInLevel && InGame.State == InGameState.Playing; taps++)
        {
            FinishLesson();
            CloseTips();
            WaitForBar();
            if (!IsInLevel || InGame.State != InGameState.Playing)
                return;
            if (ChooseTile() is { } tile)
                TapTile(tile);
            else
                Frame();
        }
    }

    private bool IsBarAtRest() => InGame.MatchModel.TileInSlots.TrueForAll(tile => tile.Model.State == TileBlockState.InSlot)
        && !InGame.MatchModel.TileInMap.Exists(tile => tile.IsReturning) && !InGame.InputModel.IsShuffling;

    // Plays with sight of the faces in the bar: the free tile that brings a triple nearest, else any free tile.
    private TileBlock? ChooseTile()
    {
        var free = FreeTiles;
        if (free.Count == 0)
            return null;
        var bar = InGame.MatchModel.TileInSlots.Select(tile => tile.Data.MergeID).ToList();
        return free.MaxBy(tile => bar.Count(face => face == tile.Data.MergeID) * 10 + free.Count(other => other.Data.MergeID == tile.Data.MergeID));
    }
}
