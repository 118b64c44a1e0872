using System.Globalization;

namespace Tesselune.DevTools;

/// <summary>The page "Level": how far the player has come, and in a level the moves to the next one or to any other.</summary>
public sealed class DebugLevel : IDebugPage
{
    private const float FieldHeight = 36;
    private const float ButtonHeight = 36;

    private int _skipTo = 1;
    private string _skipText = "1";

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
        var levels = App.Instance.LevelModel;
        Gui.Label($"MaxUnlock:{levels.MaxUnlockLevel.Value}");
        Gui.Label("Multiple:");
        if (SceneManager.CurrentScene != SceneManager.GameStageScene)
            return;

        if (Gui.Button("Start Next Level", height: ButtonHeight))
        {
            levels.PassCurrentLevel();
            App.Instance.EnterGame();
        }

        _skipText = Gui.TextField(_skipText, height: FieldHeight);
        if (!int.TryParse(_skipText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var typed))
        {
            // What is not a number gives way to the last number on the next pass.
            _skipText = _skipTo.ToString(CultureInfo.InvariantCulture);
            return;
        }
        _skipTo = typed;
        if (Gui.Button("SkipToLevel", height: ButtonHeight))
            SkipToLevel(_skipTo);
    }
}
