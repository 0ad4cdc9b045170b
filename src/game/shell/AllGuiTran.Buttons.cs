namespace MagicCube.Game;

// The buttons of the play screen. A command button does what its caption says at the time; see Captions.
public sealed partial class AllGuiTran
{
    /// <summary>The dialogue's first button: scramble, start, check, continue or download.</summary>
    public SceneNode StartTran { get; internal set; } = null!;

    /// <summary>The caption of <see cref="StartTran"/>.</summary>
    public Label UL_Start => field ??= StartTran.GetBelow<Label>();

    /// <summary>The dialogue's second button: back, stop, pause or leave.</summary>
    public SceneNode StopTran { get; internal set; } = null!;

    /// <summary>The caption of <see cref="StopTran"/>.</summary>
    public Label UL_Stop => field ??= StopTran.GetBelow<Label>();

    /// <summary>The button that has the ClassicCube solved.</summary>
    public SceneNode AIButton { get; internal set; } = null!;

    /// <summary>The caption of <see cref="AIButton"/>.</summary>
    public Label UL_AIButton => field ??= AIButton.GetBelow<Label>();

    /// <summary>The button that begins a new game or a new colour entry.</summary>
    public SceneNode ReButton { get; internal set; } = null!;

    /// <summary>The caption of <see cref="ReButton"/>.</summary>
    public Label UL_ReButton => field ??= ReButton.GetBelow<Label>();

    /// <summary>The button that makes one solver move or loads the saved entry.</summary>
    public SceneNode HintButton { get; internal set; } = null!;

    /// <summary>The caption of <see cref="HintButton"/>.</summary>
    public Label UL_Hint => field ??= HintButton.GetBelow<Label>();

    /// <summary>The button that demonstrates a solution.</summary>
    public SceneNode DemoButton { get; internal set; } = null!;

    /// <summary>The button that puts the entered cube back as it was entered.</summary>
    public SceneNode RePosButton { get; internal set; } = null!;

    /// <summary>The ClassicCube's undo button.</summary>
    public SceneNode TranReStep { get; internal set; } = null!;

    /// <summary>The button that leads back to the gallery.</summary>
    public SceneNode SelectTran { get; internal set; } = null!;

    /// <summary>The button that scrambles a solved ExhibitCube or PolyhedronPuzzle.</summary>
    public SceneNode button_reStart { get; internal set; } = null!;

    /// <summary>The button that opens the shared records.</summary>
    public SceneNode OpenNetMake { get; internal set; } = null!;

    /// <summary>The button that uploads a made cube.</summary>
    public SceneNode OpenUpMake { get; internal set; } = null!;
}
