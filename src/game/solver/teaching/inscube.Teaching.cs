namespace MagicCube.Game;

// The teaching cube: its bar of formula buttons, and the painting of their cases.
public sealed partial class inscube
{
    private const string SideLetters = "fblrud";
    private const float FormulaPitch = 100;

    /// <summary>The formula of the case that was painted last.</summary>
    public string nowFormula { get; private set; } = "";

    /// <summary>Paints a case of a first-layer corner.</summary>
    public void setNewState(int index) => PaintInsertion(DemoPlay.newArray[index]);

    /// <summary>Paints a case of a corner and edge pair.</summary>
    public void setP2lState(int index) => PaintInsertion(DemoPlay.f2lArray[index]);

    /// <summary>Paints a case of orienting the last layer.</summary>
    public void setOllState(int index) => PaintCase(DemoPlay.ollArray[index], Face.Up);

    /// <summary>Paints a case of permuting the last layer.</summary>
    public void setPllState(int index)
    {
        PaintCase(DemoPlay.pllArray[index], Face.Front, Face.Back, Face.Left, Face.Right);
        foreach (var slot in topArray)
            slot.myRend!.Material = MatArray[Face.Up];
    }

    /// <summary>Plays the formula of the painted case.</summary>
    public void ResolveStepPlay()
    {
        Log.Info(nowFormula);
        StartFormulaPlay(Formula.resolveStep(nowFormula));
    }

    private void OpenLessons()
    {
        Gui.UL_stepPan.Alpha = 1;
        if (Gui.FormulaParent.Children.Count > 0)
            Gui.stepScrollBars.Show();
        else
            Run(insFormulaStep());
    }

    private void PaintInsertion(string row)
    {
        PaintCase(row, Face.Front, Face.Right, Face.Down);
        for (var side = 0; side < Face.Count; side++)
            allSideArray[side][Face.CenterCell].myRend!.Material = MatArray[side];
    }

    /// <summary>Blanks the cube, gives each group of a case its colour, and shows the formula.</summary>
    private void PaintCase(string row, params ReadOnlySpan<int> colors)
    {
        foreach (var slot in rArray)
            slot.myRend!.Material = MatBind;

        var groups = row.Split(';');
        for (var i = 0; i < colors.Length; i++)
            setPllSideState(groups[i], colors[i]);
        Gui.UIL_FormulaStep.Text = nowFormula = groups[^1];
    }

    /// <summary>Gives the cells of one group a colour.</summary>
    private void setPllSideState(string group, int color)
    {
        foreach (var token in group.Split(','))
        {
            foreach (var cell in token[1..])
                allSideArray[SideLetters.IndexOf(token[0])][cell - '0'].myRend!.Material = MatArray[color];
        }
    }

    /// <summary>Fills the formula bar, a button a frame so that the opening does not stall.</summary>
    private static IEnumerable<Wait> insFormulaStep()
    {
        yield return Wait.Frame;
        BoxBase.SetTransVisible(Gui.SelectTran, false);
        foreach (var (key, index) in textbutton.Cases)
        {
            var button = BoxBase.Ac.Pf_FormulaStep().At(Gui.FormulaParent.Children.Count * FormulaPitch, 0);
            Gui.FormulaParent.Add(button.With(new textbutton(key, index)));
            yield return Wait.Frame;
        }

        Gui.UL_stepPan.Node.Get<Spring>().PullTo(Gui.UL_stepPan.Node.LocalPosition.AsVector2() with { X = 0 }, 20);
        BoxBase.SetTransVisible(Gui.SelectTran, true);
        Gui.stepScrollBars.Show();
    }
}
