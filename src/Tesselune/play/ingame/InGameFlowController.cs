namespace Tesselune.Play;

/// <summary>Tests for the end of a board and of the level, and slides the next board in.</summary>
public sealed class InGameFlowController : ElementBehavior<InGame>
{
    /// <summary>How long the end of a level stays on screen before the player is taken on.</summary>
    public const float EndPause = 1.2f;

    private const float WinDelay = 0.3f;

    private readonly float _transitionLevelDuration = 1;

    private bool _isWinning;

    public void CheckGameWin()
    {
        var match = Context.MatchModel;
        if (match.TileInSlots.Count == 0 && match.TileInMap.Count == 0 && Context.State == InGameState.Playing)
            HandleSubLevelWin();
    }

    public void CheckGameFailed()
    {
        if (Context.MatchModel.IsSlotsFull() && Context.State == InGameState.Playing)
            Context.GameFailed();
    }

    /// <summary>Whether the interstitial between two boards is due and one is ready.</summary>
    public bool IsSubLevelAdDue() =>
        App.Instance.GetSystem<ADStrategySystem>().NeedShowSubLevelIntersistal() && ADMudule.IsInterstitialReady();

    public void HandleSubLevelWin()
    {
        var match = Context.MatchModel;
        if (match.IsLastSubLevel())
        {
            if (_isWinning)
                return;
            _isWinning = true;
            CallAfter(WinDelay, Context.GameWin);
            return;
        }

        var stage = GameStage.Instance;
        var finished = stage.BlockParents[match.SubLevelIndex];
        match.ChangeNextSubLevel();
        Context.DyTileModel.PassSubLevel(match.SubLevelIndex);
        var next = stage.BlockParents[match.SubLevelIndex];
        next.SetActive(true);
        var shift = stage.Node.Position.X - GameStage.GetCenterPos(next).X;
        stage.SlideTileParent(finished, finished.LocalPosition.X + shift, _transitionLevelDuration).SetEase(Ease.InOutQuad)
            .OnComplete(() => finished.SetActive(false));
        stage.SlideTileParent(next, next.LocalPosition.X + shift, _transitionLevelDuration).SetEase(Ease.InOutQuad);
        if (IsSubLevelAdDue())
            Context.GetView<InGameInsertADUI>().Activate();
    }
}
