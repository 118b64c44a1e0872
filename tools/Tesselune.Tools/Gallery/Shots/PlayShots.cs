/*
 * Pictures levels in play: the lessons, dealt boards, power-ups, in-level dialogs and the largest
 * board on several screen shapes. FirstLevel starts the way a new player does and arrives in the
 * level by itself, while the other methods open a level directly through TestGame.StartLevel. Taps
 * go to tiles that are free at that moment, and the waits for the bar between them let moving
 * tiles arrive before the next step.
 */
using System.Text.Json.Nodes;

namespace Tesselune.Tools.Gallery;

internal static class PlayShots
{
    [Shots]
    public static void FirstLevel(Album album)
    {
        // Without a save the game goes straight to the level scene, so that is the scene awaited
        // here and not "Home".
        using var game = album.Start();
        game.WaitForScene(SceneManager.GameStageScene);
        album.Take(game, "level-entry", after: 1.2f);
        game.WaitForPlay();
        album.Take(game, "level-1-lesson", after: 0.8f);
        // The lesson has to be over before a free tile of the test's own choice is tapped.
        game.FinishLesson();
        game.WaitForBar();
        game.TapTile(game.FreeTiles[0]);
        game.WaitForBar();
        album.Take(game, "level-1-bar", after: 0.3f);
    }

    [Shots]
    public static void Lessons(Album album)
    {
        foreach (var level in (int[])[2, 3, 4])
        {
            using var game = TestGame.StartLevel(level, Saves.AtLevel(level), album.Setup);
            // A lesson may begin at once or only after some tiles are taken, so up to three tiles
            // are tapped until it does. The state is checked again after the 0.7 seconds, because
            // a lesson that began meanwhile must not receive a stray tap. The picture is taken
            // even if none began.
            for (var taps = 0; taps < 3 && !game.InGame.GetView<InGameTutorialView>().IsInTutorial; taps++)
            {
                game.Run(0.7f);
                if (!game.InGame.GetView<InGameTutorialView>().IsInTutorial)
                    game.TapTile(game.FreeTiles[0]);
            }
            album.Take(game, $"level-{level}-lesson", after: 0.6f);
        }
    }

    [Shots]
    public static void Boards(Album album)
    {
        foreach (var level in (int[])[6, 10, 18, 22, 30, 45])
        {
            // Opened straight from nowhere, a later level would first show the interstitial that pacing asks for.
            using var game = TestGame.StartLevel(level, Saves.AtLevel(level).With("AppModel_IsAdRemoved", true), album.Setup);
            album.Take(game, $"board-{level}", after: 0.5f);
        }
    }

    [Shots]
    public static void Play(Album album)
    {
        using var game = TestGame.StartLevel(12, setup: album.Setup);
        for (var i = 0; i < 5; i++)
        {
            // The free tiles change with every tap, so the count is read anew. The remainder keeps
            // the index in range: with 3 free tiles, i = 4 takes the one at index 1.
            game.TapTile(game.FreeTiles[i % game.FreeTiles.Count]);
            game.Run(0.15f);
        }
        game.WaitForBar();
        album.Take(game, "playing", after: 0.6f);

        game.Tap(game.InGame.GetView<InGamePlayingUI>().GetPowerupButton(PowerupType.SlotBack).Node.ScreenPosition);
        album.Take(game, "send-back", after: 1);

        game.Tap(game.InGame.GetView<InGamePlayingUI>().GetPowerupButton(PowerupType.Shuffle).Node.ScreenPosition);
        album.Take(game, "shuffle", after: 1.2f);
        // Lets the shuffle finish before the settings are opened over the board.
        game.Run(3);

        game.Tap<InGamePlayingUI>("Settings");
        album.Take(game, "settings", after: 0.6f);
        game.Tap<InGameSettingUI>("Close");
        game.Run(0.6f);

        game.InGame.GetView<InGamePauseUI>().Activate();
        album.Take(game, "pause", after: 0.6f);
        game.Tap<InGamePauseUI>("pause_resume");

        game.InGame.GetView<InGameGoldenBrickTip>().ShowTips();
        album.Take(game, "golden-tip", after: 0.6f);
    }

    /// <summary>The largest board of all, played as level 5, on the narrowest, the usual and the widest screen.</summary>
    [Shots]
    public static void Shapes(Album album)
    {
        var folder = Path.Combine(Repository.Content, "BoardLayouts");
        // The heaviest board is the one with the most entries over all its layers: layers of 30,
        // 24 and 6 count as 60. It is looked up on each run, so a new, larger layout is picked up
        // by itself.
        var heaviest = Directory.GetFiles(folder, "Level_*.json")
            .MaxBy(file => JsonNode.Parse(File.ReadAllText(file))!["LayerDatas"]!.AsArray().Sum(layer => layer!.AsArray().Count))!;
        var levels = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Content, "config", "LevelDataConfig.json")))!;
        // The row is part of the parsed tree, so the change below ends up in the text that is
        // written from it. Level 5 is left with a single board, 9001, whose number must match the
        // layout's file name in the content given to the game.
        var row = levels["Rows"]!.AsArray().First(row => (int)row!["IntID"]! == 5)!;
        row["AllSubLevel"] = new JsonArray(new JsonObject { ["BoardID"] = 9001, ["FaceTypeNum"] = 10, ["HaveGoldenFrag"] = true });
        Dictionary<string, string> content = new()
        {
            ["config/LevelDataConfig.json"] = levels.ToJsonString(),
            ["BoardLayouts/Level_9001.json"] = File.ReadAllText(heaviest),
        };
        // Width to height is 3:4, 9:16 and 3:7, from the widest screen to the narrowest.
        foreach (var size in ((int, int)[])[(720, 960), (540, 960), (540, 1260)])
        {
            using var game = TestGame.StartLevel(5, setup: album.Setup with { WindowSize = size, Content = content }, waitForPlay: false);
            // Replaces the usual wait for play with one of up to 60 seconds, as this board is so
            // large. IsInLevel is tested first, so InGame is read only once there is a level.
            game.WaitUntil(() => game.IsInLevel && game.InGame.State == InGameState.Playing, seconds: 60);
            album.Take(game, $"board-largest-{size.Item1}x{size.Item2}", after: 0.5f);
        }
    }
}
