namespace MagicCube.Game;

// The one way in which the cube turns, whoever asks, and the counter of the player's moves.
public sealed partial class ZolvaksCubeManufacturing
{
    private const float SteadySmooth = 0.05f;

    /// <summary>Turns that are quicker than this make no sound.</summary>
    private const float SilentSmooth = 0.02f;

    /// <summary>A turn ends when it is this many degrees from its target.</summary>
    private const float ArrivalAngle = 1;

    /// <summary>A cube can be uploaded once its moves exceed its order by more than this.</summary>
    private const int FewestExtraMoves = 20;

    /// <summary>Moves for each unit of the order from which the counter reads "Max".</summary>
    private const int MostMovesPerOrder = 80;

    /// <summary>Moves for each unit of the order from which every turn opens the upload window.</summary>
    private const int ForcedUploadMovesPerOrder = 100;

    private const string UndoMark = "[ff0000]<-";

    private GridTurn turn;
    private float fromAngle;
    private float velocity;

    /// <summary>The smoothing time of a turn in seconds; with 0 a turn takes one frame.</summary>
    public float smooth { get; set; } = SteadySmooth;

    /// <summary>The player's moves on this cube, as of the end of the last turn.</summary>
    public int UserFormulaStep { get; private set; }

    private bool HasTooManyMoves => UserFormulaStep >= MostMovesPerOrder * UserCubeOrder;

    /// <summary>Takes the player's last move back.</summary>
    public void Undo()
    {
        if (isNetPlay)
            return;

        smooth = inscube.QuickSmooth;
        if (!IsIdle || myCUload.stepText.Length == 0)
            return;

        BoxBase.Ac.isStepRotate = true;
        NetPlayBack(BoxBase.InverseMove(myCUload.DropLastMove()));
    }

    /// <summary>Starts the turn of a move in the recorded form, such as "x3t", without recording it.</summary>
    private void NetPlayBack(string move) => StartTurn(GridTurn.FromRecord(move, Grid));

    private void StartTurn(GridTurn next)
    {
        (turn, fromAngle, velocity) = (next, 0, 0);
        view!.ShowTurn(turn);
        if (smooth > SilentSmooth)
            BoxBase.Ac.S_Rotation.Play();
        Statu.BoxesState = Statu.Rotating;
    }

    private void AnimateTurn()
    {
        fromAngle = Motion.DampAngle(fromAngle, turn.Angle, ref velocity, smooth, App.Clock.DeltaTime);
        view!.RotationCenter.LocalRotation = Rotations.About(turn.Direction, fromAngle);
        if (MathF.Abs(turn.Angle - fromAngle) < ArrivalAngle)
            ChangeBoxName();
    }

    /// <summary>Ends the turn: the blocks go back to their places, in the colours that it brought there.</summary>
    private void ChangeBoxName()
    {
        Stickers.ChangeRotateCode(turn);
        view!.Show();
        BoxBase.isBreathingEffect = true;
        Statu.BoxesState = isSwiperDown ? Statu.waiting : Statu.Normal;
        if (!isNetPlay)
            CountMoves();
        BoxBase.Ac.isStepRotate = false;
    }

    private void CountMoves()
    {
        UserFormulaStep = myCUload.MoveCount;
        ShowCount(BoxBase.Ac.isStepRotate);
        if (!HasTooManyMoves && UserFormulaStep > UserCubeOrder + FewestExtraMoves)
            Gui.OpenUpMakeShow();
        else
            Gui.OpenUpMake.Hide();
        if (UserFormulaStep >= ForcedUploadMovesPerOrder * UserCubeOrder)
            Gui.UPDataWindow.Get<Screenshot>().CaptureScreenshot(true);
    }

    private void ShowCount(bool isUndo = false) => Gui.UL_Step.Text = HasTooManyMoves
        ? isUndo ? UndoMark : "Max"
        : isUndo ? UserFormulaStep + UndoMark : $"{UserFormulaStep}";
}
