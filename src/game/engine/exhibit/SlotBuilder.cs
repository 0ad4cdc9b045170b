namespace MagicCube.Game;

/// <summary>Builds the two trees of an exhibit cube and fills its tables of slots.</summary>
/// <param name="cube">The cube, already on its node.</param>
internal sealed class SlotBuilder(inscube cube)
{
    private const float StickerSize = 87, StrapSize = 56, SeamMarkSize = 6;

    /// <summary>A plate lies this many times as far out as its slot, just clear of the body.</summary>
    private const float PlateLift = 1.02f;

    private static readonly string[] SideNames = ["before", "back", "left", "right", "top", "down"];

    /// <summary>By side: with these every arrow's turn forward points the way its layer goes.</summary>
    private static readonly int[] ColorIds = [0, 0, 3, 3, 4, 0];

    /// <summary>By axis: the sides round its layers (the first has their key slots) and at its ends.</summary>
    private static readonly (string Letter, int[] Round, int First, int Last)[] Axes =
    [
        ("x", [Face.Front, Face.Up, Face.Back, Face.Down], Face.Left, Face.Right),
        ("y", [Face.Right, Face.Left, Face.Front, Face.Back], Face.Down, Face.Up),
        ("z", [Face.Up, Face.Right, Face.Down, Face.Left], Face.Front, Face.Back),
    ];

    private readonly IReadOnlyList<List<textureBase>> sides = cube.allSideArray;
    private readonly List<CubeBase> cubies = [];
    private readonly int code = cube.code;
    private readonly int mid = cube.code / 2;
    private readonly bool isEven = cube.Order % 2 == 0;

    private Action[] Stages => [AddCells, AddLayers, AddSurface];

    /// <summary>Builds the whole cube at once.</summary>
    public void Build() => Array.ForEach(Stages, stage => stage());

    /// <summary>Builds the cube a stage a frame, as the workshop does.</summary>
    public IEnumerable<Wait> wait()
    {
        foreach (var stage in Stages)
        {
            yield return Wait.Frame;
            stage();
        }

        // No fault, whatever it says: it tells the author that the cube has got its phantom layers.
        if (isEven)
            Log.Info("THis is Error");
    }

    private void AddCells()
    {
        for (var number = 0; number < code * code * code; number++)
            AddCell($"{number}", new Vector3(number % code, number / code % code, number / (code * code)));
        (cube.rArray, cube.Cubies) = (cube.myMatrix.AllBelow<textureBase>(), cubies);
    }

    private void AddLayers()
    {
        cube.ListRotateTb = [.. Enumerable.Range(0, Axes.Length * code).Select(i => AddLayer(i / code, i % code))];
        foreach (var slot in cube.rArray.Where(slot => slot.isMidlle))
            MakeTappable(slot);
    }

    private void AddSurface()
    {
        var surface = new SceneNode("Surface") { new BoxCollider(new Vector3(cube.Order * inscube.Pitch)) };
        cube.Surface = surface.Add(new CubeSurface(cube));
        cube.Node.Add([cube.myMatrix, cube.myBox, cube.centerPoint, cube.midllePoint, surface]);

        // A core keeps the backdrop from showing through the empty inside while a layer turns.
        if (cube.Order > 3)
            cube.Node.Add(Block("Core", (cube.Order - 2.1f) * inscube.Pitch));
    }

    private void AddCell(string name, Vector3 cell)
    {
        var offset = cell - new Vector3(mid);
        int[] faces = [.. Enumerable.Range(0, Face.Count).Where(i => Vector3.Dot(Face.Normals[i], offset) == mid)];
        if (faces.Length == 0)
            return;

        // The halves of an even order move together, over the phantom layer between them.
        var halfStep = isEven ? Vector3.Clamp(offset, -Vector3.One, Vector3.One) / 2 : Vector3.Zero;
        var node = cube.myMatrix.Add(new SceneNode(name, (offset - halfStep) * inscube.Pitch));
        textureBase[] slots = [.. faces.Select(face => AddSlot(node, cell, face))];

        var isPhantom = isEven && Vector3.EqualsAny(offset, Vector3.Zero);
        var isHole = cube.boxMold == BoxMold.hollow && faces.Length == 1;
        if (!isPhantom && !isHole)
            AddCubie(node, slots, faces);
    }

    private textureBase AddSlot(SceneNode cellNode, Vector3 cell, int face)
    {
        var node = cellNode.Add(new SceneNode(SideNames[face], Face.Normals[face] * inscube.Pitch / 2));
        var slot = node.Turned(Face.Orientation(face)).Add(new textureBase
        {
            myinscube = cube,
            Place = cellNode.LocalPosition + node.LocalPosition,
            Tid = sides[face].Count,
            colorId = ColorIds[face],

            // The corner nearest the player and the edge below it, both of which the first level turns.
            isBind = cube.boxMold == BoxMold.bind && cell.X == code - 1 && cell.Y > 0 && cell.Z == 0,
        });
        sides[face].Add(slot);
        return slot;
    }

    private void AddCubie(SceneNode cellNode, textureBase[] slots, int[] faces)
    {
        var node = cube.myBox.Add(new SceneNode(cellNode.Name, cellNode.LocalPosition));
        var body = node.Add(Block("Body", inscube.Pitch)).Get<Renderer>();
        foreach (var (slot, face) in slots.Zip(faces))
            slot.myRend = node.Add(Plate(slot, Vector3.Zero, StickerSize, cube.MatArray[face])).Get<Renderer>();

        // On each of its sides a strap ties the bound edge to the corner above it, from just under their stickers.
        foreach (var slot in slots.Where(slot => slot.isBind && slots.Length == 2))
        {
            var middle = Vector3.UnitY * inscube.Pitch / 2 - slot.Node.LocalPosition * (PlateLift - 1) / 2;
            node.Add(Plate(slot, middle, StrapSize, cube.MatBind));
        }

        cubies.Add(node.Add(new CubeBase(body, [.. slots.Select(slot => slot.myRend!)], node.LocalPosition)));
    }

    /// <summary>Gives the ring of a layer to the four slots where it crosses a centre line.</summary>
    /// <returns>The key slot of the layer.</returns>
    private textureBase AddLayer(int axis, int layer)
    {
        var (letter, round, first, last) = Axes[axis];
        textureBase[] ring = [.. round.SelectMany(face => sides[face].Where(slot => LayerOf(slot, face) == layer))];
        for (var i = mid; i < ring.Length; i += code)
        {
            var slot = ring[i];
            slot.LayerIndex = layer;
            slot.center = layer == 0 ? sides[first] : layer == code - 1 ? sides[last] : [];
            _ = axis switch { 0 => slot.xAxis = ring, 1 => slot.yAxis = ring, _ => slot.zAxis = ring };
        }

        ring[mid].RotateCode = letter + layer;
        return ring[mid];

        // The slots of a side count along x first, and along y where the side has no x.
        int LayerOf(textureBase slot, int face) =>
            (letter, face) is ("x", _) or ("y", Face.Left or Face.Right) ? slot.Tid % code : slot.Tid / code;
    }

    private void MakeTappable(textureBase slot)
    {
        // Where two seams cross there are only phantom layers.
        if (isEven && slot.LayerIndex == mid)
            return;

        slot.Node.Add(isEven ? new BoxCollider(50, 50, 2) : new BoxCollider(96, 96, 2));
        if (isEven)
            cube.midllePoint.Add(Plate(slot, slot.myCbTran.LocalPosition, SeamMarkSize, Materials.Neutral));
    }

    private SceneNode Block(string name, float size) =>
        new SceneNode(name) { new Renderer(Meshes.Cubie, cube.matBlack) }.Scaled(size);

    /// <summary>A plate that lies as a slot does, on a cubie whose middle is at the given place.</summary>
    private static SceneNode Plate(textureBase slot, Vector3 middle, float size, Material material) =>
        new SceneNode(slot.Name, middle + slot.Node.LocalPosition * PlateLift)
            .With(new Renderer(Meshes.Sticker, material))
            .Turned(slot.Node.LocalRotation)
            .Scaled(size);
}
