/*
 * Starts the sharing server from the command line and keeps it up until it is told to stop. Main
 * parses the two required options and hands them to RunAsync, which reads the credentials, starts
 * the server and waits. The exit code is 0 after a requested stop, and 1 when one of the listed
 * faults is caught, with its message on the error stream.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;

namespace MagicCube.Services;

/// <summary>Runs the server alone, to be shared by many players.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var urls = new Option<string>("--urls") { Description = "Where to listen, separated by ';'.", Required = true };
        var data = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder of the database and of settings.json.",
            Required = true,
        };
        var command = new RootCommand("The server behind MagicCube's online sharing.") { urls, data };
        command.SetAction((line, stop) => RunAsync(line.GetRequiredValue(urls), line.GetRequiredValue(data), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> RunAsync(string urls, DirectoryInfo data, CancellationToken stop)
    {
        try
        {
            await using var server = await SharingServer.StartAsync(urls, data.FullName, ReadCredentials(data));
            Console.WriteLine($"Listening on {server.Address}");
            // Cancelling the token ends this endless wait. With throwing suppressed, control goes
            // on to the return, and "await using" then stops the server and closes its database.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or InvalidOperationException
            or FormatException or UnauthorizedAccessException or SqliteException or System.Net.Sockets.SocketException)
        {
            await Console.Error.WriteLineAsync($"The server cannot start: {fault.Message}");
            return 1;
        }
    }

    private static AppCredentials ReadCredentials(DirectoryInfo data)
    {
        // The environment is added after the file, so MAGICCUBE_BackendAppId wins over
        // BackendAppId in settings.json.
        var settings = new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(data.FullName, "settings.json"), optional: true)
            .AddEnvironmentVariables("MAGICCUBE_")
            .Build();
        return new AppCredentials(Required("BackendAppId"), Required("BackendAppKey"));

        // A blank value counts as missing. RunAsync catches the exception and prints its message.
        string Required(string name) => string.IsNullOrWhiteSpace(settings[name])
            ? throw new InvalidOperationException($"set {name} in settings.json, or MAGICCUBE_{name}.")
            : settings[name]!;
    }
}
