namespace Tesselune.Play;

/// <summary>
/// The level scene's one chest panel: the streak chest, the level chest, the collect chest and the money wallet open
/// here, one at a time. It shows; the caller grants, told whether the player doubled.
/// </summary>
public sealed class InGameChestRewardPanel : ElementUI<InGame>
{
    /// <summary>The chest types, by their number.</summary>
    public const int StreakChest = 0, LevelChest = 1, CollectChest = 2, MoneyWallet = 3;

    private ChestOpening _opening = null!;
    private Node _boardDim = null!;
    private List<RewardData> _rewards = [];
    private Action<bool>? _onCompleted;
    private int _typeOfChest;

    public IReadOnlyList<RewardData> Rewards => _rewards;
    public int TypeOfChest => _typeOfChest;

    /// <summary>Opens the chest. A new call replaces the rewards, the type and the callback.</summary>
    public void Show(List<RewardData> rewards, int typeOfChest, bool disPlayDoubleButton, Action<bool>? onCompleted)
    {
        (_rewards, _typeOfChest, _onCompleted) = (rewards, typeOfChest, onCompleted);
        _opening.Prepare(rewards, typeOfChest, disPlayDoubleButton);
        _boardDim.SetActive(typeOfChest == MoneyWallet);
        Activate();
    }

    /// <summary>Rasterises the panel with every chest in it, while nothing is seen.</summary>
    public void PreparePictures()
    {
        Node.PreparePictures();
        _opening.PrepareChests();
    }

    protected override void Build()
    {
        Node.AddComponent(new Canvas { Order = DrawOrder.Dialogs - 2 });
        // The wallet opens over the board itself, not over the dimmed win screen: its rewards are kept off the tiles.
        Node.Add(_boardDim = Kit.Dimmer(0.6f).Node, _opening = Create(new ChestOpening("streak", "level", "collect", "wallet")));
    }

    protected override void OnEnable() => Listen(_opening.OnClaimed, Claim);

    private void Claim(bool isDouble)
    {
        Deactivate();
        (var onCompleted, _onCompleted) = (_onCompleted, null);
        onCompleted?.Invoke(isDouble);
    }
}
