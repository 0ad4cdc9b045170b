/*
 * Runs the loading scene from a stored consent value and follows its bar: the demo starts near one
 * half with the cube unsolved, and the cube is solved before the scene changes.
 */
namespace MagicCube.Game.Tests;

public sealed class LoadingSceneTests
{
    [Theory]
    [InlineData(1, GameScenes.Main)]
    [InlineData(0, GameScenes.Consent)]
    public void The_cube_is_solved_behind_the_bar_and_consent_decides_what_follows(int consent, string next)
    {
        using var game = new HeadlessCubeGame();
        game.Preferences.SetInt(Keys.UserConsent, consent);
        game.Loop.LoadScene(GameScenes.Loading);
        game.Step();
        var (bar, cube) = (BoxBase.Ac.loadBar, BoxBase.Bc);

        game.RunUntil(() => BoxBase.Ac.isDemoPlay, seconds: 5);
        Assert.InRange(bar.Value, 0.5f, 0.52f);
        Assert.False(cube.checkisRest());

        game.RunUntil(() => !BoxBase.Ac.isLoad, seconds: 15);
        ClassicCubeView.AssertPosition("");
        // The fallback of -1 comes back only if the key is absent, so the demo has saved no
        // position over a player's game.
        Assert.Equal(-1, game.Preferences.GetInt("GTextureId0", -1));

        game.RunUntil(() => game.Scene.Name != GameScenes.Loading, seconds: 1);
        Assert.Equal((1, next), (bar.Value, game.Scene.Name));
        Assert.DoesNotContain(Sounds.Notify, game.Host.Played);
    }
}
