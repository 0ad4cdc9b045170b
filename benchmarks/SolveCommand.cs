/*
 * Builds a command that feeds a file of scrambles, line by line, to one headless game and prints
 * one line of output for each. A scramble that fails costs only its own line, but makes the exit
 * code 1.
 */
using System.CommandLine;

namespace MagicCube.Benchmarks;

/// <summary>The command that prints the game's solution for each scramble of a file, or why there is none.</summary>
internal static class SolveCommand
{
    public static Command Create()
    {
        var cube = new Option<string>("--cube") { Description = "The cube to solve on", Required = true }
            .AcceptOnlyFromAmong("G", "T", "D", "C", "P", "E");
        var method = new Option<SolveMethod>("--method") { Description = "How to solve (E: CFOP)", Required = true };
        var file = new Argument<FileInfo>("file") { Description = "A scramble a line, such as R U' F2" }
            .AcceptExistingOnly();
        var command = new Command("solve", "Solves scrambles on a cube of the real scene") { cube, method, file };
        command.SetAction(options => Run(
            options.GetRequiredValue(cube), options.GetValue(method), options.GetRequiredValue(file)));
        return command;
    }

    private static int Run(string cube, SolveMethod method, FileInfo file)
    {
        // This is no using declaration, because a failure below puts another game into the
        // variable; whichever is current at the end is disposed after the loop.
        var game = HeadlessCubeGame.Playing(cube);
        var areAllSolved = true;
        foreach (var scramble in File.ReadLines(file.FullName))
        {
            // Only the three exception types named in the filter count as a failed scramble;
            // anything else ends the command.
            try
            {
                Console.WriteLine(game.Solve(scramble, method));
            }
            catch (Exception fault) when (fault is FormatException or InvalidOperationException or TimeoutException)
            {
                // Line breaks in the message become spaces, so that the output stays in step with
                // the lines of the file.
                Console.WriteLine("FAILED: " + fault.Message.ReplaceLineEndings(" "));
                areAllSolved = false;

                // What a failed run has left behind must not spoil the next.
                game.Dispose();
                game = HeadlessCubeGame.Playing(cube);
            }
        }

        game.Dispose();
        return areAllSolved ? 0 : 1;
    }
}
