namespace MagicCube.Game.Tests;

/// <summary>The layer goes the way the finger moves and the arrow points, on every side and from every view.</summary>
public sealed class ExhibitDirectionTests : ExhibitTest
{
    /// <summary>Between them these show every side: from above, from below, rolled over, and square on.</summary>
    private static readonly Vector3[] Views = [new(-26, 43, -21), new(30, 215, 10), new(40, 130, 160), new(0, 90, 0)];

    [Theory]
    [InlineData("2M")]
    [InlineData("3M")]
    [InlineData("3MH")]
    [InlineData("4M")]
    [InlineData("5M")]
    [InlineData("6M")]
    [InlineData("7M")]
    public void A_flick_from_any_sticker_carries_that_sticker_along(string name)
    {
        using var game = HeadlessCubeGame.InFreeGame(name);
        foreach (var slot in InSight(slot => slot.myRend is not null))
        {
            var start = game.ScreenPointOf(slot.Node);
            var along = (App.Random.Next(2) == 0 ? slot.Node.Right : slot.Node.Up) * (App.Random.Next(2) == 0 ? 1 : -1);
            var way = OnScreen(slot.Node, along);
            var onCenterLine = slot.Node.Position - along * Vector3.Dot(slot.Node.Position - Cube.Node.Position, along);
            AssertCarries(game, slot, onCenterLine, way, () => game.Drag(start, start + way * 250, frames: 1));
        }
    }

    [Theory]
    [InlineData("2M")]
    [InlineData("3M")]
    [InlineData("3MH")]
    [InlineData("3MB")]
    [InlineData("4M")]
    [InlineData("7M")]
    public void Every_arrow_and_every_pad_button_points_the_way_its_layer_goes(string name)
    {
        using var game = HeadlessCubeGame.InFreeGame(name);
        foreach (var slot in InSight(slot => slot.Node.Find<Collider>() is not null))
        {
            for (var choice = 0; choice < 4 * slot.getArrayCode().Length; choice++)
            {
                game.Tap(slot.Node);
                var (arrow, pad) = choice < 4
                    ? (Cube.NowArrow, Cube.ArrowButtons)
                    : (Cube.NowOtherArrow, Cube.ArrowButtons1);
                var isOnPad = choice % 4 >= 2;

                // On the bind mould a layer that would split the bound piece has neither arrow nor pad.
                if (arrow is null || !(isOnPad ? pad : arrow).Node.IsShown)
                {
                    Assert.Equal(BoxMold.bind, Cube.boxMold);
                    Cube.ClearSelection();
                    continue;
                }

                var button = (isOnPad ? pad : arrow).Buttons[choice % 2].Node;
                var way = isOnPad ? button.Up.AsVector2() : OnScreen(button, button.GetBelow<Renderer>().Node.Right);
                var inLayer = slot.selectTbArray(arrow.RotateCode).First(other => other.myRend is not null);
                AssertCarries(game, inLayer, slot.Node.Position, way, () => game.Tap(button));
            }
        }
    }

    /// <summary>Turns the cube to each view in turn, and gives the slots that face the player.</summary>
    private static IEnumerable<textureBase> InSight(Func<textureBase, bool> isWanted)
    {
        var sides = new HashSet<string>();
        foreach (var view in Views)
        {
            Cube.Node.LocalEuler = view;
            foreach (var slot in Cube.rArray.Where(slot => slot.Node.Forward.Z > 0.3f && isWanted(slot)))
            {
                sides.Add(slot.Name);
                yield return slot;
            }
        }

        Assert.Equal(Face.Count, sides.Count);
    }

    private static Vector2 OnScreen(SceneNode at, Vector3 direction)
    {
        var camera = BoxBase.Ac.MainCamera;
        var way = camera.ToScreen(at.Position + direction / 20) - camera.ToScreen(at.Position);
        return Vector2.Normalize(way.AsVector2());
    }

    /// <summary>Fixes a mark to the cubie on a slot, on a centre line, where a turn starts straight.</summary>
    private static void AssertCarries(
        HeadlessCubeGame game, textureBase slot, Vector3 point, Vector2 way, Action gesture)
    {
        var cubie = CubeBase.Of(slot.myRend!).Node;
        var rider = cubie.Add(new SceneNode("Mark", cubie.ToLocal(point)));

        // Short frames catch the turn while it has hardly begun to curve.
        game.FrameTime = 0.003f;
        gesture();
        var moved = game.ScreenPointOf(rider) - BoxBase.Ac.MainCamera.ToScreen(point).AsVector2();
        Assert.True(Vector2.Dot(Vector2.Normalize(moved), way) > 0.9f, $"{rider} went {moved}, not {way}");

        game.FrameTime = 0.1f;
        game.AwaitExhibit();
        game.Preferences.SetString(Keys.Steps(Cube.Name), "");
    }
}
