namespace MagicCube.Game;

// A turn: the swing of the visible pieces, and the handing over of their colours when it arrives.
public sealed partial class HedraControl
{
    private const float PlayerSmoothing = 0.05f;

    /// <summary>The dot product of two rotations above which a turn has arrived.</summary>
    private const float Arrival = 0.999999f;

    /// <summary>The matrix bodies of the pieces that are selected or turning.</summary>
    private readonly List<SceneNode> NowRotateMatrixTran = [];

    /// <summary>The degrees that the turn is to reach.</summary>
    private int toAngle;

    /// <summary>The degrees that the turn has reached, and how fast it goes.</summary>
    private float fromAngle, Velocity;

    /// <summary>The rotation of the pivot at the end of the turn.</summary>
    private Quaternion targetQ;

    /// <summary>The smoothing time of a turn in seconds; with 0 it arrives at once.</summary>
    public float smooth { get; set; } = 0.01f;

    /// <summary>Whether a turn is under way.</summary>
    public bool isRotate { get; private set; }

    /// <summary>Whether a turn is under way. Setting it starts the turn of the selection, or finishes it.</summary>
    public bool isStartRotate
    {
        get => isRotate;
        private set
        {
            isRotate = value;
            if (value)
                StartTurn();
            else
                FinishTurn();
        }
    }

    bool IHandTurnedPuzzle.IsTurning => isRotate;

    /// <summary>The visible groups of the pieces that are selected or turning.</summary>
    private IEnumerable<SceneNode> NowRotateTran => NowRotateMatrixTran.Select(GroupOf);

    /// <summary>The slots of the pieces that are selected or turning.</summary>
    private IEnumerable<BlockControl> listMatrix =>
        NowRotateMatrixTran.SelectMany(body => body.Parent!.AllBelow<BlockControl>());

    /// <summary>The faces of the pieces that are selected or turning.</summary>
    private IEnumerable<ThisIsBoxBlock> listBox => listMatrix.Select(slot => slot.Twin);

    /// <summary>The player's turn of the selected layers by one step, forwards or back.</summary>
    public void ClickRotate(int angle)
    {
        if (!TakesTaps || NowSelectedLayer.Count == 0)
            return;

        (toAngle, smooth, RotateNode) = (angle, PlayerSmoothing, 1);
        isStartRotate = true;
        Gui.UL_StepName.Text = "";
        DestroyArrow();
    }

    private void StartTurn()
    {
        foreach (var group in NowRotateTran)
            RotateParent.Adopt(group);
        targetQ = Rotations.About(Vector3.UnitZ, toAngle);
    }

    private void AdvanceTurn()
    {
        fromAngle = Motion.DampAngle(fromAngle, toAngle, ref Velocity, smooth, App.Clock.DeltaTime);
        RotateParent.LocalRotation = Rotations.About(Vector3.UnitZ, fromAngle);
        if (Quaternion.Dot(RotateParent.LocalRotation, targetQ) <= Arrival)
            return;

        TransferColors();
        isStartRotate = false;
        CountTurn();
    }

    /// <summary>Gives each turned slot the colour of the nearest turned face that no other slot has taken.</summary>
    private void TransferColors()
    {
        var faces = listBox.ToList();
        foreach (var slot in listMatrix)
        {
            var nearest = faces.Where(face => !face.isChecked)
                .MinBy(face => Vector3.DistanceSquared(face.Node.Position, slot.Node.Position))!;
            nearest.isChecked = true;
            (slot.ColorId, slot.InitLayerId) = (nearest.colorId, nearest.InitLayerId);

            // Later slots must still read what this slot's own face showed before the turn.
            (slot.Twin.TransferColorId, slot.Twin.TransferLayerId) = (nearest.colorId, nearest.InitLayerId);
        }

        faces.ForEach(face => face.isChecked = false);
    }

    private void FinishTurn()
    {
        if (boxStatu == BoxStatu.normal)
            Record(new HedraMove(nowAxisId, NowSelectedLayer, (toAngle + 360) % 360 / StepAngle));
        foreach (var face in listBox)
            face.Commit();
        ClearTurn();
    }

    /// <summary>Leaves nothing selected and nothing turning, and every piece at home.</summary>
    private void ClearTurn()
    {
        foreach (var group in RotateParent.ToList())
            SendHome(MyBox.Add(group));
        (isRotate, fromAngle, toAngle, RotateParent.LocalRotation) = (false, 0, 0, Quaternion.Identity);
        ClearSelection();
    }
}
