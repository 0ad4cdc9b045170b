namespace MagicCube.Game;

// What the play screen and the gallery have to say.
public sealed partial class AllGuiTran
{
    /// <summary>The dialogue's question or answer.</summary>
    public Label UL_Prompt { get; internal set; } = null!;

    /// <summary>The name of the solver's stage or of the teaching case, above the puzzle.</summary>
    public Label UL_StepName { get; internal set; } = null!;

    /// <summary>The formula that the solver is playing.</summary>
    public Label L_super { get; internal set; } = null!;

    /// <summary>The formula of the teaching case.</summary>
    public Label UIL_FormulaStep { get; internal set; } = null!;

    /// <summary>The outcome of a challenge, or the warning before a scramble.</summary>
    public Label Ex_reStart { get; internal set; } = null!;

    /// <summary>The rules of the challenges, in the level picker.</summary>
    public Label DisruptionEx { get; internal set; } = null!;

    /// <summary>The name of the puzzle in view.</summary>
    public Label UL_CublName { get; internal set; } = null!;

    /// <summary>The description of the puzzle in view.</summary>
    public Label UL_demoText { get; internal set; } = null!;

    /// <summary>The move counter.</summary>
    public SceneNode Tran_Step { get; internal set; } = null!;

    /// <summary>The figure of the move counter.</summary>
    public Label UL_Step => field ??= Tran_Step.Children[1].Get<Label>();

    /// <summary>The counter of the highest unlocked level.</summary>
    public SceneNode Hight { get; internal set; } = null!;

    /// <summary>The figure of the level counter.</summary>
    public Label UL_Hight => field ??= Hight.Children[1].Get<Label>();
}
