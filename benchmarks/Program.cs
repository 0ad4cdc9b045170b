/*
 * Hands the arguments to one of three subcommands, whose result becomes the exit code.
 */
using System.CommandLine;
using MagicCube.Benchmarks;

var commands = new RootCommand("Measures and exercises MagicCube")
{
    MeasureCommand.Create(),
    SolveCommand.Create(),
    SoakCommand.Create(),
};
return commands.Parse(args).Invoke();
