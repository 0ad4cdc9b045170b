namespace MagicCube.Game;

/// <summary>One button of an arrow or of an on-screen pad: it turns the selected layers by its angle.</summary>
/// <param name="cubeAngle">The turn that the button stands for on a cube: 90, -90 or 180.</param>
public sealed class ArrowOnClickForM(int cubeAngle) : Component
{
    private const int HalfTurn = 180;

    private readonly int cubeAngle = cubeAngle;

    /// <summary>The button keeps moving, to show its direction.</summary>
    public bool isAnm { get; init; }

    /// <summary>Shows that a half-turn button has had its first tap, and acts on the next.</summary>
    public Action? Primed { get; init; }

    public bool IsCounterclock => cubeAngle < 0;

    /// <summary>The turn in degrees. A polyhedron that borrows the button sets its own.</summary>
    public int Angle { get; set; } = cubeAngle;

    /// <summary>The axis of the turn in the cube's own space.</summary>
    public Vector3 axis { get; private set; }

    /// <summary>The cube whose layers the button turns.</summary>
    public inscube? myinscube { get; private set; }

    /// <summary>The polyhedron that takes the taps in place of a cube.</summary>
    public HedraControl? MyHc { get; set; }

    /// <summary>The taps that a half-turn button has let pass: it acts from its second on.</summary>
    public int total { get; private set; }

    /// <summary>Gives the button to a cube, whoever had it before.</summary>
    public void Serve(inscube cube, Vector3 turnAxis) =>
        (myinscube, axis, MyHc, Angle) = (cube, turnAxis, null, cubeAngle);

    /// <summary>What a tap on the button, or a swipe its way, does.</summary>
    public void OnClick()
    {
        if (BoxBase.Dr.isonDragRotate || BoxBase.isShowWindow)
            return;

        if (Angle == HalfTurn && total == 0)
        {
            total = 1;
            Primed?.Invoke();
        }
        else if (MyHc is not null)
        {
            MyHc.ClickRotate(Angle);
        }
        else if (myinscube is { NowArrow: not null } cube)
        {
            Turn(cube);
        }
    }

    protected override void OnTap() => OnClick();

    protected override void OnPress(bool isPressed) => BoxBase.Dr.isMove = !isPressed;

    protected override void OnFrame()
    {
        if (!isAnm)
            return;

        var time = App.Clock.Time;
        if (Angle == HalfTurn)
            Node.Children[0].LocalEuler = new Vector3(0, 0, Motion.Triangle(time * 180, 180));
        else
            Node.MoveTo((Motion.Triangle(time * 30, 30) + 15) * (IsCounterclock ? 1 : -1), 0);
    }

    private void Turn(inscube cube)
    {
        if (App.Touches.Count > 1 && cube.UserSelectNumber > 1)
        {
            cube.TurnWhole(GetAllBoxRotate(cube));
            return;
        }

        if (cube.isNoviceGuidanc)
        {
            if (Angle != 90)
                return;

            NoviceGuidance.Hide();
        }

        cube.TurnLayers(MoveOf(NewMethod()));
    }

    /// <summary>The layers that the button's arrow or pad has selected.</summary>
    private List<int> NewMethod() => Node.FindAbove<ArrowControl>()!.ListIndex;

    /// <summary>The move that turns the whole cube the way of this button.</summary>
    private string GetAllBoxRotate(inscube cube) => MoveOf(cube.Layers);

    private string MoveOf(IReadOnlyList<int> layers) =>
        new LayerMove(BoxBase.Vector3ToRotateCode(axis), layers, Angle).ToString();
}
