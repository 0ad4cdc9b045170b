/*
 * Runs the server's assembly under dotnet as a child process, to test what only a real process
 * shows: exit code, output and what is left after a kill. Start launches it on the test's folder,
 * and AddressOf then waits for the line that tells where it listens. Servers started within one
 * test share the folder, so a second one finds the data of the first.
 */
using System.Diagnostics;

namespace MagicCube.Services.Tests;

/// <summary>The server as a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("magiccube-server-");
    private readonly List<Process> started = [];

    [Fact]
    public async Task It_refuses_to_start_without_a_key()
    {
        var server = Start(key: "");
        // The limit makes a server that starts after all fail the test instead of hanging it.
        await server.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(1, server.ExitCode);
        Assert.Contains("BackendAppKey", await server.StandardError.ReadToEndAsync());
    }

    [Fact]
    public async Task What_it_has_acknowledged_survives_a_kill_and_its_key_is_not_logged()
    {
        var credentials = AppCredentials.MakeRandom();
        var first = Start(credentials.Key);
        using (var alice = new Caller(await AddressOf(first), credentials))
            await alice.Share("alice");
        // A kill gives the server no chance to finish its work, so the record must have been
        // durable when the reply was sent.
        first.Kill();
        // Reading to the end returns because the process is gone; on a running server it would
        // wait.
        Assert.DoesNotContain(credentials.Key, first.StandardOutput.ReadToEnd() + first.StandardError.ReadToEnd());

        using var bob = new Caller(await AddressOf(Start(credentials.Key)), credentials);
        Assert.Equal("alice", (string?)(await bob.Find()).Single()!["userkey"]);
    }

    public void Dispose()
    {
        foreach (var process in started)
        {
            process.Kill();
            // The wait lets the process release its files before the folder is deleted.
            process.WaitForExit();
            process.Dispose();
        }
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, so the address is known from this line alone.
    /// Reading consumes it, so call this once per process.
    /// </summary>
    private static async Task<Uri> AddressOf(Process server) =>
        new((await server.StandardOutput.ReadLineAsync())!.Replace("Listening on ", ""));

    /// <summary>Starts the server with its identifier in the settings file and its key in the environment.</summary>
    private Process Start(string key)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), """{"BackendAppId": "MagicCube"}""");
        string[] arguments =
            [typeof(SharingServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", folder.FullName];
        // The process is listed at once, so Dispose also ends it when a test fails halfway.
        started.Add(Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            Environment = { ["MAGICCUBE_BackendAppKey"] = key },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!);
        return started[^1];
    }
}
