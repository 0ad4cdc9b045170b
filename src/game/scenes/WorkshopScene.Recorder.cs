/*
 * Builds the bench where a trigger box sweeps round an axis and the blocks recorded for that layer
 * are listed by number. HandMadeTetra assembles the puzzle, Choose poses it and the trigger for
 * one axis and layer, and Record starts the sweep and shows the table after a timed wait. Probe
 * works apart from these and lights the pieces round a tapped slot. All three kinds of tap are
 * ignored while the puzzle's isStart is set, so the pose holds during a sweep.
 */
namespace MagicCube.Game;

// The bench of the layer-table recorder, with a tetrahedron that is set up by hand.
internal static partial class WorkshopScene
{
    private const float ProbeSize = 0.7f;

    private static readonly Material TriggerGlass = new(Theme.Accent.Mix(Rgba.White, 0.4f) with { A = 0.55f })
    {
        IsUnlit = true,
        Coverage = Coverage.Translucent,
    };

    private static void Recorder(SceneNode stage, SceneNode controls)
    {
        var trigger = new SceneNode("Trigger")
        {
            new Renderer(Mesh.Box, TriggerGlass),
            new BoxCollider(Vector3.One) { IsTrigger = true },
        };
        var puzzle = HandMadeTetra(trigger.Scaled(new Vector3(310, 4, TetraModel.LayerHeight - 20)));
        var (axisButton, layerButton) = (Ui.Button("", 84), Ui.Button("", 84));
        var table = Ui.Text("", width: 290, height: 36);
        axisButton.Get<Button>().Tapped = () => Choose(puzzle.nowAxisId + 1, puzzle.NowLayerId);
        layerButton.Get<Button>().Tapped = () => Choose(puzzle.nowAxisId, puzzle.NowLayerId + 1);

        stage.Add(Eye(1.1f).With(new CamControl { center = new(0, 0.1f, 0) }));
        stage.Add(puzzle.Node.Scaled(0.0027f));
        stage.Add(Probe(puzzle));
        controls.Add([table.At(0, -168), axisButton.At(-108, -216), layerButton.At(-16, -216)]);
        controls.Add(Ui.Button("记录", 116, Record, Theme.Accent).At(92, -216));
        Choose(axis: 0, layer: 1);

        // Wraps both numbers, so a button may pass one more than the present value: after the last
        // axis, AxisCount % AxisCount gives 0.
        void Choose(int axis, int layer)
        {
            if (puzzle.isStart)
                return;

            (axis, layer) = (axis % puzzle.AxisCount, layer % puzzle.LayerCount);
            (puzzle.nowAxisId, puzzle.NowLayerId) = (axis, layer);

            // Contacts are found between upright boxes, so the axis has to stand upright.
            puzzle.Node.LocalRotation = Rotations.Between(TetraModel.Axes[axis], Vector3.UnitY);
            // The trigger is a child of this axis node, so its z runs along the chosen axis and
            // its x away from it. Moved by half its length, 155 of 310, it has one end on the axis
            // and sweeps like a clock hand; half its depth puts its lower side on the layer's
            // floor.
            puzzle.CenterAxis.LocalRotation = Rotations.Between(Vector3.UnitZ, TetraModel.Axes[axis]);
            trigger.At(trigger.LocalScale.X / 2, 0, TetraModel.Floor(layer) + trigger.LocalScale.Z / 2);
            (axisButton.GetBelow<Label>().Text, layerButton.GetBelow<Label>().Text) = ($"轴 {axis}", $"层 {layer}");
            puzzle.RestRenderer();
            ShowTable();
        }

        void Record()
        {
            if (puzzle.isStart)
                return;

            puzzle.startRotate();
            table.Get<Label>().Text = "正在记录…";
            // Nothing signals the end of the sweep, so the wait is worked out: a full turn at
            // SweepSpeed degrees a second, plus 0.1 s to spare.
            puzzle.After(Wait.Seconds(360 / BlockControl.SweepSpeed + 0.1f), () =>
            {
                puzzle.isStart = false;
                ShowTable();
            });
        }

        void ShowTable()
        {
            // Each body is listed by its parent's place in MyMatrix, in rising order; a parent
            // that is not there would show as -1.
            var bodies = puzzle.getRotateTran(puzzle.nowAxisId, puzzle.NowLayerId);
            var pieces = bodies.Select(body => puzzle.MyMatrix.ToList().IndexOf(body.Parent!)).Order();
            table.Get<Label>().Text = bodies.Count == 0 ? "尚未记录" : $"{bodies.Count} 块：{string.Join(' ', pieces)}";
        }
    }

    /// <summary>A glass box that a tap puts on a slot for a moment, lighting the pieces that lie in it.</summary>
    private static SceneNode Probe(HedraControl puzzle)
    {
        var probe = new SceneNode("Probe") { new Renderer(Mesh.Box, TriggerGlass) }.Scaled(ProbeSize).Inactive();
        Sequence? showing = null;
        foreach (var slot in puzzle.InitBlockArray)
            slot.MyRerder.With(new TapAction(() => LightRound(slot))).Get<MeshCollider>().Enabled = true;
        return probe;

        void LightRound(BlockControl slot)
        {
            if (puzzle.isStart)
                return;

            (probe.Active, probe.Position) = (true, slot.Node.Position);
            puzzle.RestRenderer();
            foreach (var piece in slot.getIntersectsTran(puzzle.MyBox, probe))
                piece.GetBelow<Renderer>().Material = Materials.Highlight;
            // Without this, the timer of an earlier tap would hide the box too soon: taps at 0 s
            // and 0.6 s would hide it at 1 s, not 1.6 s.
            showing?.Stop();
            showing = puzzle.After(Wait.Seconds(1), () => probe.Active = false);
        }
    }

    private static HedraControl HandMadeTetra(SceneNode trigger)
    {
        // Two equal trees: the matrix is hidden and carries the components, the box is what the
        // player sees. They are paired by position alone, so both must list their groups and
        // stickers in the same order.
        var (matrix, box) = (TetraModel.Build(), TetraModel.Build());
        matrix.AllBelow<Renderer>().ForEach(renderer => renderer.Enabled = false);
        foreach (var (group, visible) in matrix.Zip(box))
            group.Children[0].Add(new HedraCubeBase { MyRender = visible.Children[0] });
        foreach (var (index, (sticker, face)) in BoxSysSet.StickersOf(matrix).Zip(BoxSysSet.StickersOf(box)).Index())
        {
            var side = BoxSysSet.getColorId(face.Get<Renderer>());
            sticker.Add(new BlockControl { sideId = side, MyRerder = face, isStart = index == 0 });
            sticker.Add(new BoxCollider(new Vector3(8)) { IsTrigger = true });
        }

        var axis = new SceneNode("CenterAxis") { trigger };
        // The control comes last because its arrays are gathered here, and would miss any
        // component attached to the matrix later.
        return new SceneNode("Tetra") { matrix, box, axis }.Add(new HedraControl
        {
            InitCubeArray = matrix.AllBelow<HedraCubeBase>(),
            InitBlockArray = matrix.AllBelow<BlockControl>(),
            CenterAxis = axis,
        });
    }
}
