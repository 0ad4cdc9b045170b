namespace MagicCube.Game;

/// <summary>Blocks of a made cube that move as one. However many they are, they take one node and a few draw calls.</summary>
public sealed class BlockGroup
{
    private readonly BuildGrid grid;
    private readonly BlockTemplate template;
    private readonly Matrix4x4[] stickerPoses = new Matrix4x4[Face.Count];

    /// <summary>By face and then by colour, so that a camera can skip the faces that are turned away from it.</summary>
    private readonly List<Matrix4x4>[,] stickers = new List<Matrix4x4>[Face.Count, Face.Count];
    private readonly List<Matrix4x4>? bodies;
    private readonly List<Matrix4x4> slabs;

    public BlockGroup(string name, BuildGrid grid, BlockTemplate template)
    {
        (this.grid, this.template, Node) = (grid, template, new SceneNode(name));
        for (var face = 0; face < Face.Count; face++)
        {
            stickerPoses[face] = template.StickerPose * Matrix4x4.CreateFromQuaternion(Face.Orientation(face));
            var facing = new Plane(Face.Normals[face], template.CoreDepth - grid.Width / 2);
            for (var color = 0; color < Face.Count; color++)
                stickers[face, color] = Copies(template.Sticker, template.Colors[color], facing);
        }

        bodies = template.Body is { } body ? Copies(body, template.Plastic) : null;
        slabs = Copies(Mesh.Box, template.Plastic);

        List<Matrix4x4> Copies(Mesh mesh, Material material, Plane? facing = null) =>
            Node.Add(new InstanceRenderer(mesh, material) { Facing = facing }).Instances;
    }

    public SceneNode Node { get; }

    public void Clear()
    {
        foreach (var copies in stickers)
            copies.Clear();
        bodies?.Clear();
        slabs.Clear();
    }

    /// <summary>Adds a sticker, and with the first sticker of a block that block's body.</summary>
    public void Add(Plate plate, int color)
    {
        var center = grid.CenterOf(plate.Block);
        stickers[plate.Face, color].Add(Moved(stickerPoses[plate.Face], center));
        if (bodies is not null && plate.Face == FirstFaceOf(plate.Block))
            bodies.Add(Moved(template.BodyPose, center));
    }

    /// <summary>Fills the box between two corner blocks, both included, with a slab of the core.</summary>
    public void Fill(Block first, Block last)
    {
        var (from, to) = (grid.CenterOf(first), grid.CenterOf(last));
        var size = to - from + new Vector3(BuildGrid.Pitch - 2 * template.CoreDepth);
        if (first.X <= last.X && first.Y <= last.Y && first.Z <= last.Z)
            slabs.Add(Moved(Matrix4x4.CreateScale(size), (from + to) / 2));
    }

    private static Matrix4x4 Moved(Matrix4x4 pose, Vector3 offset) => pose with { Translation = pose.Translation + offset };

    private int FirstFaceOf(Block block) =>
        block.Z == 0 ? Face.Front
        : block.Z == grid.Order - 1 ? Face.Back
        : block.X == 0 ? Face.Left
        : block.X == grid.Order - 1 ? Face.Right
        : block.Y == 0 ? Face.Down
        : Face.Up;
}
