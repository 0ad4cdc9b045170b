using System.Runtime.InteropServices;

namespace MagicCube.Driver;

/// <summary>Places in the working copy that the running tests or benchmarks were built from.</summary>
public static class Repository
{
#if DEBUG
    private const string Configuration = "Debug";
#else
    private const string Configuration = "Release";
#endif

    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The desktop program, exactly as <c>dotnet run</c> would start it.</summary>
    public static string DesktopProgram => Path.Combine(
        Root, $"src/desktop/bin/{Configuration}/net10.0/{RuntimeInformation.RuntimeIdentifier}/MagicCube.Desktop.dll");

    /// <summary>The folder for screenshots, which git ignores.</summary>
    public static string Screens => Directory.CreateDirectory(Path.Combine(Root, "artifacts/screens")).FullName;

    private static string FindRoot(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "MagicCube.slnx"))
        ? folder.FullName
        : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("This is not run from a working copy."));
}
