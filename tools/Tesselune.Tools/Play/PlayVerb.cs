/*
 * Registers the "play" command, whose Run lets one Player play a save up to the wanted level, with
 * progress on standard error and the result passed to Verb.Finish.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tesselune.Tools.Play;

/// <summary>A new save played by taps alone, through every screen a player meets, until it reaches a level.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var levels = Verb.LevelsOption(40);
        var seed = Verb.PlayerSeedOption();
        // Player draws each gap at random around this number: 8 gives 4 to 12 levels.
        Option<int> restarts = new("--restarts")
        {
            Description = "About how many levels lie between two restarts, each hours or days later, some by a kill; 0 for none.",
            DefaultValueFactory = _ => 8,
        };
        Option<string?> shots = new("--shots") { Description = "A folder for a picture of the screen at each fault." };

        Command command = new("play", "The bot plays a new save through the real screens by taps alone.") { levels, seed, restarts, shots };
        command.SetAction(line => Run(line.GetValue(levels), line.GetValue(seed), line.GetValue(restarts), line.GetValue(shots)));
        return command;
    }

    private static int Run(int levels, int seed, int restarts, string? shots)
    {
        var watch = Stopwatch.StartNew();
        var player = new Player(seed, restarts, shots, line => Console.Error.WriteLine($"{watch.Elapsed:hh\\:mm\\:ss} {line}"));
        var result = player.PlayTo(levels);
        // Player gives up after 20 faults, so a run can end below the wanted level.
        var isFaulty = result.Errors > 0 || result.Stuck > 0 || result.Level < levels;
        // Player leaves Seconds at 0, so the real time is filled in here on a copy of the record.
        return Verb.Finish(result with { Seconds = (int)watch.Elapsed.TotalSeconds }, isFaulty);
    }
}
