namespace MagicCube.Game;

/// <summary>The sizes of a puzzle's roundings and of the black margin round its stickers.</summary>
internal readonly record struct Finish(float Bevel, float Margin, float CornerRadius);

/// <summary>The meshes that all pieces of a shape share: made for one place, and turned to the others.</summary>
internal sealed class PieceKind
{
    private readonly Vector3 origin;
    private readonly Mesh body;
    private readonly List<(Vector3 Normal, Vector3 Middle, Mesh Tile, Mesh Target)> stickers = [];

    /// <param name="hull">The whole puzzle.</param>
    /// <param name="cuts">The bounds of this piece within it.</param>
    /// <param name="origin">The place of the body's node.</param>
    /// <param name="reach">The bounds of the area in which a tap counts for a sticker; the piece's own if none.</param>
    public PieceKind(
        ConvexSolid hull, Plane[] cuts, Vector3 origin, Finish finish, Func<Vector3, IEnumerable<Plane>>? reach = null)
    {
        // Bevels alone would leave channels to look through where pieces meet; a sharp solid within fills them.
        var solid = hull.CutBy(cuts);
        this.origin = origin;
        var seal = hull.Shrunk(finish.Bevel).CutBy(cuts);
        body = Around(origin, new MeshBuilder().AddBevelled(solid, finish.Bevel).AddSolid(seal));

        foreach (var side in hull.Bounds)
        {
            if (solid.Section(side) is not { Count: >= 3 } outline)
                continue;

            var middle = ConvexSolid.Middle(outline);
            var tile = new MeshBuilder().AddSticker(side, outline, finish.Margin, finish.CornerRadius);
            var area = hull.CutBy(reach?.Invoke(side.Normal) ?? cuts).Section(side);
            var target = new MeshBuilder().AddPolygon(side.Normal, area);
            stickers.Add((side.Normal, middle, Around(middle, tile), Around(middle, target)));
        }
    }

    /// <summary>
    /// The group of one piece: its body, then its stickers in the order of their colours, with hit shapes that are
    /// still switched off.
    /// </summary>
    /// <param name="turn">The symmetry of the puzzle that carries the piece to its place.</param>
    /// <param name="sides">The outward direction of each colour's side.</param>
    public SceneNode Place(string name, Quaternion turn, IReadOnlyList<Vector3> sides) => new(name, turn.Rotate(origin))
    {
        new SceneNode("body") { new Renderer(body, Materials.Body) }.Turned(turn),
        from sticker in stickers
        let color = sides.Index().MaxBy(side => Vector3.Dot(side.Item, turn.Rotate(sticker.Normal))).Index
        orderby color
        select new SceneNode("sticker", turn.Rotate(sticker.Middle - origin))
        {
            new Renderer(sticker.Tile, Materials.Stickers[color]),
            new MeshCollider(sticker.Target) { Enabled = false },
        }.Turned(turn),
    };

    /// <summary>The turn that carries the first two of some directions onto another two at the same angle.</summary>
    public static Quaternion Symmetry(IReadOnlyList<Vector3> directions, int first, int second) =>
        Rotations.Looking(directions[first], directions[second]) / Rotations.Looking(directions[0], directions[1]);

    /// <summary>The gathered mesh with a point of it as its origin.</summary>
    private static Mesh Around(Vector3 point, MeshBuilder gathered)
    {
        var mesh = gathered.Build();
        var moved = Array.ConvertAll(mesh.Vertices, vertex => vertex with { Position = vertex.Position - point });
        return new Mesh(moved, mesh.SubMeshes);
    }
}
