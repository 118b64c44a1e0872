namespace Tesselune.Play;

/// <summary>
/// The lessons of the first levels, each shown once per install at its moment: tap the marked tiles, or press the
/// power-up that the lesson unlocks. A lesson is the only way a power-up is unlocked.
/// </summary>
public sealed partial class InGameTutorialView : ElementBehavior<InGame>
{
    private const float LessonCameraDepth = 15;
    private const float HeldRetryDelay = 0.3f;

    private readonly IReadOnlyList<TutorialData> _datas = Lessons;
    private readonly Dictionary<int, TutorialData> _levelToData = [];
    private readonly Dictionary<int, PersistenceData<bool>> _levelToDisPlayRecord = [];
    private TutorialData? _current;
    private int _clickCount;
    private float _originGameCameraDepth;
    private List<TileBlock> _marked = [];
    private List<Node> _powerupOriginButtons = [];

    /// <summary>The lessons, one per level at most.</summary>
    public static IReadOnlyList<TutorialData> Lessons { get; } =
    [
        new() { Level = 1, Type = TutorialType.Block, Time = TutorialShowTime.StartLevel, Pos = [new(3, 0), new(3, 3), new(3, 6)], TextTag = "lesson_match" },
        new() { Level = 2, Type = TutorialType.Powerup, Time = TutorialShowTime.ClickOneBlock, Powerup = PowerupType.Undo, TextTag = "lesson_undo" },
        new() { Level = 3, Type = TutorialType.Powerup, Time = TutorialShowTime.SlotThreeBlock, Powerup = PowerupType.SlotBack, TextTag = "lesson_slot_back" },
        new() { Level = 4, Type = TutorialType.Powerup, Time = TutorialShowTime.StartLevel, Powerup = PowerupType.Shuffle, TextTag = "lesson_shuffle" },
    ];

    public bool IsInTutorial => _current is not null;

    public TutorialPage Page => _page;

    public void TryShowTutorial(TutorialShowTime time)
    {
        if (_levelToData.Count == 0)
            BuildTable();
        var level = Context.LevelModel.Data.IntID;
        if (_current is not null || !_levelToData.TryGetValue(level, out var data) || (_levelToDisPlayRecord[level].Value && !IsLeftUnfinished(data)))
            return;
        if (data.Time != time || Context.StateModel.PreviousState != InGameState.Standby || Context.State != InGameState.Playing)
            return;
        if (IsPlayHeld())
        {
            // The game came back from the background just then: the lesson waits until the player plays on.
            CallAfter(HeldRetryDelay, () => TryShowTutorial(time));
            return;
        }
        ShowTutorial(data);
    }

    /// <summary>Lays the lesson page's power-up button over the real one of the playing screen.</summary>
    public void SetPowerupButtonPos(IEnumerable<Node> powerupOriginButtons) => _powerupOriginButtons = [.. powerupOriginButtons];

    protected override void OnEnable() => Listen(Context.EventModel.OnWillAddTileToSlot, OnWillAddTileToSlot);

    private void BuildTable()
    {
        foreach (var data in _datas)
        {
            _levelToData[data.Level] = data;
            _levelToDisPlayRecord[data.Level] = new($"DisplayTutorial_{data.Level}", false);
        }
    }

    private bool IsPlayHeld() =>
        Context.GetView<InGamePauseUI>().Node.ActiveInHierarchy || Context.GetView<InGameInsertADUI>().Node.ActiveInHierarchy;

    // A power-up lesson is the only way to its power-up: one that the game was closed in opens again until it is done.
    private static bool IsLeftUnfinished(TutorialData data) =>
        data.Type == TutorialType.Powerup && App.Instance.GetSystem<PowerupSystem>().TryGetItemByType(data.Powerup, out var item) && !item.IsUnlock.Value;

    private void OnWillAddTileToSlot(TileBlock tile)
    {
        if (Context.MatchModel.TileInSlots.Count == 2)
            TryShowTutorial(TutorialShowTime.SlotThreeBlock);
    }

    private void ShowTutorial(TutorialData data)
    {
        List<TileBlock> marked = [];
        if (data.Type == TutorialType.Block)
        {
            foreach (var cell in data.Pos)
            {
                if (TileGroupHelper.GetTile(Context.MatchModel.TileInMap, cell) is { CanTouch: true } tile && !marked.Contains(tile))
                    marked.Add(tile);
            }

            // A lesson whose cells do not match free tiles of this board would block play, so it is left out.
            if (marked.Count != data.Pos.Count)
            {
                Log.Warning($"The lesson of level {data.Level} does not fit its board and is skipped.");
                _levelToDisPlayRecord[data.Level].Value = true;
                return;
            }
        }

        (_clickCount, _current, _marked) = (0, data, marked);
        _levelToDisPlayRecord[data.Level].Value = true;
        _tutorialMask.SetActive(true);
        Context.GetView<InGamePlayingUI>().SetTakesPresses(false);
        var camera = Context.GameCamera;
        _tutorialMask.GetComponent<Canvas>()!.Camera = camera;
        _originGameCameraDepth = camera.Depth;
        camera.Depth = LessonCameraDepth;
        _page.Show(data);

        if (data.Type == TutorialType.Block)
        {
            PlaceText(camera, marked);
            foreach (var tile in marked)
            {
                tile.LayerControl.SetToTutorialSortingLayer();
                tile.Model.OnClick.Add(OnMarkedTileClick);
            }
            _page.SetBlockHandTarget(marked);
            return;
        }

        var index = (int)data.Powerup;
        if (index < _powerupOriginButtons.Count)
        {
            _page.PowerupButtonRect.ScreenPosition = _powerupOriginButtons[index].ScreenPosition;
            _page.SetPowerupHandTarget();
        }
        PlaceText(camera, marked);
        _page.OnClickPowerupButton.Add(ClickPowerupButton);
    }

    // The words keep clear of the title, and leave the tiles that the lesson asks for in sight.
    private void PlaceText(Camera camera, List<TileBlock> marked)
    {
        var top = new Vector2(0, TileConst.TileSize / 2);
        var foot = new Vector2(0, TileBlock.ReachBelow);
        var bar = GameStage.Instance.SlotProvider.Center;
        float Y(Vector2 world) => camera.WorldToScreen(world).Y;
        float TopOf(IEnumerable<TileBlock> tiles) => tiles.Select(tile => Y(tile.Node.Position + top)).DefaultIfEmpty(float.MinValue).Max();
        var tiles = Context.MatchModel.TileInMap;
        _page.PlaceText(new(
            Context.GetView<InGamePlayingUI>().HeadBottomScreenY,
            TopOf(tiles),
            tiles.Select(tile => Y(tile.Node.Position - foot)).DefaultIfEmpty(float.MaxValue).Min(),
            TopOf(marked),
            Y(bar + new Vector2(0, MainInGameScene.BarArt.Y / 2)),
            Y(bar - new Vector2(0, MainInGameScene.BarArt.Y / 2))));
    }

    private void OnMarkedTileClick(TileBlock tile)
    {
        tile.Model.OnClick.Remove(OnMarkedTileClick);
        if (++_clickCount >= _marked.Count)
            TutorialPageClose();
    }

    private void ClickPowerupButton(PowerupType type)
    {
        _page.OnClickPowerupButton.Remove(ClickPowerupButton);
        if (App.Instance.GetSystem<PowerupSystem>().TryGetItemByType(type, out var item))
            item.IsUnlock.Value = true;
        TutorialPageClose();
        Context.GetController<InGamePowerupController>().Do(type);
    }

    private void TutorialPageClose()
    {
        Context.GameCamera.Depth = _originGameCameraDepth;
        _page.ClosePage();
        _tutorialMask.SetActive(false);
        Context.GetView<InGamePlayingUI>().SetTakesPresses(true);
        _current = null;
    }
}
