namespace MagicCube.Game;

/// <summary>
/// A finger's way across a made cube from the sticker that it took. The way is measured from its beginning, along the
/// two axes of that sticker's face, so a flick that is over within a frame counts just as a slow stroke does.
/// </summary>
public sealed class Swipe
{
    /// <summary>Above this order a swipe must cross two seams instead of one.</summary>
    private const int HighestCoarseOrder = 5;

    /// <summary>A way that strays more than this for each unit of its length is diagonal.</summary>
    private const float MostStray = 0.7f;

    private readonly BuildGrid grid;
    private readonly Vector3 grip;
    private readonly (int First, int Second) axes;

    /// <summary>From pixels of the screen to blocks along <see cref="axes"/>.</summary>
    private readonly Matrix3x2 toFace;

    private Swipe(BuildGrid grid, SceneNode cube, Camera camera, Vector2 start, Vector3 grip)
    {
        (this.grid, this.grip, Start) = (grid, grip, start);
        var face = Enumerable.Range(0, Face.Count).MaxBy(face => Vector3.Dot(Face.Normals[face], grip));
        Plate = new Plate(grid.BlockAt(grip), face);
        axes = Face.AxesAlong(face);
        var (first, second) = (StepOnScreen(axes.First), StepOnScreen(axes.Second));
        Matrix3x2.Invert(new Matrix3x2(first.X, first.Y, second.X, second.Y, start.X, start.Y), out toFace);

        Vector2 StepOnScreen(int axis) =>
            camera.ToScreen(cube.ToWorld(grip.WithElement(axis, grip[axis] + BuildGrid.Pitch))).AsVector2() - start;
    }

    /// <summary>The screen pixel at which the way begins.</summary>
    public Vector2 Start { get; }

    /// <summary>The sticker that the finger took.</summary>
    public Plate Plate { get; }

    /// <summary>Begins a swipe at a screen pixel, if the camera shows the cube's core there.</summary>
    public static Swipe? Begin(BuildGrid grid, Collider core, Camera camera, Vector2 start) =>
        core.Cast(camera.RayThrough(start)) is { } hit
            ? new Swipe(grid, core.Node, camera, start, core.Node.ToLocal(hit.Point))
            : null;

    /// <summary>Whether the way to a pixel follows neither a row nor a column.</summary>
    public bool IsDiagonal(Vector2 end)
    {
        var way = Vector2.Abs(Vector2.Transform(end, toFace));
        return !(MathF.Min(way.X, way.Y) <= MostStray * MathF.Max(way.X, way.Y));
    }

    /// <summary>The turn that takes the sticker with the finger, once the way is long and straight enough.</summary>
    public GridTurn? TurnTo(Vector2 end)
    {
        if (IsDiagonal(end))
            return null;

        var way = Vector2.Transform(end, toFace);
        var (along, across, blocks) = MathF.Abs(way.X) > MathF.Abs(way.Y)
            ? (axes.First, axes.Second, way.X)
            : (axes.Second, axes.First, way.Y);
        var seams = MathF.Floor(grip[along] / BuildGrid.Pitch + grid.Order / 2f + blocks) - Plate.Block[along];
        if (MathF.Abs(seams) < (grid.Order > HighestCoarseOrder ? 2 : 1))
            return null;

        var turn = new GridTurn(across, 1UL << Plate.Block[across], 90);
        var motion = Vector3.Cross(turn.Direction, Face.Normals[Plate.Face]);
        return motion[along] * blocks > 0 ? turn : turn with { Angle = -90 };
    }
}
