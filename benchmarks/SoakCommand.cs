/*
 * Builds a command that plays a run of consecutive seeds, each in a fresh RandomPlay that is
 * disposed before the next begins. A seed that throws a SoakFault is reported and counted, and the
 * run goes on. Errors logged by the finished plays are gathered along the way and summed up at the
 * end. They do not change the exit code, which depends on the failed seeds alone.
 */
using System.CommandLine;

namespace MagicCube.Benchmarks;

/// <summary>Random play from every cell of the gallery in turn; fails on a fault or a dead end, naming the seed.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play", Required = true };
        var first = new Option<int>("--first") { Description = "The first seed", DefaultValueFactory = _ => 0 };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Minutes of game time per seed",
            DefaultValueFactory = _ => 10,
        };
        var trace = new Option<bool>("--trace") { Description = "Print every action" };
        var command = new Command("soak", "Plays the main scene at random, seed by seed")
        {
            seeds, first, minutes, trace,
        };
        command.SetAction(options => Run(
            options.GetValue(first), options.GetValue(seeds), options.GetValue(minutes), options.GetValue(trace)));
        return command;
    }

    private static int Run(int first, int count, float minutes, bool trace)
    {
        var (failed, errors) = (0, new List<string>());
        foreach (var seed in Enumerable.Range(first, count))
        {
            try
            {
                // Every other round of the cells, the first cell is played by a player who is new to the game.
                var cell = seed % RandomPlay.Cells;
                // The division gives the round and the remainder the cell. Seed 0 is cell 0 in
                // round 0, so its player is not new; seed RandomPlay.Cells is cell 0 in round 1,
                // so its player is.
                using var play = new RandomPlay(seed, cell, isNewPlayer: cell == 0 && seed / RandomPlay.Cells % 2 == 1)
                {
                    Traced = trace ? Console.WriteLine : null,
                };
                // The option is in minutes and the play in seconds, so the default 10 becomes 600.
                play.Play(minutes * 60);
                // A fault in Play skips this line, so the tally at the end holds only errors of
                // seeds that finished.
                errors.AddRange(play.Errors);
                Console.WriteLine($"seed {seed} ok: {play.Actions.All} actions, {play.Actions.InPuzzles} in puzzles");
            }
            catch (SoakFault fault)
            {
                Console.WriteLine("FAILED " + fault.Message);
                failed++;
            }
        }

        foreach (var error in errors.CountBy(error => error).OrderByDescending(error => error.Value))
            Console.WriteLine($"logged {error.Value} times: {error.Key.ReplaceLineEndings(" ")}");
        Console.WriteLine($"{count - failed} of {count} seeds ok");
        return failed == 0 ? 0 : 1;
    }
}
