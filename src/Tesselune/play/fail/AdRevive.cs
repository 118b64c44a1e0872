namespace Tesselune.Play;

/// <summary>
/// Lands the revive of a rewarded ad, whose answer may come late. It revives only the loss it was asked for, and only
/// while nothing stands over that loss's fail screen: while the give-up question or a dialog is open it waits for it to
/// close. A loss that is over by then, played on in another way, given up or left, has nothing left to revive, and the
/// player keeps a Send Back for the watched ad instead.
/// </summary>
public static class AdRevive
{
    /// <summary>The level's present loss, to be handed back to <see cref="Land"/> with the ad's answer.</summary>
    public static int LossOf(InGame level) => level.LevelModel.LossNumber;

    public static void Land(InGame level, int loss)
    {
        if (!IsStanding(level, loss))
        {
            KeepForLater();
            return;
        }
        if (IsCovered(level))
        {
            Scheduler.NextFrame(() => Land(level, loss));
            return;
        }
        App.Instance.LevelModel.HaveReviveUseAD = true;
        level.ReviveGame();
    }

    /// <summary>Whether that loss is the one the level now stands in.</summary>
    public static bool IsStanding(InGame level, int loss) =>
        level.Exists() && level.State == InGameState.Failed && level.LevelModel.LossNumber == loss;

    private static bool IsCovered(InGame level) =>
        level.GetView<InGameLoseSureUI>().IsActiveAndEnabled || DialogManager.ListActiveDialog.Count > 0;

    private static void KeepForLater()
    {
        LDebug.Log("A revive ad ended after its loss was over; a Send Back is kept for it.");
        App.Instance.GetSystem<PowerupSystem>().GetItemByType(PowerupType.SlotBack).OwnNum.AddClamped(1);
        FloatingWindow.Instance.Show(Loc.Text("revive_kept"));
    }
}
