namespace MagicCube.Game;

/// <summary>A button of the step list. It puts the entered cube as it was before its step, and plays it.</summary>
public sealed class StepClick : Component
{
    /// <summary>The name of the child that shows the colour of the turned face.</summary>
    public const string BarName = "Bar";

    private static readonly Rgba StartMark = new(1, 0, 1);

    /// <summary>The <see cref="SolveStage"/> of the step.</summary>
    public int StepId { get; set; } = SolveStage.User;

    /// <summary>The number of the step, from 0.</summary>
    public int myId { get; set; }

    /// <summary>The label of the face letter.</summary>
    private Label myUL => field ??= Node.GetBelow<Label>();

    /// <summary>The button is no step but the mark between two formulas.</summary>
    private bool IsSeparator => Name == "-";

    /// <summary>Replays the step and brings it to the middle of the bar, if the cube is ready for it.</summary>
    public void StepPlay()
    {
        var (cube, gui) = (BoxBase.Bc, BoxBase.allGT);
        if (cube is not { gameState: BoxesControl.GameState.Load, State: BoxesState.Normal })
            return;

        gui.UL_StepName.Text = BoxBase.GetNowStepName(StepId);
        BoxBase.NowStepButton = TakeMark(BoxBase.NowStepButton, Rgba.Yellow);
        if (_GameSaveLoad.LoadXML(cube.Vb.AllEb, _GameSaveLoad.NameOf(myId)) is not { } step)
            return;

        var center = BoxBase.EbidToKey(step.EbId);
        (center.smooth, center.Angle, center.formAngle) = (EveryBox.TurnSmoothing, step.Angle, step.FormAngle);
        cube.movingCenterId = center.id;
        center.StepPlay();
        gui.UL_Step.Text = myId.ToString();
        gui.Sp.ScrollTo(this);
    }

    protected override void OnStart()
    {
        if (IsSeparator)
            Node.Get<Button>().Enabled = false;
        else
            Node.Child(BarName)!.Get<Sprite>().Color = Palette.Faces[Face.Letters.IndexOf(myUL.Text[0])];
    }

    protected override void OnTap()
    {
        if (IsSeparator)
            return;

        if (BoxBase.allGT.UI_Cb.Value)
            BoxBase.NowStepButton1 = TakeMark(BoxBase.NowStepButton1, StartMark);
        else
            StepPlay();
        BoxBase.allGT.Sp.nowPlayId = myId;
    }

    protected override void OnPress(bool isPressed) => BoxBase.Dr.Enabled = !isPressed;

    /// <summary>Moves a colour from the label that has it to this button's, and returns that.</summary>
    private Label TakeMark(Label? holder, Rgba mark)
    {
        holder?.Color = Rgba.White;
        myUL.Color = mark;
        return myUL;
    }
}
