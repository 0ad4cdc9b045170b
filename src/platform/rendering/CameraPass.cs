namespace MagicCube.Platform;

/// <summary>What one camera sees in one frame, ready for the rasteriser. It is refilled every frame.</summary>
public sealed class CameraPass(Camera camera)
{
    private readonly Dictionary<(Mesh, int, Material), DrawBatch> shared = [];
    private readonly List<DrawBatch> batches = [];
    private readonly Plane[] sides = new Plane[4];

    public Camera Camera { get; } = camera;

    /// <summary>From the world to the camera's space.</summary>
    public Matrix4x4 View { get; private set; }

    /// <summary>From the camera's space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The draw calls, in the order of their <see cref="Coverage"/>.</summary>
    public IReadOnlyList<DrawBatch> Batches => batches;

    /// <summary>Gathers what the camera sees through a picture of the given width-to-height ratio.</summary>
    public CameraPass Collect(float aspect)
    {
        (View, Projection) = (Camera.View, Camera.ProjectionFor(aspect));
        var clip = Matrix4x4.Transpose(View * Projection);
        (sides[0], sides[1]) = (Side(clip.W + clip.X), Side(clip.W - clip.X));
        (sides[2], sides[3]) = (Side(clip.W + clip.Y), Side(clip.W - clip.Y));

        batches.Clear();
        foreach (var (key, batch) in shared)
        {
            if (batch.Instances.Count == 0)
                shared.Remove(key);
            batch.Instances.Clear();
        }

        Visit(Camera.Node.Scene!.World, Camera.Layer == 0);
        return this;

        static Plane Side(Vector4 coefficients) => Plane.Normalize(new Plane(coefficients));
    }

    internal void Add(Mesh mesh, int subMesh, Material material, in Matrix4x4 toWorld)
    {
        if (!shared.TryGetValue((mesh, subMesh, material), out var batch))
            shared[(mesh, subMesh, material)] = batch = new DrawBatch(mesh, subMesh, material);
        if (batch.Instances.Count == 0)
            Add(batch);
        batch.Instances.Add(toWorld);
    }

    internal void Add(DrawBatch batch)
    {
        var place = batches.Count;
        while (place > 0 && batches[place - 1].Material.Coverage > batch.Material.Coverage)
            place--;
        batches.Insert(place, batch);
    }

    private void Visit(SceneNode node, bool isOnLayer)
    {
        if (!node.IsShown || (node.Layer != 0 && node.Layer != Camera.Layer) || IsOutOfSight(node))
            return;

        isOnLayer |= node.Layer != 0;
        foreach (var component in node.ComponentSpan)
        {
            if (isOnLayer && component is Drawable { Enabled: true } drawable)
                drawable.AddTo(this);
        }

        foreach (var child in node.ChildSpan)
            Visit(child, isOnLayer);
    }

    private bool IsOutOfSight(SceneNode node)
    {
        if (node.BoundingRadius == 0)
            return false;

        var (center, radius) = (node.Position, node.WorldBoundingRadius);
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, center) < -radius)
                return true;
        }

        return false;
    }
}
