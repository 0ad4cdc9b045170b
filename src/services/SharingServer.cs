using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace MagicCube.Services;

/// <summary>The one server that answers for the hosted backend, the score service and the help board.</summary>
public sealed class SharingServer : IAsyncDisposable
{
    private const int MaxRequestBytes = 256 * 1024;

    private readonly WebApplication app;
    private readonly Database database;

    private SharingServer(string urls, string dataFolder, AppCredentials credentials)
    {
        Credentials = credentials;
        database = new Database(dataFolder);
        app = CreateBuilder(urls).Build();
        app.Use(AnswerRefusals);
        new BackendEndpoints(new RankingTable(database), new TotalTable(database), credentials).Map(app);
        new FormEndpoints(new ScoreTable(database), new HelpTable(database)).Map(app);
    }

    public AppCredentials Credentials { get; }

    /// <summary>The first address on which the server listens, with the port that it was given.</summary>
    public Uri Address => new(app.Urls.First());

    /// <summary>Starts a server for this process alone: on a free loopback port, with a key made at random.</summary>
    public static Task<SharingServer> StartLocalAsync(string dataFolder) =>
        StartAsync("http://127.0.0.1:0", dataFolder, AppCredentials.MakeRandom());

    /// <summary>Starts a server without holding up the calling thread.</summary>
    public static Task<SharingServer> StartAsync(string urls, string dataFolder, AppCredentials credentials) =>
        Task.Run(async () =>
        {
            var server = new SharingServer(urls, dataFolder, credentials);
            try
            {
                await server.app.StartAsync();
                return server;
            }
            catch
            {
                await server.DisposeAsync();
                throw;
            }
        });

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    private static WebApplicationBuilder CreateBuilder(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        });
        builder.Logging.AddSimpleConsole()
            .SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None); // A failed start is the caller's to report.
        builder.Services.AddRoutingCore()
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));
        return builder;
    }

    private static async Task AnswerRefusals(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (BadHttpRequestException refusal)
        {
            await Results.Text(refusal.Message, statusCode: refusal.StatusCode).ExecuteAsync(context);
        }
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the program that started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
