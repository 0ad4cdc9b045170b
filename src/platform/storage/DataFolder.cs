using System.Security.Cryptography;

namespace MagicCube.Platform;

/// <summary>The folder that holds everything an installation keeps. One running game at a time may own it.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream ownership;

    /// <exception cref="IOException">The folder cannot be made, or another running game owns it.</exception>
    public DataFolder(string path)
    {
        var folder = MakeFolder(path);
        Path = System.IO.Path.TrimEndingDirectorySeparator(folder) + System.IO.Path.DirectorySeparatorChar;
        var lockFile = Path + "running.lock";
        try
        {
            ownership = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockFile))
        {
            throw new IOException($"The game is already running on {Path}", error);
        }
    }

    /// <summary>The folder's path. It ends in a separator, so a name appended to it stays inside.</summary>
    public string Path { get; }

    /// <summary>A random identifier of this installation, made when it is first asked for.</summary>
    public string DeviceId => field ??= KeepRandomText("device-id");

    /// <summary>Whether an exception is one of the ways in which reading or writing a file can fail.</summary>
    public static bool IsFileFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The random text kept in a file that only the player's account can read; made on first use.</summary>
    public string KeepRandomText(string fileName)
    {
        const int length = 32;
        if (File.Exists(Path + fileName) && File.ReadAllText(Path + fileName) is { Length: length } kept)
            return kept;

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var text = RandomNumberGenerator.GetHexString(length, lowercase: true);
        using var writer = new StreamWriter(Path + fileName, options);
        writer.Write(text);
        return text;
    }

    public void Dispose() => ownership.Dispose();

    private static string MakeFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (IsFileFailure(error))
        {
            throw new IOException($"The data folder {path} cannot be made: {error.Message}", error);
        }
    }
}
