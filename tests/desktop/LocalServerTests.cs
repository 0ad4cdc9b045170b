/*
 * Starts the real game and takes the database file as the sign that its server is running: absent
 * before consent, present after it, and no hindrance to a clean exit.
 */
namespace MagicCube.Desktop.Tests;

public sealed class LocalServerTests
{
    [Fact]
    public void The_games_own_server_starts_only_after_consent_and_lets_the_game_end()
    {
        using var window = new RealWindow();
        var database = window.DataPath + "sharing.db";
        window.Start().AwaitScene(GameScenes.Consent);
        // A few frames give a server that starts too early time to betray itself.
        window.Game.AwaitFrames(10);
        Assert.False(File.Exists(database));

        window.Tap(new Vector2(0, -200));
        Assert.True(SpinWait.SpinUntil(() => File.Exists(database), TimeSpan.FromSeconds(30)));
        window.Game.AwaitFrames(30);
        window.Game.Signal("TERM");

        Assert.Equal(0, window.Game.AwaitExit());
        Assert.Empty(window.Game.Errors);
    }
}
