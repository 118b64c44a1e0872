using System.CommandLine;
using System.Globalization;

namespace Tesselune.Tools.Levels;

/// <summary>The bot plays every level of a range on many deals, without power-ups, and reports how often it wins each.</summary>
internal static class LevelsVerb
{
    private const int SeedsPerLevel = 7919;

    public static Command Create()
    {
        Option<int> from = new("--from") { Description = "The first level.", DefaultValueFactory = _ => 1 };
        Option<int> to = new("--to") { Description = "The last level.", DefaultValueFactory = _ => 100 };
        Option<int> deals = new("--deals") { Description = "How often each level is played.", DefaultValueFactory = _ => 20 };
        Option<string> mode = new("--mode") { Description = "The difficulty mode.", DefaultValueFactory = _ => "dynamic" };
        mode.AcceptOnlyFromAmong("dynamic", "bound");

        Command command = new("levels", "The bot plays each level many times without power-ups; a table of win rates.") { from, to, deals, mode };
        command.SetAction(line => Run(line.GetValue(from), line.GetValue(to), line.GetValue(deals), line.GetValue(mode) == "bound"));
        return command;
    }

    private static int Run(int from, int to, int deals, bool isBound)
    {
        var rates = new SortedDictionary<int, double>();
        var errors = 0;
        for (var level = from; level <= to; level++)
        {
            var wins = 0;
            for (var deal = 0; deal < deals; deal++)
            {
                try
                {
                    using var game = TestGame.StartOnEmptyScene(SaveAt(level), new Setup
                    {
                        Seed = level * SeedsPerLevel + deal,
                        // The mode is a remote value, which the start fetches from this file.
                        Files = { [LocalRemoteConfig.FileName] = $"{{\"use_diff_type\": {(isBound ? 1 : 0)}}}" },
                    });
                    App.Instance.EnterGame();
                    game.WaitForPlay();
                    if (new LevelBot(game).Play())
                        wins++;
                }
                catch (Exception fault) when (fault is HarnessException or StartupException)
                {
                    errors++;
                    Console.Error.WriteLine($"FAULT in level {level}, deal {deal}: {fault.Message}");
                }
            }
            rates[level] = Math.Round((double)wins / deals, 3);
            Console.Error.WriteLine($"level {level,3}: {wins,3} of {deals} won ({rates[level]:P0})");
        }
        return Verb.Finish(new { WinRate = rates.ToDictionary(rate => rate.Key.ToString(CultureInfo.InvariantCulture), rate => rate.Value), Errors = errors },
            isFaulty: errors > 0);
    }

    /// <summary>
    /// A player who has won every level before this one: the lessons and the golden-brick tip are behind them, and the adaptive
    /// difficulty has risen with each win that counts for it.
    /// </summary>
    private static Save SaveAt(int level)
    {
        return Saves.AtLevel(level).WithLessonsDone()
            .With("InGameLevelModel_haveShowGoldenBrickTutorial", true)
            .With("DynamicDiffSystem_DiffLevelNum", AdaptiveLevel(level));
    }

    // Wins count from level 11 on; the rise stops at 3 until level 20 is passed.
    private static int AdaptiveLevel(int level)
    {
        const int FirstCountingLevel = 11;
        const int CapWhileEarly = 3;
        const int LastEarlyLevel = 21;
        var early = Math.Clamp(Math.Min(level, LastEarlyLevel) - FirstCountingLevel, 0, CapWhileEarly);
        return early + Math.Max(0, level - LastEarlyLevel);
    }
}
