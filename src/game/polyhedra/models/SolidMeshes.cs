namespace MagicCube.Game;

/// <summary>Turns convex solids and their faces into the surfaces of a puzzle.</summary>
internal static class SolidMeshes
{
    private const float StickerThickness = 1.2f;
    private const float StickerRim = 1.6f;
    private const int StepsPerCorner = 4;

    extension(MeshBuilder mesh)
    {
        /// <summary>Adds a solid with sharp edges.</summary>
        public MeshBuilder AddSolid(ConvexSolid solid) =>
            solid.Faces.Aggregate(mesh, (built, face) => built.AddPolygon(face.Normal, face.Corners));

        /// <summary>Adds a solid whose edges and corners are rounded off.</summary>
        public MeshBuilder AddBevelled(ConvexSolid solid, float radius)
        {
            // The surface runs at the radius round a smaller solid. Each face brings its share of the roundings.
            var inner = solid.Shrunk(radius);
            foreach (var (normal, corners) in inner.Faces)
            {
                mesh.AddPolygon([.. corners.Select(corner => Out(corner, normal))]);
                foreach (var (before, corner, after) in Walk(corners))
                {
                    var (back, ahead) = (inner.NormalAt((before + corner) / 2), inner.NormalAt((corner + after) / 2));
                    var tip = inner.NormalAt(corner);
                    mesh.AddPolygon(Out(corner, normal), Out(after, normal), Out(after, ahead), Out(corner, ahead));
                    mesh.AddPolygon(Out(corner, normal), Out(corner, back), Out(corner, tip), Out(corner, ahead));
                }
            }

            return mesh;

            Vertex Out(Vector3 point, Vector3 direction) => new(point + direction * radius, direction);
        }

        /// <summary>Adds a thin tile with round corners and a soft rim, a margin within an outline.</summary>
        public MeshBuilder AddSticker(Plane face, List<Vector3> outline, float margin, float cornerRadius)
        {
            var normal = face.Normal;
            var prism = new ConvexSolid(
                from turn in Walk(outline)
                let outwards = Outwards(turn.Corner, turn.After)
                select ConvexSolid.Within(outwards, Vector3.Dot(outwards, turn.Corner)));
            var rim = (
                from turn in Walk(prism.Shrunk(margin + cornerRadius).Section(face))
                let first = Outwards(turn.Before, turn.Corner)
                let sweep = Rotations.Angle(first, Outwards(turn.Corner, turn.After))
                from step in Enumerable.Range(0, StepsPerCorner + 1)
                let outwards = Rotations.About(normal, sweep * step / StepsPerCorner).Rotate(first)
                let foot = turn.Corner + outwards * cornerRadius
                select (
                    Foot: new Vertex(foot, Vector3.Normalize(normal + outwards)),
                    Top: new Vertex(foot + normal * StickerThickness - outwards * StickerRim, normal))).ToList();

            foreach (var (_, here, next) in Walk(rim))
                mesh.AddPolygon(here.Top, here.Foot, next.Foot, next.Top);
            return mesh.AddPolygon([.. rim.Select(point => point.Top)]);

            Vector3 Outwards(Vector3 from, Vector3 to) => Vector3.Normalize(Vector3.Cross(to - from, normal));
        }
    }

    /// <summary>Every corner of a closed outline with its two neighbours.</summary>
    private static IEnumerable<(T Before, T Corner, T After)> Walk<T>(List<T> outline) => outline.Select((corner, i) =>
        (outline[(i + outline.Count - 1) % outline.Count], corner, outline[(i + 1) % outline.Count]));
}
