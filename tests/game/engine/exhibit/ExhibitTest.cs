namespace MagicCube.Game.Tests;

/// <summary>What the tests of the ExhibitCubes look at.</summary>
public abstract class ExhibitTest
{
    protected static inscube Cube => BoxBase.Ac.NowInscube!;

    protected static AllGuiTran Gui => BoxBase.allGT;

    /// <summary>The recorded moves of the cube in play.</summary>
    protected static string Steps => App.Preferences.GetString(Keys.Steps(Cube.Name));

    protected static int LitCubies => Cube.Cubies.Count(cubie => cubie.Body.Material == Cube.matWhite);

    /// <summary>A free game on a cube that is still solved, so that every sticker is known.</summary>
    protected static HeadlessCubeGame Unscrambled(string name)
    {
        var game = HeadlessCubeGame.InFreeGame(name);
        Cube.Load(game.Preferences.GetString(Keys.InitState(name)));
        return game;
    }

    /// <summary>Holds both what is seen and what the slots say against the model.</summary>
    protected static void AssertShows(LayerCubeModel model)
    {
        foreach (var slot in Cube.rArray.Where(slot => slot.myRend is not null))
        {
            Assert.InRange(Vector3.Distance(slot.Place, Cube.Node.ToLocal(slot.myRend!.Node.Position)), 0, 2);
            Assert.Same(Materials.Stickers[model.ColorAt(slot.Place / inscube.Pitch)], slot.myRend.Material);
        }
    }
}
