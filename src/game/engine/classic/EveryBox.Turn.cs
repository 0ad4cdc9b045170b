using static MagicCube.Game.BoxesControl;

namespace MagicCube.Game;

// The face turn of a centre: it takes its ring on board, swings round, sets the ring down and renumbers it.
public sealed partial class EveryBox
{
    /// <summary>The smoothing time of every turn that the player watches.</summary>
    public const float TurnSmoothing = 0.15f;

    /// <summary>How many cubies a turn carries.</summary>
    private const int RingSize = 8;

    /// <summary>A turn has arrived when the dot product of its rotation and its target is above this.</summary>
    private const float Arrived = 0.999999f;

    private const int HighestCount = 999;

    private float toAngle;
    private float Velocity;

    /// <summary>The angle of this centre's next turn, clockwise as seen on its face.</summary>
    public float Angle { get; set; } = 90;

    /// <summary>How far this centre is twisted from its home pose, in degrees.</summary>
    public float formAngle { get; set; }

    /// <summary>The smoothing time of the turn in seconds.</summary>
    public float smooth { get; set; } = 0.5f;

    /// <summary>An animated turn of this centre is running.</summary>
    public bool AiPlayOn { get; private set; }

    /// <summary>The ids of the eight places round this centre.</summary>
    public IReadOnlyList<int> FeatureBoxId => IdRotation.CubiesAround(id);

    /// <summary>The axis of this centre's turns: the outward direction of its face.</summary>
    public Vector3 AxisPos => Face.Normals[Face.Of(id)];

    /// <summary>The local rotation at which the running turn ends.</summary>
    private Quaternion targetQ => Rotations.About(AxisPos, toAngle);

    /// <summary>Starts an animated turn that is entered neither in the undo list nor in the stored moves.</summary>
    public void PlayUnrecorded(float angle, int stepId)
    {
        (Angle, smooth, Bc.movingCenterId) = (angle, TurnSmoothing, id);
        AiPlay(stepId, "");
    }

    /// <summary>Starts the animated turn by <see cref="Angle"/>, unless a turn is running.</summary>
    public void AiPlay(int stepId, string stepEx)
    {
        if (Bc.State != BoxesState.Normal)
            return;

        LiftRing();
        AiPlayOn = true;
        ReLetter();
        ChangeIds(SolveStage.User, "");
        BoxBase.Ac.S_Rotation.Play();
        if (BoxBase.Ac.isLoad)
            BoxBase.Ac.CountSolutionTurn();
        if (Bc.gameState == GameState.AI)
            ReMaterial();

        BoxBase.allGT.UL_StepName.Text =
            stepId == SolveStage.Downloaded ? "[00ffff]" + BoxBase.NetAuthor : BoxBase.GetNowStepName(stepId);
        BoxBase.allGT.L_super.Text = stepEx;
    }

    /// <summary>Makes a whole turn at once, without a sound, a count or a save.</summary>
    public void TurnAtOnce(int angle)
    {
        Angle = angle;
        LiftRing();
        IdRotation.Prepare(id, angle);
        SetRingDown();
        RenumberRing();
        Bc.State = BoxesState.Normal;
    }

    /// <summary>Highlights this centre's layer in place of whatever was highlighted.</summary>
    public void ReMaterial()
    {
        Bc.ClearHighlight();
        Vb.SelectedRender.AddRange(FeatureBoxId.Append(id).Select(place => Vb.CubieAt(place).myCubeRender!));
        Bc.ReMaterial(false);
    }

    private void LiftRing()
    {
        formAngle = BoxBase.IntAbs(formAngle);
        (toAngle, Velocity) = (formAngle + Angle, 0);
        GatherRing();
        foreach (var cubie in Vb.MovingBox)
            Node.Adopt(cubie.Node);
        Bc.State = BoxesState.Moving;
    }

    private void GatherRing()
    {
        Vb.MovingBox.Clear();
        foreach (var place in FeatureBoxId)
            Vb.MovingBox.Add(Vb.CubieAt(place));
    }

    /// <summary>Counts the move and lights the letter of the face.</summary>
    private void ReLetter()
    {
        if (Bc.gameState == GameState.RestGame)
            return;

        Vb.StepNumber = Math.Min(Vb.StepNumber + 1, HighestCount);
        Bc.ShowStepNumber();
        BoxBase.allGT.LightLetter(Face.Of(id), BoxBase.FindSignName(BoxBase.IntAbs(Angle)));
    }

    /// <summary>Prepares the renumbering, and notes the turn in the step list where one is being made.</summary>
    private void ChangeIds(int stepId, string stepEx)
    {
        var angle = BoxBase.IntAbs(Angle);
        if (!BoxBase.isDemoPlay && (BoxBase.IsOnlyCheckCube || Bc.IsEditCube))
            BoxBase.allPos.Add(new BoxPos { id = id, angle = angle, StepId = stepId, stepEx = stepEx });
        IdRotation.Prepare(id, angle);
        Bc.totolChangeBox = 0;
    }

    /// <summary>Swings on by one frame; true once the layer has arrived.</summary>
    private bool SelectAxis()
    {
        formAngle = Motion.Damp(formAngle, toAngle, ref Velocity, smooth, App.Clock.DeltaTime);
        Node.LocalRotation = Rotations.About(AxisPos, formAngle);
        return Quaternion.Dot(Node.LocalRotation, targetQ) > Arrived;
    }

    private void AdvanceTurn()
    {
        if (AiPlayOn && !SelectAxis())
            return;

        if (AiPlayOn)
            Bc.ClearHighlight();
        AiPlayOn = editPlayOn = false;
        SetRingDown();
        RenumberRing();
        Bc.totolChangeBox = RingSize;
    }

    private void SetRingDown()
    {
        Node.LocalRotation = targetQ;
        formAngle = BoxBase.IntAbs(toAngle);
        foreach (var cubie in Vb.MovingBox)
        {
            // Snapped at every turn, so that rounding never adds up.
            Bc.Node.Adopt(cubie.Node);
            cubie.Node.LocalScale = Vector3.One;
            cubie.Node.LocalPosition = Vb.IdToPos.Values.MinBy(place => (place - cubie.Node.LocalPosition).Length());
            cubie.Node.LocalEuler = BoxBase.VectorToInt(cubie.Node.LocalEuler);
        }
    }

    private void RenumberRing()
    {
        foreach (var cubie in Vb.MovingBox)
        {
            cubie.id = IdRotation.CubieAfterTurn(cubie.id);
            cubie.Change_MovedTcIc();
        }
    }

    /// <summary>Renumbers this cubie's facelets for the prepared turn.</summary>
    private void Change_MovedTcIc()
    {
        foreach (var facelet in myTcs)
            facelet.TextureId = IdRotation.FaceletAfterTurn(facelet.TextureId);
    }

    private void EndTurn()
    {
        (Bc.totolChangeBox, Bc.State) = (-1, BoxesState.Normal);
        Bc.OnTurnEnded();
    }
}
