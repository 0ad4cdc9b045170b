namespace MagicCube.Game;

/// <summary>A panel that slides between two places, and can start another panel when it arrives.</summary>
public sealed class MenuControl : Component
{
    /// <summary>How fast the panels slide when a puzzle is opened or left.</summary>
    public const int FastSpeed = 1000;

    /// <summary>Where the command panel goes to make way.</summary>
    public static readonly Vector3 Down = new(0, -300, 0);

    private const string DialogueName = "Menu1";
    private static readonly Vector3 Aside = new(-5000, 0, 0);

    /// <summary>The command panel's group for the ClassicCubes.</summary>
    public SceneNode? aiTran { get; init; }

    /// <summary>The command panel's group for the puzzles that are only turned by hand.</summary>
    public SceneNode? handTran { get; init; }

    /// <summary>Whether <see cref="aiTran"/> shows rather than <see cref="handTran"/>.</summary>
    public bool isShowAI
    {
        get;
        set
        {
            field = value;
            aiTran?.LocalPosition = value ? Vector3.Zero : Aside;
            handTran?.LocalPosition = value ? Aside : Vector3.Zero;
        }
    }

    /// <summary>A plain slide is under way, into or out of the gallery.</summary>
    public bool UpOrDown { get; set; }

    /// <summary>A slide is under way whose arrival may start <see cref="NextT"/>.</summary>
    public bool IsMove { get; set; }

    /// <summary>Where the panel is.</summary>
    public Vector3 pos
    {
        get => Node.LocalPosition;
        private set => Node.LocalPosition = value;
    }

    /// <summary>Where the panel goes next.</summary>
    public Vector3 TargetPos { get; set; }

    /// <summary>Arriving starts <see cref="NextT"/>.</summary>
    public bool IsNext { get; set; }

    /// <summary>The panel that follows this one.</summary>
    public MenuControl? NextT { get; set; }

    /// <summary>The panel hands over at <see cref="InitPos"/> instead of at <see cref="InitTarget"/>.</summary>
    public bool IsTwo { get; init; }

    /// <summary>Canvas units per second.</summary>
    public int Speed { get; set; } = 350;

    /// <summary>The panel's place in the scene.</summary>
    public Vector3 InitPos { get; private set; }

    /// <summary>The panel's second place.</summary>
    public Vector3 InitTarget { get; private set; }

    /// <summary>Slides to the other place, quickly, as a puzzle is opened or left.</summary>
    public void SlideFast() => (UpOrDown, Speed) = (true, FastSpeed);

    /// <summary>Slides out of the way, after which the dialogue comes up.</summary>
    public void SlideDown() => (IsMove, TargetPos) = (true, Down);

    /// <summary>Slides back to its place in the scene, after which the panel that made way comes back.</summary>
    public void SlideHome() => (IsMove, TargetPos, IsNext) = (true, InitPos, true);

    /// <summary>Jumps back to its place in the scene, and takes where it was going as its second place.</summary>
    public void ReSet() => (pos, InitTarget) = (InitPos, TargetPos);

    protected override void OnStart()
    {
        (InitPos, InitTarget) = (pos, TargetPos);
        if (Name == DialogueName)
            return;

        pos = TargetPos;
        TurnRound();
    }

    protected override void OnFrame()
    {
        if (!IsMove && !UpOrDown)
            return;

        pos = Motion.Towards(pos, TargetPos, Speed * App.Clock.DeltaTime);
        if (pos.IsAt(TargetPos) && IsMove)
            HandOver();
        else if (pos.IsAt(TargetPos))
            FinishPlainSlide();

        // Asking every panel leaves no idle frame between two chained slides for a button to slip through.
        BoxBase.GuiIsMoving = BoxBase.allGT.MenuList.Exists(menu => menu.IsMove || menu.UpOrDown);
    }

    private void TurnRound() => TargetPos = pos.IsAt(InitPos) ? InitTarget : InitPos;

    private void FinishPlainSlide()
    {
        UpOrDown = false;
        TurnRound();
        if (!pos.IsAt(InitTarget))
            return;

        var gui = BoxBase.allGT;
        gui.UL_CublName.Text = BoxBase.NowCubeName;
        gui.UL_CublName.Alpha = gui.UL_demoText.Alpha = 1;
    }

    private void HandOver()
    {
        IsMove = false;
        var gui = BoxBase.allGT;
        var hasStepList = BoxBase.Ac.NowMegecCube.Name == PuzzleNames.Entry && gui.StepLabels.Children.Count > 0;
        if (Name == DialogueName && pos.IsAt(InitTarget) && hasStepList)
        {
            gui.UL_stepPan.Alpha = 1;
            BoxBase.Bc.SetStepvisible(true);
        }

        if (!pos.IsAt(IsTwo ? InitPos : InitTarget))
            return;

        TurnRound();
        if (IsNext)
            NextT!.IsMove = true;
    }
}
