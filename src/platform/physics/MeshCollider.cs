/*
 * Tests a ray against each triangle, three indices at a time, and keeps the least distance. Each
 * test meets the triangle's plane first and then checks the point against the three edges.
 */
namespace MagicCube.Platform;

/// <summary>The outer side of a mesh's triangles.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh { get; set; } = mesh;

    internal override float? Intersect(Ray ray)
    {
        float? nearest = null;
        foreach (var triangles in Mesh.SubMeshes)
        {
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var distance = Intersect(ray, Corner(triangles[i]), Corner(triangles[i + 1]), Corner(triangles[i + 2]));
                // A miss is null, which compares as false and leaves the nearest hit alone.
                if (distance < (nearest ?? float.PositiveInfinity))
                    nearest = distance;
            }
        }

        return nearest;

        Vector3 Corner(int index) => Mesh.Vertices[index].Position;
    }

    private static float? Intersect(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var approach = Vector3.Dot(normal, ray.Direction);
        var distance = Vector3.Dot(normal, a - ray.Origin) / approach;
        // Only a ray running against the normal hits. A parallel ray has approach 0, so its
        // meaningless quotient is dropped here.
        if (approach >= 0 || distance < 0)
            return null;

        var point = ray.At(distance);
        return IsInside(a, b) && IsInside(b, c) && IsInside(c, a) ? distance : null;

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
    }
}
