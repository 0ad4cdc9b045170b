/*
 * Builds a command whose handler takes one named measure or, without a name, the whole list,
 * prints each result as it comes and turns the comparisons into the exit code.
 */
using System.CommandLine;

namespace MagicCube.Benchmarks;

/// <summary>Prints "name figure limit" for each measure, and fails when one is over its limit.</summary>
internal static class MeasureCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name")
        {
            Description = "The one measure to take",
            Arity = ArgumentArity.ZeroOrOne,
        }.AcceptOnlyFromAmong([.. Measure.All.Select(measure => measure.Name)]);
        var command = new Command("measure", "Holds the figures of speed and memory against their limits") { name };
        command.SetAction(options => Run(options.GetValue(name)));
        return command;
    }

    private static int Run(string? only)
    {
        var areAllMet = true;
        foreach (var measure in Measure.All.Where(measure => only is null || measure.Name == only))
        {
            var figure = measure.Take();
            Console.WriteLine($"{measure.Name} {figure:0.###} {measure.Limit}");
            // A figure equal to its limit passes, such as 8 against 8. One that is over only
            // clears the flag, so the later measures are still taken.
            areAllMet &= figure <= measure.Limit;
        }

        return areAllMet ? 0 : 1;
    }
}
