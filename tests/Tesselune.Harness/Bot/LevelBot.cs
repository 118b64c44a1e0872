namespace Tesselune.Harness;

/// <summary>
/// Plays a level by what the screen shows: the pictures of the board's tiles, their shade, what is drawn over what, and the
/// faces in the bar. It never uses a power-up, and taps only where a free tile shows. What else the level may ask for, such as
/// a lesson or a prompt, is left to <paramref name="between"/>, which runs before each tap.
/// </summary>
public sealed class LevelBot(TestGame game, Action? between = null)
{
    /// <summary>Above this the shade of a tile reads as covered.</summary>
    private const float ShadedAlpha = 0.25f;

    private const int MostTaps = 3000;

    private readonly Sight _sight = new();

    private int _taps;

    /// <summary>Plays until the level is won or lost, and tells which.</summary>
    /// <exception cref="HarnessException">The bot found nothing to tap while the level went on.</exception>
    public bool Play()
    {
        var idle = 0;
        while (game.IsInLevel && game.InGame.State == InGameState.Playing)
        {
            between?.Invoke();
            game.WaitForBar();
            if (!game.IsInLevel || game.InGame.State != InGameState.Playing)
                break;
            if (game.IsShown<SampleAdCard>())
            {
                // An ad between levels or sub-levels is closed, as a player does who wants to play on.
                game.Tap<SampleAdCard>("Close");
                game.Frames(2);
            }
            else if (game.IsShown<InGameMoneyClaimUI>())
            {
                // The money tile's wallet stands before the board until it is answered; the bot plays on without it.
                game.Tap<InGameMoneyClaimUI>("LoseIt");
                game.Frames(2);
            }
            else if (TryTap())
            {
                idle = 0;
                if (++_taps > MostTaps)
                    throw new HarnessException($"Level {game.InGame.LevelModel.Data.IntID} went on for {MostTaps} taps.");
            }
            else if (++idle > 10 / TestHost.FrameSeconds)
            {
                throw new HarnessException($"Level {game.InGame.LevelModel.Data.IntID} showed no free tile for ten seconds.");
            }
            else
            {
                game.Frame();
            }
        }
        game.WaitUntil(() => !game.IsInLevel || game.InGame.State is InGameState.Win or InGameState.Failed, seconds: 5, what: "the end of the level");
        return !game.IsInLevel || game.InGame.State == InGameState.Win;
    }

    private bool TryTap()
    {
        var pictures = BoardPictures();
        var seen = _sight.See(pictures);
        var bar = game.InGame.MatchModel.TileInSlots
            .Where(tile => tile.Model.State is TileBlockState.FlyToSlot or TileBlockState.InSlot)
            .Select(tile => tile.View.FaceImage.Sprite)
            .OfType<Sprite>()
            .Select(_sight.Number)
            .ToList();
        if (!seen.Any(tile => tile.IsFree))
            return false;

        var choice = seen.IndexOf(Tactics.Choose(seen, bar));
        if (Sight.TapPoint(pictures[choice], pictures) is not { } point)
            return false;
        game.Tap(point);
        return true;
    }

    private static float Shade(TileBlock tile) => tile.Node.Find("Body")?.Find("Shade")?.GetComponent<Image>()?.Alpha ?? 0;

    private List<TilePicture> BoardPictures() =>
    [
        .. game.InGame.MatchModel.TileInMap
            .Where(tile => tile.Node.ActiveInHierarchy && tile.Model.State == TileBlockState.StayInMap)
            .Select(tile => new TilePicture(
                tile.Node.ScreenRect,
                tile.View.FaceImage.Node.ScreenRect,
                tile.View.FaceImage.Sprite,
                Shade(tile) > ShadedAlpha,
                (long)tile.LayerControl.SortingLayerID << 32 | (uint)tile.SortingOrder)),
    ];
}
