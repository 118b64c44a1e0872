namespace Tesselune.Meta;

/// <summary>
/// Remembers the coins and action points at the moment a level is entered from home, so that the return can fly the
/// gains in, and the collect point whose confirm box is open on the map page.
/// </summary>
public sealed class PopPageOrAnimSystem(AppCurrencyModel model) : VelSystem
{
    private readonly AppCurrencyModel _model = model;
    private SelectRect? _selectRect;

    /// <summary>Whether a level has been entered from home in this run.</summary>
    public bool IsBackHallFromGame { get; private set; }

    public int Coin { get; private set; }
    public int ActionPoint { get; private set; }

    public override void Init() => IsBackHallFromGame = false;

    public override void Destroy() { }

    public void EnterGameSaveTempValue()
    {
        (Coin, ActionPoint, IsBackHallFromGame) = (_model.Coin.Value, _model.ActionPoints.Value, true);
        App.Instance.GetSystem<GiftBagSystem>().PopNumberOfTimes += 1;
    }

    public bool ExitGameDetectCoinChange() => Coin < _model.Coin.Value;

    public bool ExitGameDetectActionChange() => _model.ActionPoints.Value != ActionPoint;

    /// <summary>The coins that the top bar shows before the fly-in: fewer while a gain waits to fly.</summary>
    public int GetCoinValue() => IsBackHallFromGame && ExitGameDetectCoinChange() ? Coin : _model.Coin.Value;

    public int GetActionPointValue() => IsBackHallFromGame ? ActionPoint : _model.ActionPoints.Value;

    /// <summary>Remembers the point whose confirm box is open, and the rectangle of its confirm button.</summary>
    public void Select(MapCollectIcon icon, Node rect) => _selectRect = new(icon, rect);

    /// <summary>Closes the open confirm box when a press falls outside its button.</summary>
    public void DetectCloseRect(Vector2 mousePosition)
    {
        if (_selectRect is not { } selected || selected.Icon.IsCollect || selected.Icon.IsDestroyed)
            return;
        if (selected.Rect.ContainsScreenPoint(mousePosition))
            return;
        selected.Icon.CloseSelf();
        _selectRect = null;
    }

    public void Forget() => _selectRect = null;

    private sealed record SelectRect(MapCollectIcon Icon, Node Rect);
}
