namespace MagicCube.Game;

/// <summary>Cuts its node's mesh once by a level plane, and keeps what lies above.</summary>
public sealed class ClipMesh : MeshCutter
{
    /// <summary>The height of the plane in the mesh's own space.</summary>
    public float ClipPlaneY { get; init; } = 0.01f;

    protected override void OnStart()
    {
        var cut = new MeshCut(Renderer.Mesh, new Plane(Vector3.UnitY, -ClipPlaneY));
        foreach (var corner in cut.CapCorners)
            Log.Info($"{corner.Angle}");
        Part(cut.Above, cut.Below, -Vector3.UnitY);
    }
}
