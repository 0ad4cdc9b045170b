namespace MagicCube.Game.Tests;

public sealed class MeshCutTests
{
    [Theory]
    [InlineData(0, 1, 0, 0.2f, 0.3)]
    [InlineData(1, 1, 1, 0, 0.5)] // a hexagon
    [InlineData(1, 1, 0, 0, 0.5)] // along two edges
    [InlineData(1, 1, 1, 0.5f, 1 / 6.0)] // through three corners
    [InlineData(-2, 1, 1, 0, 0.5)]
    [InlineData(0, 1, 0, 0.5f, 0)] // along a side
    [InlineData(0, 1, 0, -0.5f, 1)]
    [InlineData(0, 1, 0, -3, 1)] // a miss
    public void A_cut_box_falls_into_two_closed_pieces_that_face_outwards(
        float x, float y, float z, float offset, double volumeAbove)
    {
        foreach (var reusesVertices in new[] { false, true })
        {
            var cut = new MeshCut(Mesh.Box, Plane.Normalize(new Plane(x, y, z, -offset)), reusesVertices);

            Assert.Equal(volumeAbove, ClosedVolume(cut.Above), 1e-4);
            Assert.Equal(1 - volumeAbove, ClosedVolume(cut.Below), 1e-4);
        }
    }

    /// <summary>The volume of a mesh in which every edge is run through as often one way as the other.</summary>
    internal static double ClosedVolume(Mesh mesh)
    {
        var triangles = mesh.SubMeshes[0].Select(index => mesh.Vertices[index].Position).Chunk(3).ToList();
        var places = triangles.SelectMany(corners => corners).ToList();
        var edges = triangles
            .SelectMany(corners => corners.Select((from, i) => (From: Place(from), To: Place(corners[(i + 1) % 3]))))
            .ToList();

        Assert.Equal(edges.Order(), edges.Select(edge => (edge.To, edge.From)).Order());
        return triangles.Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6.0);

        int Place(Vector3 point) => places.FindIndex(place => Vector3.Distance(place, point) < 1e-4f);
    }
}
