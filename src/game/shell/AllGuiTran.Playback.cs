namespace MagicCube.Game;

// What shows and steers moves that are being played back.
public sealed partial class AllGuiTran
{
    /// <summary>The row of the six face letters.</summary>
    public SceneNode Labels { get; internal set; } = null!;

    /// <summary>The holder of the face letters, within which they are raised into view.</summary>
    public SceneNode LabelsParent { get; internal set; } = null!;

    /// <summary>The letter of each face.</summary>
    public List<Label> NameList => field ??= [.. Labels.Select(key => key.Children[0].Get<Label>())];

    /// <summary>The sign of the last turn, beside each face's letter.</summary>
    public List<Label> NameSign => field ??= [.. Labels.Select(key => key.Children[1].Get<Label>())];

    /// <summary>The step bar: a clipped panel that scrolls the recorded steps or the teaching cases.</summary>
    public Panel UL_stepPan { get; internal set; } = null!;

    /// <summary>The holder of the recorded steps' buttons.</summary>
    public SceneNode StepLabels { get; internal set; } = null!;

    /// <summary>The auto-player of the recorded steps.</summary>
    public StepsPlay Sp { get; } = new();

    /// <summary>The holder of the teaching cases' buttons.</summary>
    public SceneNode FormulaParent { get; internal set; } = null!;

    /// <summary>The backdrop of the step bar.</summary>
    public SceneNode StepBackTran { get; internal set; } = null!;

    /// <summary>The scroll bar under the step bar.</summary>
    public SceneNode stepScrollBars { get; internal set; } = null!;

    /// <summary>The switch that plays the recorded steps by themselves.</summary>
    public SceneNode Checkbox { get; internal set; } = null!;

    /// <summary>The toggle of <see cref="Checkbox"/>.</summary>
    public Toggle UI_Cb => field ??= Checkbox.Get<Toggle>();

    /// <summary>The slider of the pause between recorded steps; its third child shows the pause running out.</summary>
    public SceneNode Slider1 { get; internal set; } = null!;

    /// <summary>The value of <see cref="Slider1"/>.</summary>
    public Slider Ui_Sd1 => field ??= Slider1.Get<Slider>();

    /// <summary>The slider of the solver's speed.</summary>
    public SceneNode SliderSpeed { get; internal set; } = null!;

    /// <summary>The value of <see cref="SliderSpeed"/>.</summary>
    public Slider Ui_Sd_speed => field ??= SliderSpeed.Get<Slider>();

    /// <summary>How slowly a PolyhedronPuzzle replays downloaded moves.</summary>
    public Slider UsNetPlaySpeed { get; internal set; } = null!;

    /// <summary>How slowly an ExhibitCube or the MakerCube replays downloaded moves.</summary>
    public Slider UbNetSmooth { get; internal set; } = null!;

    /// <summary>On while downloaded moves are shown; switching it off leads back to the player's own game.</summary>
    public Toggle UtPlayLoop { get; internal set; } = null!;
}
