using System.Runtime.InteropServices;

namespace MagicCube.Platform;

/// <summary>A corner of a mesh. Texture coordinates start at the picture's top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default);

/// <summary>
/// Triangles that never change. Each sub-mesh lists three vertex indices per triangle, clockwise as seen from outside,
/// so that (b - a) x (c - a) points outwards.
/// </summary>
public sealed class Mesh(Vertex[] vertices, params int[][] subMeshes)
{
    /// <summary>A square of side 1 in the xy plane that faces the viewer (-z), with its picture upright.</summary>
    public static readonly Mesh Quad = new MeshBuilder().AddQuad(Vector3.Zero, Vector3.UnitX, Vector3.UnitY).Build();

    /// <summary>A cube of side 1 round the origin.</summary>
    public static readonly Mesh Box = new MeshBuilder().AddBox(Vector3.Zero, Vector3.One).Build();

    public Vertex[] Vertices { get; } = vertices;

    public int[][] SubMeshes { get; } = subMeshes;
}
