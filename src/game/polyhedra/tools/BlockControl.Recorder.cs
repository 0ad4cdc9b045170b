namespace MagicCube.Game;

// The slot's share in recording a layer table.
public sealed partial class BlockControl
{
    /// <summary>The degrees a second by which the recorder's trigger goes round.</summary>
    public const float SweepSpeed = 120;

    /// <summary>This slot keeps the puzzle's axis turning, and with it the trigger.</summary>
    public bool isStart { get; init; }

    /// <summary>
    /// The pieces whose middle lies in a box round this slot, which is as large as what a target draws and at least
    /// holds the slot's own sticker.
    /// </summary>
    public List<SceneNode> getIntersectsTran(IEnumerable<SceneNode> array, SceneNode target)
    {
        var (size, own) = (DrawnBounds(target), DrawnBounds(MyRerder));
        var reach = (size.Max - size.Min) / 2;
        var (min, max) = (Vector3.Min(Node.Position - reach, own.Min), Vector3.Max(Node.Position + reach, own.Max));
        return
        [
            .. from piece in array
               let bounds = DrawnBounds(piece)
               let middle = (bounds.Min + bounds.Max) / 2
               where Vector3.Clamp(middle, min, max) == middle
               select piece,
        ];
    }

    protected override void OnStart()
    {
        if (isStart)
            Run(Sweep());
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.Name.Contains("Trigger"))
            MyHc.Collect(Node.Parent!);
    }

    protected override void OnContactEnd(Collider other) => OnContactBegin(other);

    /// <summary>The smallest upright box of the world round the first mesh on or below a node.</summary>
    private static (Vector3 Min, Vector3 Max) DrawnBounds(SceneNode node)
    {
        var renderer = node.GetBelow<Renderer>();
        var points = Array.ConvertAll(renderer.Mesh.Vertices, vertex => renderer.Node.ToWorld(vertex.Position));
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    private IEnumerable<Wait> Sweep()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            var step = Rotations.About(Vector3.UnitZ, SweepSpeed * Clock.PhysicsStep);
            MyHc.CenterAxis.LocalRotation = Quaternion.Normalize(MyHc.CenterAxis.LocalRotation * step);
        }
    }
}
