/*
 * Parses the arguments, refuses mistakes before anything starts, and otherwise calls the play
 * delegate with the scene and data folder. Run lets expected start-up failures come back as
 * exceptions and turns them into a message on the error stream. Refuse prints such a message and
 * passes the exit code through, so that misuse gives 2 and a failure 1.
 */
using System.CommandLine;
using static System.Environment;

namespace MagicCube.Desktop;

/// <summary>Reads the program's options, and turns whatever keeps it from starting into one clear line.</summary>
internal static class CommandLine
{
    private const int Failed = 1;
    private const int Misused = 2;

    /// <param name="play">Takes the name of the first scene and the path of the data folder.</param>
    /// <returns>The program's exit code.</returns>
    public static int Run(string[] arguments, Action<string, string> play)
    {
        var scene = new Option<string>("--scene")
        {
            Description = "The scene to open",
            DefaultValueFactory = _ => DesktopGame.EntryScenes[0],
        }.AcceptOnlyFromAmong(DesktopGame.EntryScenes);
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that keeps progress, settings and the log",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var command = new RootCommand("MagicCube, a 3D twisty-puzzle game") { scene, dataFolder };
        command.SetAction(options => play(options.GetRequiredValue(scene), options.GetRequiredValue(dataFolder)));

        var parsed = command.Parse(arguments);
        // Only the first mistake is reported, to keep the answer to one line.
        if (parsed.Errors is [var mistake, ..])
            return Refuse($"{mistake.Message} (--help lists the options)", Misused);
        // A blank path passes the parser, as in --data-dir "". Implicit is false only when the
        // option was given, so the default is not judged here.
        if (string.IsNullOrWhiteSpace(parsed.GetValue(dataFolder)) && parsed.GetResult(dataFolder)?.Implicit == false)
            return Refuse("--data-dir needs the path of a folder", Misused);

        try
        {
            // The library's own handler would catch whatever play throws and print it with its
            // stack trace, and the catch clauses below would see nothing.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is PlatformNotSupportedException or InvalidDataException
            || DataFolder.IsFileFailure(error))
        {
            return Refuse(error.Message, Failed);
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException missing)
        {
            // The runtime's message goes on to list every place where it looked.
            return Refuse($"{missing.Message.Split(". ")[0]}. Is fontconfig installed?", Failed);
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. The default option would
    /// return an empty string, and the result would be a path relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "MagicCube");

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine("MagicCube: " + reason.ReplaceLineEndings(" ").Replace("\t", ""));
        return exitCode;
    }
}
