namespace Tesselune.Play;

/// <summary>
/// Lands the revive of a rewarded ad, whose answer may come late. It revives only the loss it was asked for, and only
/// while nothing stands over that loss's fail screen: while the give-up question or a dialog is open it waits for it to
/// close. A loss that is over by then, played on in another way, given up or left, has nothing left to revive.
/// </summary>
public static class AdRevive
{
    /// <summary>The level's present loss, to be handed back to <see cref="Land"/> with the ad's answer.</summary>
    public static int LossOf(InGame level) => level.LevelModel.LossNumber;

    public static void Land(InGame level, int loss)
    {
        if (!IsStanding(level, loss))
        {
            LDebug.Log("A revive ad ended after its loss was over, which has nothing left to revive.");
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
}
