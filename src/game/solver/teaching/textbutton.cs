namespace MagicCube.Game;

/// <summary>The families of teaching cases.</summary>
public enum CaseKind
{
    F2L,
    Oll,
    Pll,
    New,
}

/// <summary>A button of the formula bar. The first tap paints its case on the cube, the second plays it.</summary>
/// <param name="index">The case's row in the table of its family; see <see cref="DemoPlay"/>.</param>
public sealed class textbutton(CaseKind key, int index) : Component
{
    /// <summary>Every case, in the order in which they are learnt.</summary>
    public static IEnumerable<(CaseKind Key, int Index)> Cases =>
    [
        .. DemoPlay.newArray.Select((_, row) => (CaseKind.New, row)),
        .. DemoPlay.f2lArray.Select((_, row) => (CaseKind.F2L, row)),
        .. DemoPlay.ollArray.Select((_, row) => (CaseKind.Oll, row)),
        .. DemoPlay.pllArray.Select((_, row) => (CaseKind.Pll, row)),
    ];

    /// <summary>The name of the case: "OLL2".</summary>
    public string fName { get; } = $"{key.ToString().ToUpperInvariant()}{index + 1}";

    /// <summary>The case is painted, and the next tap plays it.</summary>
    public bool touched
    {
        get;
        private set
        {
            field = value;
            mylabel.Color = value ? Rgba.Yellow : Rgba.White;
        }
    }

    private Label mylabel => Node.GetBelow<Label>();

    /// <summary>The stripe that tells the families apart.</summary>
    private Sprite mySprite => Node.Children[^1].Get<Sprite>();

    protected override void OnStart()
    {
        mylabel.Text = fName;
        mySprite.Color = key switch
        {
            CaseKind.F2L => new Rgba(0, 1, 0),
            CaseKind.Pll => new Rgba(1, 0, 0),
            CaseKind.New => Rgba.White,
            _ => mySprite.Color,
        };
    }

    protected override void OnPress(bool isPressed) => BoxBase.Dr.isMove = !isPressed;

    protected override void OnTap()
    {
        if (BoxBase.Ac.NowInscube is not { boxMold: BoxMold.teaching } cube || cube.isReturn())
            return;

        var isSecondTap = touched;
        foreach (var button in Node.Parent!.AllBelow<textbutton>())
            button.touched = false;
        Paint(cube);
        if (isSecondTap)
            cube.ResolveStepPlay();
        else
            touched = true;
    }

    private void Paint(inscube cube)
    {
        BoxBase.allGT.UL_StepName.Text = fName;
        Action<int> paint = key switch
        {
            CaseKind.F2L => cube.setP2lState,
            CaseKind.Oll => cube.setOllState,
            CaseKind.Pll => cube.setPllState,
            _ => cube.setNewState,
        };
        paint(index);
    }
}
