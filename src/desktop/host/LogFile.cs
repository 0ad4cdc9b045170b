namespace MagicCube.Desktop;

/// <summary>Keeps the log in the data folder, as a file and its forerunner. Errors also go to stderr.</summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    public const long MostBytes = 1 << 20;

    private readonly Lock writing = new();
    private readonly string path;

    public LogFile(DataFolder folder)
    {
        path = folder.Path + FileName;
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += NoteCrash;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= NoteCrash;
    }

    /// <summary>The runtime tells stderr of a crash by itself, but few players start a game from a terminal.</summary>
    private void NoteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Append(LogLevel.Fault, $"{crash.ExceptionObject}");

    private void Write(LogLevel level, string text)
    {
        if (level >= LogLevel.Error)
            Console.Error.WriteLine($"{level}: {text}");
        Append(level, text);
    }

    private void Append(LogLevel level, string text)
    {
        lock (writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: >= MostBytes })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllLines(path, [$"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {text}"]);
            }
            catch (Exception error) when (DataFolder.IsFileFailure(error))
            {
                // A full disk must not end the game, and there is nowhere left to tell of it.
            }
        }
    }
}
