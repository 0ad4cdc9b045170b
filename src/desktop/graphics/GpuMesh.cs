/*
 * Uploads a mesh once and then draws any of its sub-meshes for a whole list of matrices in one
 * instanced call. The constructor records the vertex layout in a vertex array object, and Draw
 * binds that again and replaces only the matrices. Every call needs the OpenGL context to be
 * current.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace MagicCube.Desktop;

/// <summary>A mesh on the graphics card, ready to be drawn many times in one call.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly uint instances;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        (layout, vertices, indices, instances) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        // The array object has to be bound first, since it records the index buffer and the
        // attributes that are set from here on.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        // The sub-meshes share one index buffer, end to end in their order; Draw relies on this to
        // find where each begins.
        int[] triangles = [.. mesh.SubMeshes.SelectMany(subMesh => subMesh)];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, triangles, BufferUsageARB.StaticDraw);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The offsets assume that a Vertex begins with position, normal and UV in this order, at
        // bytes 0, 12 and 24.
        Describe(SurfaceShader.PositionSlot, floats: 3, sizeof(Vertex), offset: 0);
        Describe(SurfaceShader.NormalSlot, floats: 3, sizeof(Vertex), offset: sizeof(Vector3));
        Describe(SurfaceShader.UvSlot, floats: 2, sizeof(Vertex), offset: 2 * sizeof(Vector3));

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // An attribute slot holds at most four floats, so the matrix takes four slots in a row,
        // with its rows at bytes 0, 16, 32 and 48.
        for (var row = 0u; row < 4; row++)
        {
            Describe(SurfaceShader.InstanceSlot + row, floats: 4, sizeof(Matrix4x4), (int)row * sizeof(Vector4));
            // A divisor of 1 moves on to the next matrix once per copy instead of once per vertex.
            gl.VertexAttribDivisor(SurfaceShader.InstanceSlot + row, 1);
        }
    }

    /// <summary>Draws a sub-mesh once for each matrix.</summary>
    public void Draw(int subMesh, List<Matrix4x4> copies)
    {
        // With sub-meshes of 6 and 12 indices, sub-mesh 1 starts at index 6, which the draw call
        // takes as byte offset 24.
        var first = 0;
        for (var i = 0; i < subMesh; i++)
            first += mesh.SubMeshes[i].Length;

        gl.BindVertexArray(layout);
        // The array object does not restore this binding, so it is set again before the upload.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        // The span looks straight into the list without copying, so the list must not grow or
        // shrink before the upload is done.
        var matrices = CollectionsMarshal.AsSpan(copies);
        gl.BufferData<Matrix4x4>(BufferTargetARB.ArrayBuffer, matrices, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.SubMeshes[subMesh].Length,
            DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)copies.Count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices, instances]);
    }

    /// <summary>
    /// The attribute is tied to whichever array buffer is bound at the time, so the right one must
    /// be bound before the call.
    /// </summary>
    private void Describe(uint slot, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }
}
