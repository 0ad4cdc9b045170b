namespace MagicCube.Game;

/// <summary>
/// A command button of the play screen. It runs the command that its caption names, so rewriting the caption changes
/// what it does. A command that must be refused does nothing and shows nothing.
/// </summary>
public sealed partial class CubeGui : Component
{
    /// <summary>The button's caption.</summary>
    private Label UL_name => field ??= Node.GetBelow<Label>();

    /// <summary>The sliding panel that holds the button.</summary>
    private MenuControl menu => field ??= Node.FindAbove<MenuControl>()!;

    /// <summary>The main controller.</summary>
    private static AnimationControl AC => BoxBase.Ac;

    /// <summary>The widget registry.</summary>
    private static AllGuiTran AG => BoxBase.allGT;

    /// <summary>The controller of the ClassicCube in play.</summary>
    private static BoxesControl Bc => BoxBase.Bc;

    /// <summary>The registry of the ClassicCube in play.</summary>
    private static _Variables Vb => BoxBase.Vb;

    private static bool IsSliding => BoxBase.GuiIsMoving;

    /// <summary>The ClassicCube is in the middle of a turn.</summary>
    private static bool IsBusy => Bc.State == BoxesState.Moving;

    /// <summary>Runs the command, as a tap does.</summary>
    public void OnClick()
    {
        if (BoxBase.NowSelectPhoneTran is not null)
            return;

        var isHandTurned = AC.NowMegecCube.isHandle;
        Action? command = UL_name.Text switch
        {
            Captions.NewGame => PrepareNewGame,
            Captions.Scramble => Scramble,
            Captions.AskToSolve => AskToSolve,
            Captions.Start => StartSolving,
            Captions.Stop => StopSolving,
            Captions.StepForward => StepForward,
            Captions.Undo => Undo,
            Captions.BeginEntry => BeginEntry,
            Captions.LoadEntry => LoadEntry,
            Captions.SolveEntry => SolveEntry,
            Captions.Check => Check,
            Captions.Continue => Continue,
            Captions.ResetEntry => ResetEntry,
            Captions.LeaveEntry => LeaveEntry,
            Captions.Demonstrate => isHandTurned ? DemonstrateDownload : DemonstrateClassicCube,
            Captions.Pause => isHandTurned ? PauseDownload : PauseClassicCube,
            Captions.Back => isHandTurned ? BackFromDownload : BackToClassicCube,
            Captions.NextStep => NextStep,
            Captions.Download => Download,
            Captions.Gallery => ReturnToGallery,
            _ => null,
        };
        command?.Invoke();
    }

    protected override void OnTap() => OnClick();

    private static void Enable(params ReadOnlySpan<SceneNode?> buttons)
    {
        foreach (var button in buttons)
            BoxBase.SetTransVisible(button, true);
    }

    private static void Disable(params ReadOnlySpan<SceneNode?> buttons)
    {
        foreach (var button in buttons)
            BoxBase.SetTransVisible(button, false);
    }

    /// <summary>Enables the button of the command before, and keeps this one disabled until the next command.</summary>
    private void TakeBaton()
    {
        Enable(BoxBase.VisibleTran);
        BoxBase.VisibleTran = Node;
        Disable(Node);
    }
}
