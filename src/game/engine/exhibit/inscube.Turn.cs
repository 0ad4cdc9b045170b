namespace MagicCube.Game;

// The turn engine: cubies ride on the pivot until it arrives, and then go back into the box.
public sealed partial class inscube
{
    /// <summary>The smoothing time of a brisk turn, and the least that the playback slider gives.</summary>
    public const float QuickSmooth = 0.025f;

    /// <summary>The smoothing time of a player's turn on a large cube.</summary>
    private const float HeavySmooth = 0.05f;

    /// <summary>A turn has arrived once fewer degrees than this are left.</summary>
    private const float ArrivalAngle = 1;

    /// <summary>The stickers of the cubies that are turning.</summary>
    private readonly List<Renderer> selectedRenderer = [];

    /// <summary>The axis of the turn.</summary>
    private Vector3 AxisPos;

    /// <summary>The degrees that the turn has reached and is to reach, and how fast it goes.</summary>
    private float fromAngle, toAngle, Velocity;

    /// <summary>Whether a turn is under way.</summary>
    public bool isStartRotate { get; private set; }

    /// <summary>The turns still to finish in this sequence of turns.</summary>
    public int RotateNode { get; private set; } = 1;

    /// <summary>The smoothing time of a turn in seconds; with 0 it arrives in its first frame.</summary>
    public float smooth { get; set; } = HeavySmooth;

    /// <summary>Starts the turn of one move, without recording it.</summary>
    /// <returns>False, with a line in the log, when it is no move of this cube.</returns>
    public bool demo(string step)
    {
        if (ReadMove(step) is not { } move)
        {
            Log.Error($"{Name} cannot play the move \"{step}\".");
            return false;
        }

        var slots = move.Layers.SelectMany(layer => KeySlot(move.Axis + layer).LayerSlots(move.Axis)).ToList();
        restCubesRenderer();
        if (boxStatu != BoxStatu.formulaPlay)
            Highlight(slots);

        foreach (var cubie in CubiesOn(slots))
        {
            centerPoint.Add(cubie.Node);
            selectedRenderer.AddRange(cubie.Stickers);
        }

        (AxisPos, toAngle) = (selectListAxis(move.Axis), SplitsBoundPiece(slots) ? 0 : move.Angle);
        isStartRotate = true;
        return true;
    }

    /// <summary>Plays one move briskly as a sequence of its own, without recording it.</summary>
    public void BackStep(string step)
    {
        (smooth, RotateNode) = (QuickSmooth, 1);
        BoxBase.Ac.S_Rotation.Play();
        demo(step);
    }

    /// <summary>Records and plays the player's turn of the selected layers.</summary>
    internal void TurnLayers(string step)
    {
        Steps += step + ",";
        delectArrow();
        BackStep(step);
        smooth = Order < 5 ? QuickSmooth : HeavySmooth;
        Gui.UL_StepName.Text = "";
        midllePoint.Hide();
    }

    /// <summary>Records and plays the player's turn of the whole cube.</summary>
    internal void TurnWhole(string step)
    {
        Steps += step + ",";
        BoxBase.Ac.isStepRotate = true;
        delectArrow();
        BackStep(step);
    }

    /// <summary>Takes the last recorded move back, if the cube is at rest and there is one.</summary>
    public void Undo()
    {
        if (boxStatu != BoxStatu.normal || isStartRotate || BoxBase.SplitMoves(Steps) is not [.. var kept, var last])
            return;

        Steps = BoxBase.JoinMoves(kept);
        ClearSelection();
        BoxBase.Ac.isStepRotate = true;
        BackStep(BoxBase.InverseMove(last));
    }

    private LayerMove? ReadMove(string step) =>
        LayerMove.Parse(step) is { } move && rArray.Count > 0 && move.Layers.All(Layers.Contains) ? move : null;

    private textureBase KeySlot(string layerName) => ListRotateTb.First(slot => slot.RotateCode == layerName);

    private void AdvanceTurn()
    {
        fromAngle = Motion.DampAngle(fromAngle, toAngle, ref Velocity, smooth, App.Clock.DeltaTime);
        centerPoint.LocalRotation = Rotations.About(AxisPos, fromAngle);
        if (MathF.Abs(Motion.ShortestTurn(fromAngle, toAngle)) >= ArrivalAngle)
            return;

        FinishTurn();
        BoxBase.isBreathingEffect = true;
        RotateNode--;
        if (boxStatu is BoxStatu.formulaPlay or BoxStatu.demo)
            Gui.UL_Step.Text = $"{Netsteps.Count - RotateNode}";
        if (RotateNode == 0)
            FinishSequence();
    }

    private void FinishTurn()
    {
        var turn = Rotations.About(AxisPos, toAngle);
        foreach (var node in centerPoint.ToList())
        {
            myBox.Add(node);
            (node.LocalPosition, node.LocalRotation) = (turn.Rotate(node.LocalPosition), turn * node.LocalRotation);
        }

        centerPoint.LocalRotation = Quaternion.Identity;
        RestRenderer();
        changeboxRenderer();
        restList();
        (fromAngle, isStartRotate) = (0, false);
    }

    /// <summary>Forgets which stickers have turned and which cubies were lit for it.</summary>
    private void restList()
    {
        selectedRenderer.Clear();
        cubesRenderer.Clear();
    }

    private void FinishSequence()
    {
        if (boxStatu is BoxStatu.formulaPlay or BoxStatu.demo)
        {
            FinishPlayback();
            return;
        }

        if (boxStatu == BoxStatu.reStart)
        {
            // Moves that cancel out, or that the bound piece blocked, can leave nothing to solve.
            if (isRestedBox())
            {
                reStart(UserSelectNumber);
                return;
            }

            Steps = "";
        }

        var isSolved = RestBox();
        App.Preferences.SetString(StateKey, ChangeStatusave());
        openRanking(isSolved);
    }
}
