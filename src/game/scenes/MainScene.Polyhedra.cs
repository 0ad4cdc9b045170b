namespace MagicCube.Game;

// The tetrahedron and the dodecahedron on their shelves.
internal sealed partial class MainScene
{
    private const string TetraText =
        "金字塔魔方：4 根轴，每轴 3 层，每步转 120°。\n单击色块选中一层，同一根轴上可以加选或取消，再点箭头转动。单击尖端的小珠，可以让它朝上。";

    private const string DodecaText =
        "五魔方：12 个面，12 种颜色，每步转 72°。\n单击棱块选中它所在的一层，再点箭头转动。\n拖动左上角的小图可以转动视角。";

    private SceneNode[] Polyhedra() => [Tetrahedron(), Dodecahedron()];

    private SceneNode Tetrahedron()
    {
        var (axis, axes) = (TurnAxis(), TetraModel.Axes);
        var builder = new BoxSysSet
        {
            center1 = axis,
            parent = axis.Children[0],
            topTran = [.. axes.Select(direction => new SceneNode("Top", direction * TetraModel.Floor(3)))],
            downTran = [.. axes.Select(direction => new SceneNode("Down", direction * TetraModel.Floor(0)))],
        };

        var puzzle = Polyhedron(PuzzleNames.Tetrahedron, TetraModel.Build(), TetraModel.Hull, TetraModel.Core, builder);
        puzzle.Add([.. builder.topTran, .. builder.downTran]);

        // It stands on its orange side, between the blue one and the red.
        var shelf = Resting(Shelf(puzzle.Name, 4, 1, TetraText), puzzle, TetraStandingOn(Face.Left), drop: 34);
        return shelf.With(TipBeads(puzzle));
    }

    /// <summary>The turn that shows the tetrahedron standing on the side of a colour.</summary>
    private static Quaternion TetraStandingOn(int side) =>
        SeenFrom(above: 17, right: -6) / PieceKind.Symmetry(TetraModel.Axes, side, (side + 3) % 4);

    /// <summary>A bead beyond each tip, which turns the view so that its tip is on top.</summary>
    private SceneNode TipBeads(SceneNode puzzle)
    {
        var tips = TetraModel.Axes.Select((axis, tip) => new SceneNode("Tip", axis * (TetraModel.Floor(3) + 8))
        {
            new BoxInfo(),
            new BoxCollider(new Vector3(40)),
            new SpheretopClick { Locate = Rotations.ToEuler(TetraStandingOn(tip) / puzzle.LocalRotation) },
        });
        var beads = new SceneNode("Beads", puzzle.LocalPosition) { new SceneNode("Tips") { tips } };
        return beads.Turned(puzzle.LocalRotation).With(new ShownWhen(() => IsInPlay));
    }

    private static SceneNode Dodecahedron()
    {
        var axis = TurnAxis();
        var builder = new BoxSysSet
        {
            SideCount = BoxSysSet.DodecaSides,
            AxisCount = BoxSysSet.DodecaSides,
            LayerCount = 1,
            splitAngleCount = 5,
            center1 = axis,
            parent = axis.Children[0],
            locate = new SceneNode("Locate"),
        };

        var view = SeenFrom(above: 33, right: 7);
        var puzzle = Polyhedron(
            PuzzleNames.Dodecahedron, DodecaModel.Build(), DodecaModel.Hull, DodecaModel.Core, builder);
        return Resting(Shelf(puzzle.Name, 5, 1, DodecaText), puzzle.With(builder.locate), view, drop: 0);
    }

    /// <summary>The turn that shows an upright puzzle from some degrees above it and to its right.</summary>
    private static Quaternion SeenFrom(float above, float right) =>
        Rotations.About(Vector3.UnitX, -above) * Rotations.About(Vector3.UnitY, right);

    private static SceneNode TurnAxis() => new("CenterAxis") { new SceneNode("RotateParent") };

    private static SceneNode Polyhedron(
        string name, SceneNode model, ConvexSolid hull, ConvexSolid core, BoxSysSet builder)
    {
        // Both lie under the surface: the barrier so that slots take a tap first, the core so that it never shows.
        var barrier = new MeshBuilder().AddSolid(hull.Shrunk(2)).Build();
        var filling = new MeshBuilder().AddSolid(core.CutBy(hull.Shrunk(4).Bounds)).Build();
        return new SceneNode(name)
        {
            new HedraControl { Kv_arrow = HedraArrow },
            builder,
            model,
            new SceneNode("Core") { new Renderer(filling, Materials.Body) },
            new SceneNode("Barrier") { new MeshCollider(barrier), new BarrierClick() },
            builder.center1,
        };
    }

    /// <summary>An arrow along the x axis, whose heads leave the middle of the sticker free for a second tap.</summary>
    private static SceneNode HedraArrow()
    {
        const float size = 94, reach = 72;
        var holder = new SceneNode("Holder") { Head("Back", 0).At(reach, 0), Head("Forward", 180).At(-reach, 0) };
        return new("Arrow") { holder };

        static SceneNode Head(string name, float degrees) =>
            new SceneNode(name) { new NewArrowClick(), new BoxCollider(size, size), Decals.Arrow(size) }
                .Turned(new Vector3(0, 0, degrees));
    }

    /// <summary>Puts a puzzle on a shelf so that at rest it is seen turned and lowered as given.</summary>
    private static SceneNode Resting(SceneNode shelf, SceneNode puzzle, Quaternion view, float drop)
    {
        var undoRest = Quaternion.Conjugate(Rotations.FromEuler(shelf.Get<RotationControl>().InitRotate));
        (puzzle.LocalRotation, puzzle.LocalPosition) = (undoRest * view, undoRest.Rotate(new Vector3(0, -drop, 0)));
        return shelf.With(puzzle);
    }
}
