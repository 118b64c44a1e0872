/*
 * Runs the steps of a lost level on entry: the loss is counted, play and its clock stop, and the
 * fail screen opens, to be closed again when the state ends.
 */
namespace Tesselune.Play;

/// <summary>The bar is full: a life is taken, once a level, and the fail screen offers a way on.</summary>
public sealed class InGameFailedState : State<InGame>
{
    private const string ManualItem = "Manual";

    public override void begin()
    {
        var element = Context;
        // AdRevive matches a late ad answer by the loss number, so the count comes before the
        // screen can ask for an ad.
        element.LevelModel.CountLoss();
        AudioManager.Instance.StopBGM();
        StaticModule.FailedStage(element.LevelModel.Data.IntID, element.MatchModel.RemainBlockCount);
        InGameAudio.Instance.PlayLoseGame();
        if (element.LevelModel.CanCutManual())
        {
            App.Instance.GetSystem<ManualValueSystem>().DeductManual(1);
            TDGAManager.OnUse(ManualItem, 1);
            element.LevelModel.SetCutManual();
        }
        element.GetController<InGameTimeController>().Enabled = false;
        element.GetController<InGameInputController>().Enabled = false;
        element.GetView<InGameFailedUI>().Activate();
    }

    public override void end() => Context.GetView<InGameFailedUI>().Deactivate();
}
