/*
 * Answers whether a power-up may be used now and tells the player when it may not. PowerupFactory
 * hands out one shared delegate per type; the delegates keep no state and read everything from the
 * InGame they are given. The controller's TryUse asks CanUse before it takes one from stock, so a
 * refusal costs nothing.
 */
namespace Tesselune.Play;

/// <summary>When a power-up may be used, and what the player is told when it may not.</summary>
public interface PowerupDelegate
{
    bool CanUse(InGame context);

    void ShowCanNotUseMsg();
}

/// <summary>The one shared delegate of each power-up type.</summary>
public static class PowerupFactory
{
    private static readonly Dictionary<PowerupType, PowerupDelegate> s_delegates = new()
    {
        [PowerupType.SlotBack] = new SlotBackDelegate(),
        [PowerupType.Undo] = new UndoPowerupDelegate(),
        [PowerupType.Shuffle] = new ShufflePowerupDelegate(),
        [PowerupType.Null] = new NullablePowerupDeleagte(),
    };

    /// <summary>
    /// Throws for a type without an entry, so a new PowerupType needs its delegate in the table.
    /// </summary>
    public static PowerupDelegate Get(PowerupType type) => s_delegates[type];

    internal static void ShowMessage(string tag) => FloatingWindow.Instance.Show(Loc.Text(tag));
}

public sealed class SlotBackDelegate : PowerupDelegate
{
    public bool CanUse(InGame context) =>
        context.MatchModel.GetSendBackCandidates().Count > 0 && !context.InputModel.IsShuffling && !context.LevelModel.IsBackingSlot;

    public void ShowCanNotUseMsg() => PowerupFactory.ShowMessage("floating_can_not_use");
}

public sealed class UndoPowerupDelegate : PowerupDelegate
{
    /// <summary>
    /// With no last pick the pattern meets null and fails, so the answer is false without a
    /// separate check.
    /// </summary>
    public bool CanUse(InGame context) =>
        context.MatchModel.GetLastSelectBlockInSlot() is { Model.IsBreakUndoList: false, Model.State: not TileBlockState.MatchSuccess }
        && !context.InputModel.IsShuffling;

    public void ShowCanNotUseMsg() => PowerupFactory.ShowMessage("floating_can_not_use");

    /// <summary>
    /// True for an empty sequence, as All is.
    /// </summary>
    public static bool AllDownOverlapsActive(IEnumerable<TileBlock> tiles) => tiles.All(tile => tile.Node.ActiveInHierarchy);
}

public sealed class ShufflePowerupDelegate : PowerupDelegate
{
    /// <summary>
    /// A returning tile blocks the shuffle, which kills the running tweens of the tiles on the map.
    /// </summary>
    public bool CanUse(InGame context) =>
        context.MatchModel.TileInMap.Count > 0 && !context.InputModel.IsShuffling && !context.LevelModel.IsBackingSlot
        && !context.MatchModel.TileInMap.Exists(tile => tile.IsReturning);

    public void ShowCanNotUseMsg() => PowerupFactory.ShowMessage("floating_can_not_use");
}

/// <summary>
/// Refuses silently, so the Null type can be looked up like the others.
/// </summary>
public sealed class NullablePowerupDeleagte : PowerupDelegate
{
    public bool CanUse(InGame context) => false;

    public void ShowCanNotUseMsg() { }
}
