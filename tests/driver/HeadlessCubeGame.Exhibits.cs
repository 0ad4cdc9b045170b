namespace MagicCube.Driver;

// Playing the ExhibitCube that is open.
public sealed partial class HeadlessCubeGame
{
    /// <summary>A free game that has just been scrambled on an ExhibitCube.</summary>
    public static HeadlessCubeGame InFreeGame(string exhibit, int seed = 1)
    {
        var game = Playing(exhibit, seed);
        game.Press(Captions.Scramble);
        game.AwaitExhibit();
        return game;
    }

    /// <summary>Runs until the cube and the view have come to rest.</summary>
    public void AwaitExhibit()
    {
        RunUntil(() => BoxBase.Ac.NowInscube is { isPlay: false, isStartRotate: false });
        Settle();
    }

    /// <summary>The screen pixel of a point of the cube, which is measured in cubies from its middle.</summary>
    public Vector2 OnExhibit(Vector3 place) =>
        Scene.MainCamera!.ToScreen(BoxBase.Ac.NowInscube!.Node.ToWorld(place * inscube.Pitch)).AsVector2();

    /// <summary>Makes a quarter turn of one layer, such as "x.2.t", by a swipe on the front or the top side.</summary>
    public void SwipeMove(string step, bool twoFingers = false)
    {
        var (cube, move) = (BoxBase.Ac.NowInscube!, LayerMove.Parse(step)!);
        var (axis, normal) = (inscube.selectListAxis(move.Axis), Face.Normals[move.Axis == "z" ? Face.Up : Face.Front]);
        var layer = cube.Layers.ToList().IndexOf(move.Layers[0]) - (cube.Order - 1) / 2f;
        var start = normal * cube.Order / 2 + Vector3.Abs(axis) * layer;
        var way = Vector3.Cross(axis, normal) * Math.Sign(move.Angle) * cube.Order * 0.7f;
        Drag(OnExhibit(start), OnExhibit(start + way), frames: 3, twoFingers);
    }
}
