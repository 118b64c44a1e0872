using System.Globalization;

namespace Tesselune.DevTools;

/// <summary>
/// The page "Level": how far the player has come, and in a level its timings and difficulty, with moves to win, lose
/// or pass it, and to start any other level.
/// </summary>
public sealed class DebugLevel : IDebugPage
{
    private const float FieldHeight = 36;
    private const float ButtonHeight = 36;

    private int _skipTo = 1;
    private string _skipText = "1";
    private InGame? _inGame;

    public string Title => "Level";

    /// <summary>Starts the level of that number. There is no level below 1.</summary>
    public static void SkipToLevel(int level)
    {
        if (level < 1)
            return;
        App.Instance.LevelModel.MaxUnlockLevel.Value = level;
        App.Instance.EnterGame();
    }

    public void Draw()
    {
        var app = App.Instance;
        Gui.Label($"MaxUnlock:{app.LevelModel.MaxUnlockLevel.Value}");
        Gui.Label("Multiple:");
        if (_inGame is not { IsDestroyed: false })
            _inGame = SceneElementManager.Instance.Resolve<InGame>();
        if (_inGame is not { } inGame)
            return;

        if (Button("Pass sub Level"))
            inGame.GetController<InGameFlowController>().HandleSubLevelWin();
        if (Button("Pass Level"))
            inGame.GameWin();
        var fails = Button("Failed Level");
        fails |= Button("Set Level failed");
        if (fails)
            inGame.GameFailed();

        var remote = app.GetSystem<RemoteControlSystem>();
        Gui.Label("累计的插屏时长：" + DataFormater.ToTimeString(app.GetSystem<ADStrategySystem>().AccIntersistalTime));
        Gui.Label("思考时长：" + DataFormater.ToTimeString(inGame.LevelModel.ThinkDuration));
        Gui.Label("当前关卡时长：" + DataFormater.ToTimeString(inGame.LevelModel.GameDuration));
        Gui.Label("剩余棋子:" + inGame.MatchModel.RemainBlockCount);
        Gui.Label("(动态难度等级)Dynamic:" + app.GetSystem<DynamicDiffSystem>().DiffLevelNum.Value);
        Gui.Label("(绑定难度等级)Bind:" + inGame.DiffModel.BindRuleData?.Difficulty_Lv);
        Gui.Label("(连胜场次)WinningRound:" + app.GetSystem<WinningStreakSystem>().WinningRound.Value);
        Gui.Label("当前难度方案：" + (remote.IsDynamicDiffType() ? "动态" : "绑定"));
        Gui.Label("当天打过关卡数：" + app.LevelModel.TodayHasPlayedLevel.Value);

        if (Button("Start Next Level"))
        {
            app.LevelModel.PassCurrentLevel();
            app.EnterGame();
        }

        _skipText = Gui.TextField(_skipText, height: FieldHeight);
        if (!int.TryParse(_skipText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var typed))
        {
            // What is not a number gives way to the last number on the next pass.
            _skipText = _skipTo.ToString(CultureInfo.InvariantCulture);
            return;
        }
        _skipTo = typed;
        if (Button("SkipToLevel"))
            SkipToLevel(_skipTo);
    }

    private static bool Button(string caption) => Gui.Button(caption, height: ButtonHeight);
}
