using MagicCube.Services;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace MagicCube.Game.Tests;

/// <summary>Gives each test a real server, and players who meet on it one after the other.</summary>
public abstract class SharingTest : IAsyncLifetime
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("magiccube-server-");
    private SharingServer server = null!;
    private WebApplication? impostor;
    private HeadlessCubeGame? game;
    private int players;

    protected static AllGuiTran Gui => BoxBase.allGT;

    /// <summary>The game of the player whose turn it is.</summary>
    protected HeadlessCubeGame Game => game!;

    public async Task InitializeAsync() => server = await SharingServer.StartLocalAsync(folder.FullName);

    public async Task DisposeAsync()
    {
        game?.Dispose();
        await (impostor?.DisposeAsync() ?? ValueTask.CompletedTask);
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    /// <summary>Ends the game so far, and starts another player's on a new data folder.</summary>
    protected void NewPlayer(string puzzle, Action<HeadlessCubeGame>? prepare = null)
    {
        game?.Dispose();
        game = HeadlessCubeGame.Playing(puzzle, seed: ++players, fresh =>
        {
            fresh.Settings["BackendServerUrl"] = impostor?.Urls.First() ?? server.Address.ToString();
            fresh.Settings["BackendAppId"] = server.Credentials.Id;
            fresh.Settings["BackendAppKey"] = server.Credentials.Key;
            prepare?.Invoke(fresh);
        });
    }

    /// <summary>Sends the players from now on to a server that answers as the test likes.</summary>
    protected async Task Impersonate(Func<HttpRequest, Task<string>> answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        impostor = builder.Build();
        impostor.Run(async context => await context.Response.WriteAsync(await answer(context.Request)));
        await impostor.StartAsync();
    }

    /// <summary>Runs a statement on the server's database, as its operator, and gives the first value.</summary>
    protected string Sql(string statement)
    {
        using var connection = new SqliteConnection($"Data Source={folder.FullName}/sharing.db;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return $"{command.ExecuteScalar()}";
    }

    /// <summary>Runs frames until something has come of a request, which takes real time.</summary>
    protected void Await(Func<bool> condition)
    {
        for (var deadline = DateTime.UtcNow.AddSeconds(30); !condition(); Thread.Sleep(2))
        {
            Assert.True(DateTime.UtcNow < deadline, "The awaited answer did not come.");
            Game.Step();
        }

        Game.Step();
    }

    protected void AwaitLog(string text) => Await(() => Game.Logged.Any(line => line.Contains(text)));

    /// <summary>Waits for a control with a caption to be offered, and presses it.</summary>
    protected void PressWhenOffered(string caption)
    {
        Await(() => Game.FindControl(caption) is not null);
        Game.Press(caption);
    }

    /// <summary>Swipes the right-hand layer of the 3x3 ExhibitCube up or down its front.</summary>
    protected void SwipeRightLayer(bool isUp)
    {
        var cube = BoxBase.Ac.NowInscube!;
        Game.Drag(FrontPoint(0), FrontPoint(isUp ? 150 : -150));
        Game.RunUntil(() => !cube.isStartRotate);
        Game.Settle();

        Vector2 FrontPoint(float y) =>
            Game.Scene.MainCamera!.ToScreen(cube.myBox.ToWorld(new(102, y, -153))).AsVector2();
    }

    /// <summary>Starts a free game of the 3x3 ExhibitCube that a swipe up its right-hand layer solves.</summary>
    protected void NewPlayerOneMoveFromSolved(Action<HeadlessCubeGame>? prepare = null)
    {
        NewPlayer("3M", prepare);
        Game.Preferences.SetInt(Keys.ChosenLevel("3M"), inscube.FreeGame);
        BoxBase.Ac.NowInscube!.CloseChallengePopup();
        BoxBase.Ac.NowInscube.reStart(1);
        Game.Run(seconds: 0.2f);
    }
}
