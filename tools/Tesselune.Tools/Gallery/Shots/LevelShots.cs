namespace Tesselune.Tools.Gallery;

internal static class LevelShots
{
    /// <summary>Boards as they are dealt: the first lesson, a golden board, the second board of a money level, and the largest board.</summary>
    [Shots]
    public static void Boards(Album album)
    {
        foreach (var level in (int[])[1, 3, 8, 22, 30])
        {
            using var game = TestGame.StartOnEmptyScene(Saves.AtLevel(level).WithLessonsDone().With("InGameLevelModel_haveShowGoldenBrickTutorial", true), album.Setup);
            App.Instance.EnterGame();
            game.WaitForPlay();
            album.Take(game, $"level-{level:00}");
        }
    }
}
