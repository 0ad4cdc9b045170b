namespace MagicCube.Driver;

// Copies a cube onto the entered one and has it solved, by taps alone.
public sealed partial class HeadlessCubeGame
{
    /// <summary>The steps that the step bar shows, written as in <see cref="CubeModel"/>.</summary>
    public static string ShownSteps => string.Join(
        ' ',
        BoxBase.Vb.AllSc.Select(step => string.Concat(step.Node.AllBelow<Label>().Select(label => label.Text))))
        .Replace('!', '\'');

    /// <summary>Picks a colour, brings a facelet's side into view, and taps the facelet.</summary>
    public void Paint(int position, int color)
    {
        if (BoxBase.NowEditCB?.ColorId != color)
            Tap(BoxBase.allGT.AllColorButton[color].Node);

        var facelet = BoxBase.Vb.FaceletFrom(position).Node;
        if (Scene.ColliderAt(ScreenPointOf(facelet))?.Node != facelet)
        {
            Tap(BoxBase.allGT.LocatorTextures[Face.Of(position)]);
            Settle();
        }

        Tap(facelet);
    }

    /// <summary>Begins a new entry, and paints whatever does not fill in by itself, side by side.</summary>
    /// <exception cref="InvalidOperationException">The cube does not end up with the colours.</exception>
    public void Enter(Func<int, int> colorAt)
    {
        Tap(BoxBase.allGT.ReButton);
        foreach (var facelet in BoxBase.Vb.AllTexture.OrderBy(facelet => facelet.InitId))
        {
            var color = colorAt(facelet.InitId);
            if (facelet.InitColor == TextureControl.Uncolored)
                Paint(facelet.InitId, color);
            if (facelet.InitColor != color)
                throw new InvalidOperationException($"Facelet {facelet.InitId} does not take the colour {color}.");
        }
    }

    /// <summary>Presses the check button, waits for the verdict, and tells whether it offers a solution.</summary>
    public bool CheckEntry()
    {
        Tap(Captions.Check);
        RunUntil(() => !BoxBase.IsOnlyCheckCube, seconds: 20);
        return FindControl(Captions.Continue) is not null;
    }

    /// <summary>Has the solution that is on offer recorded as the step list.</summary>
    public void RecordSteps()
    {
        Tap(Captions.Continue);
        CloseAdvert();
        RunUntil(() => !BoxBase.Ac.isStartSteps, seconds: 20);
    }

    /// <summary>Enters a scrambled cube and returns the steps that are shown for it, having left them again.</summary>
    /// <exception cref="InvalidOperationException">The game refuses the cube.</exception>
    private string SolveEntered(string scramble)
    {
        Logged.Clear();
        Host.Played.Clear();
        Enter(CubeModel.Solved.After(scramble).ColorAt);
        Press(Captions.SolveEntry);
        if (CheckEntry())
            RecordSteps();
        else if (BoxBase.Bc.gameState == BoxesControl.GameState.Edit)
            throw new InvalidOperationException("The solver gave up.");

        Press(Captions.LeaveEntry);
        return ShownSteps;
    }
}
