namespace MagicCube.Game;

// The layers that the player has picked, and the arrows that turn them.
public sealed partial class HedraControl
{
    private const int NoAxis = -1;

    /// <summary>How far the 3D arrow floats above its sticker.</summary>
    private const float ArrowLift = 10;

    /// <summary>The selected layers of the axis, in the order in which they were tapped.</summary>
    public List<int> NowSelectedLayer { get; } = [];

    /// <summary>The axis of the selection; -1 while there is none.</summary>
    public int nowAxisId { get; set; } = NoAxis;

    /// <summary>Makes a 3D arrow. Its first child holds the heads for a step back and a step forward.</summary>
    public Func<SceneNode>? Kv_arrow { get; init; }

    /// <summary>The 3D arrow, while one is shown.</summary>
    public SceneNode? NowArrow { get; private set; }

    /// <summary>Whether the player may select and turn layers now.</summary>
    public bool TakesTaps => boxStatu == BoxStatu.normal && !isRotate && !BoxBase.isShowWindow;

    /// <summary>The pad of on-screen arrows that serves the selection.</summary>
    private static SceneNode ArrowButtons => Gui.ArrowButons[0];

    /// <summary>The second pad, which only the cubes have a use for.</summary>
    private static SceneNode ArrowButtons1 => Gui.ArrowButons[1];

    /// <summary>Adds a slot's layer to the selection or takes it out; a slot of another axis starts afresh.</summary>
    public void Select(BlockControl slot)
    {
        if (slot.axisId != nowAxisId)
        {
            ClearSelection();
            AimAxis(slot.axisId);
            ShowArrows(slot);
        }

        var bodies = getRotateTran(nowAxisId, slot.layerId);
        if (NowSelectedLayer.Remove(slot.layerId))
        {
            NowRotateMatrixTran.RemoveAll(bodies.Contains);
            Paint(bodies, Materials.Body);
        }
        else
        {
            AddLayer(slot.layerId);
            Paint(bodies, Materials.Highlight);
        }

        if (NowSelectedLayer.Count == 0)
            ClearSelection();
    }

    /// <summary>Drops the selection with its highlight and arrows. A turn that is under way keeps its layers.</summary>
    public void ClearSelection()
    {
        if (isRotate)
            return;

        RestRenderer();
        NowRotateMatrixTran.Clear();
        NowSelectedLayer.Clear();
        nowAxisId = NoAxis;
        DestroyArrow();
    }

    /// <summary>Removes the 3D arrow and hides the on-screen ones.</summary>
    public void DestroyArrow()
    {
        NowArrow?.Destroy();
        NowArrow = null;
        ArrowButtons.Hide();
        ArrowButtons1.Hide();
    }

    private void AddLayer(int layer)
    {
        NowSelectedLayer.Add(layer);
        NowRotateMatrixTran.AddRange(getRotateTran(nowAxisId, layer));
    }

    /// <summary>Makes an axis the current one. It points to a tetrahedron's tip, and into a dodecahedron.</summary>
    private void AimAxis(int axis)
    {
        nowAxisId = axis;
        if (axis >= PosTop.Count)
            return;

        CenterAxis.Position = Hub(axis);
        CenterAxis.LookAt((SideCount == BoxSysSet.DodecaSides ? PosDown : PosTop)[axis].Position);
    }

    /// <summary>The point of an axis round which its layer 0 lies.</summary>
    private Vector3 Hub(int axis) =>
        (SideCount == BoxSysSet.DodecaSides ? PosTop[axis].Parent!.Children[0] : PosDown[axis]).Position;

    private void ShowArrows(BlockControl slot)
    {
        // From the piece in layer 0, the hub lies squarely behind the tapped side; from a tip it lies along the axis.
        var baseSlot = InitBlockArray.First(other =>
            (other.axisId, other.sideId, other.layerId) == (slot.axisId, slot.sideId, 0));
        NowArrow = Node.Parent!.Add(Kv_arrow!());
        NowArrow.Rotation = Rotations.Looking(Hub(slot.axisId) - baseSlot.Body.Position, RotateParent.Forward);
        NowArrow.Position = slot.Node.Position;
        NowArrow.Children[0].At(0, 0, -ArrowLift);

        var heads = NowArrow.AllBelow<NewArrowClick>();
        (heads[0].angle, heads[0].MyHc) = (-StepAngle, this);
        (heads[1].angle, heads[1].MyHc) = (StepAngle, this);

        var buttons = ArrowButtons.AllBelow<ArrowOnClickForM>();
        (buttons[0].Angle, buttons[0].MyHc) = (StepAngle, this);
        (buttons[1].Angle, buttons[1].MyHc) = (-StepAngle, this);
        ArrowButtons.Children[2].Hide();
        ArrowButtons.Show();
    }
}
