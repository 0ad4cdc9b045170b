using static MagicCube.Game.CubeTerms;

namespace MagicCube.Game;

// Plays a formula of the layer method, one turn per idle frame, on the faces that a check has cast in its roles.
public sealed partial class BoxesControl
{
    /// <summary>What a stage does next: a formula, unless the top layer has to be turned by a lead-in first.</summary>
    private readonly record struct Plan(string Formula, int LeadIn = 0);

    /// <summary>The centre facelet of the face that the armed single turn turns.</summary>
    public TextureControl? RotationCenter { get; private set; }

    /// <summary>The angle of the armed single turn, or -1.</summary>
    public int RotationAngle { get; private set; } = -1;

    // The centre facelets of the faces that play F, B, L, R, U and D in the next formula.
    public TextureControl center_F { get; set; } = null!;
    public TextureControl center_B { get; set; } = null!;
    public TextureControl center_L { get; set; } = null!;
    public TextureControl center_R { get; set; } = null!;
    public TextureControl center_U { get; set; } = null!;
    public TextureControl center_D { get; set; } = null!;

    /// <summary>The centre facelet of each turn of the formula being played.</summary>
    public TextureControl[] movingTcList { get; private set; } = [];

    /// <summary>The angle of each turn of the formula being played.</summary>
    public int[] bAngle { get; private set; } = [];

    /// <summary>Arms a single turn.</summary>
    public void ArmTurn(int face, int angle) => (RotationCenter, RotationAngle) = (CenterOf(face), angle);

    /// <summary>Casts two side faces as the front and the right of the next formula; the top stays the top.</summary>
    public void Hold(int front, int right)
    {
        center_F = CenterOf(front);
        HoldRight(right);
    }

    /// <summary>Casts a side face as the right of a formula that turns only that face and the top.</summary>
    public void HoldRight(int right) => (center_R, center_U) = (CenterOf(right), CenterOf(Face.Up));

    /// <summary>Ends the formula being played, so that the next check decides afresh.</summary>
    public void TexturesRest()
    {
        bAngle = [];
        Vb.step = 0;
        Vb.IsStartListMove = false;
        Vb.IsCheckTc = true;
        Vb.State_Now = 0;
    }

    /// <summary>One frame of an armed stage; true when the stage has to wait for the check at a turn's end.</summary>
    private bool RunListMove(int stage, Func<Plan> decide)
    {
        if (State == BoxesState.Moving)
            return true;
        if (Vb.step > 0 && Vb.IsStartListMove)
        {
            StartListMove(stage);
            return true;
        }
        if (IsEditCube)
            addItween();
        var plan = decide();
        if (plan.LeadIn == 0)
        {
            BuildListMove(plan.Formula);
            return false;
        }
        Vb.IsCheckTc = true;
        ArmTurn(Face.Up, plan.LeadIn);
        PlayArmedTurn(stage);
        return true;
    }

    private void BuildListMove(string formula)
    {
        TextureControl[] roles = [center_F, center_B, center_L, center_R, center_U, center_D];
        var steps = SolverFormula.Steps(SolverFormula.Tokens(formula), SolveStage.User);
        movingTcList = [.. steps.Select(step => roles[Face.Of(step.id)])];
        bAngle = [.. steps.Select(step => (int)step.angle)];
        Vb.IsStartListMove = true;
        Vb.step = 1;
    }

    /// <summary>Plays the next turn of the formula.</summary>
    private void StartListMove(int stage)
    {
        (RotationCenter, RotationAngle) = (movingTcList[Vb.step - 1], bAngle[Vb.step - 1]);
        if (Vb.step++ == bAngle.Length)
            TexturesRest();
        PlayArmedTurn(stage);
    }

    private void PlayArmedTurn(int stage)
    {
        if (gameState == GameState.AI && State == BoxesState.Normal && RotationCenter is { } center)
            BoxBase.RotationCube(center, RotationAngle, stage, "");
        (RotationCenter, RotationAngle) = (null, -1);
    }
}
