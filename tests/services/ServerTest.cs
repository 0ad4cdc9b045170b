using Microsoft.Data.Sqlite;

namespace MagicCube.Services.Tests;

/// <summary>Gives each test a server of its own on an empty folder.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private SharingServer server = null!;

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("magiccube-server-");

    protected Caller Alice { get; private set; } = null!;

    protected Caller Bob { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        server = await SharingServer.StartLocalAsync(Folder.FullName);
        Alice = new Caller(server.Address, server.Credentials);
        Bob = new Caller(server.Address, server.Credentials);
    }

    public async Task DisposeAsync()
    {
        Alice.Dispose();
        Bob.Dispose();
        await server.DisposeAsync();
        Folder.Delete(recursive: true);
    }

    /// <summary>Runs a statement on the database of the running server, as an operator does.</summary>
    protected void Operate(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Folder.FullName}/sharing.db;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
