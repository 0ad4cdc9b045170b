namespace MagicCube.Game;

// The marked buttons of the step list.
public static partial class BoxBase
{
    /// <summary>The letter of the step that was replayed last.</summary>
    public static Label? NowStepButton { get; set; }

    /// <summary>The letter of the step at which auto-play was told to begin.</summary>
    public static Label? NowStepButton1 { get; set; }
}
