namespace Tesselune.Tools.Gallery;

internal static class LevelShots
{
    /// <summary>
    /// Boards as they are dealt: the first lesson's, played again once it was had, and so with the power-ups of a new
    /// player still locked; a golden board, the second board of a money level, and the largest board.
    /// </summary>
    [Shots]
    public static void Boards(Album album)
    {
        foreach (var level in (int[])[1, 3, 8, 22, 30])
        {
            var save = Saves.AtLevel(level).With($"DisplayTutorial_{level}", true).With("InGameLevelModel_haveShowGoldenBrickTutorial", true);
            using var game = TestGame.StartOnEmptyScene(save, album.Setup);
            App.Instance.EnterGame();
            game.WaitForPlay();
            album.Take(game, $"level-{level:00}");
        }
    }
}
