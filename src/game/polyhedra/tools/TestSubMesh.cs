namespace MagicCube.Game;

/// <summary>A test piece: it gives its node a mesh of four triangles, each a sub-mesh with its own material.</summary>
public sealed class TestSubMesh : Component
{
    private static readonly Vector3[] Corners =
        [new(0.5f, 0, 0), new(-0.5f, 0, 0), new(0, 0, 0), new(0.28867513f, 0, 0.8164966f)];

    private static readonly int[][] Triangles = [[0, 1, 2], [0, 3, 1], [0, 2, 3], [1, 3, 2]];

    /// <summary>One material for each triangle.</summary>
    public required Material[] materials { get; init; }

    protected override void OnStart()
    {
        var renderer = Node.Get<Renderer>();
        renderer.Mesh = new([.. Corners.Select((corner, index) => new Vertex(corner, NormalAt(index)))], Triangles);
        (renderer.Material, renderer.FurtherMaterials) = (materials[0], materials[1..]);
        Log.Info($"{renderer.Mesh.SubMeshes.Length}");
    }

    /// <summary>The mean direction of the triangles at a corner; up, where they cancel out.</summary>
    private static Vector3 NormalAt(int corner)
    {
        var sum = Triangles.Where(triangle => triangle.Contains(corner))
            .Select(triangle => Array.ConvertAll(triangle, index => Corners[index]))
            .Aggregate(Vector3.Zero, (total, at) => total + Vector3.Cross(at[1] - at[0], at[2] - at[0]));
        return sum.IsAt(Vector3.Zero) ? Vector3.UnitY : Vector3.Normalize(sum);
    }
}
