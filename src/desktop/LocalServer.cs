using MagicCube.Services;

namespace MagicCube.Desktop;

/// <summary>The sharing server that runs within the game, on loopback, when the settings name no other.</summary>
internal sealed class LocalServer(DataFolder folder) : IDisposable
{
    private Task<SharingServer>? starting;

    public async Task<ServerAccess> StartAsync()
    {
        try
        {
            var server = await (starting = SharingServer.StartLocalAsync(folder.Path));
            return new ServerAccess(server.Address.ToString(), server.Credentials.Id, server.Credentials.Key);
        }
        catch (Exception error)
        {
            Log.Error($"Sharing is off, for its server cannot start: {error.Message}");
            throw;
        }
    }

    /// <summary>A server that is still starting has stored nothing yet, and simply ends with the process.</summary>
    public void Dispose()
    {
        if (starting is { IsCompletedSuccessfully: true })
            starting.Result.DisposeAsync().AsTask().Wait();
    }
}
