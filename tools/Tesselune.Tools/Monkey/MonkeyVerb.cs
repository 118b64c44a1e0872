/*
 * Registers the "monkey" command and turns its command line into one MonkeyOptions, which each
 * seed's Monkey then shares. Run plays the seeds one after another and passes the same MonkeyTally
 * to them all, so counts and faults add up over the whole run. Only when the last seed is done are
 * the distinct faults written to standard error and the totals handed to Verb.Finish, together
 * with whether anything was faulty.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tesselune.Tools.Monkey;

/// <summary>Lets monkeys loose on new saves, one seed after another, and reports what they broke.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        Option<int> actions = new("--actions") { Description = "The actions of each seed.", DefaultValueFactory = _ => 10_000 };
        Option<int> seed = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        Option<int> seeds = new("--seeds") { Description = "How many seeds, counting up from the first.", DefaultValueFactory = _ => 1 };
        Option<int> level = new("--level") { Description = "The level that the save starts at; 1 is a new player.", DefaultValueFactory = _ => 1 };
        var language = Verb.LanguageOption("The language of the machine.");
        Option<string> mode = new("--mode") { Description = "The difficulty mode.", DefaultValueFactory = _ => "dynamic" };
        Option<double> garble = new("--garble") { Description = "The share of restarts that set saved keys to nonsense.", DefaultValueFactory = _ => 0.1 };
        var size = Verb.SizeOption();
        Option<string?> shots = new("--shots") { Description = "A folder for a picture of each stuck or dead screen." };
        Option<bool> server = new("--server") { Description = "Signs in at a local game server, which now and then refuses, stays silent or talks nonsense." };
        Option<bool> calm = new("--calm") { Description = "The outside services never misbehave." };
        // Any other word is refused while parsing, so the comparison with "bound" below can take
        // everything else as "dynamic".
        mode.AcceptOnlyFromAmong("dynamic", "bound");

        Command command = new("monkey", "Random taps, drags, pauses, clock jumps and restarts, with checks after every frame.")
        {
            actions, seed, seeds, level, language, mode, garble, size, shots, server, calm,
        };
        // The values go in by position, in the order of MonkeyOptions. Actions and level are both
        // int, server and calm both bool, so a swap would still compile.
        command.SetAction(line => Run(
            new(
                line.GetValue(actions),
                line.GetValue(level),
                Verb.LanguageOf(line.GetValue(language)!),
                line.GetValue(mode) == "bound",
                line.GetValue(garble),
                line.GetValue(size),
                line.GetValue(shots),
                line.GetValue(server),
                line.GetValue(calm)),
            line.GetValue(seed),
            line.GetValue(seeds)));
        return command;
    }

    private static int Run(MonkeyOptions options, int firstSeed, int seeds)
    {
        var tally = new MonkeyTally();
        var watch = Stopwatch.StartNew();
        // The first seed 5 with 3 seeds plays 5, 6 and 7. With 0 seeds nothing is played, and the
        // empty tally counts as not faulty.
        for (var seed = firstSeed; seed < firstSeed + seeds; seed++)
            new Monkey(options, seed, tally).Run();

        // A fault that came up many times takes one line here, with its count and the seed and
        // action that first met it.
        foreach (var fault in tally.Faults.Values)
            Console.Error.WriteLine($"{fault.Kind} x{fault.Count} (first at seed {fault.Seed}, action {fault.Action}): {fault.What}{fault.Context}");
        return Verb.Finish(
            new
            {
                tally.Actions,
                tally.Errors,
                tally.Violations,
                tally.Stuck,
                tally.Restarts,
                tally.TapsIntoChanges,
                tally.Wins,
                tally.Fails,
                tally.Garbled,
                tally.Level,
                Seeds = seeds,
                tally.Misbehaved,
                Seconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
            },
            tally.IsFaulty);
    }
}
