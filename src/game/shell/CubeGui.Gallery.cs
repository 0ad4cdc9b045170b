/*
 * Takes the player from the puzzle in play back to the gallery. ReturnToGallery refuses while
 * something turns, slides or waits in the dialogue; otherwise it puts the puzzle away by its kind,
 * clears the play screen, and then switches the state and the cameras. NowInscube is set to null
 * only near the end, because LeaveHandTurnedPuzzle still reads it. The parking places are shared
 * with the commands that show the dialogue's third buttons.
 */
namespace MagicCube.Game;

// The command that leaves any puzzle.
public sealed partial class CubeGui
{
    /// <summary>Where the dialogue's third buttons are kept while they have nothing to do.</summary>
    internal static readonly Vector3 DemoParking = new(0, -1060, 0), ResetParking = new(0, -1000, 0);

    /// <summary>Where the dialogue's third button shows.</summary>
    internal static readonly Vector3 ThirdButtonPlace = new(0, -175, 0);

    /// <summary>The step bar's place when it is scrolled to nowhere.</summary>
    private static readonly Vector3 StepBarHome = new(0, 80, 0);

    /// <summary>
    /// The isHandle test comes before Puzzle, so a ClassicCube is not asked for an
    /// IHandTurnedPuzzle.
    /// </summary>
    private static bool IsPuzzleBusy =>
        BoxBase.RCM.isNetPlay
        || (AC.NowMegecCube.isHandle && Puzzle.isReturn())
        || (PuzzleName == PuzzleNames.Maker && Statu.BoxesState != Statu.Normal);

    /// <summary>Leaving from under the dialogue would strand it on top of the gallery.</summary>
    private static bool IsDialogueUp => !AG.MenuList[Menus.Dialogue].pos.IsAt(AG.MenuList[Menus.Dialogue].InitPos);

    private void ReturnToGallery()
    {
        if (BoxBase.isShowWindow)
            return;

        // Done before the checks below, so a tap that they refuse still ends the demonstration,
        // and a later tap can succeed once the turn is over.
        BoxBase.allPos.Clear();
        BoxBase.isDemoPlay = false;
        AG.UL_StepName.Text = "";
        if (AC.IsBrowsing || IsBusy || IsSliding || IsPuzzleBusy || IsDialogueUp)
            return;

        if (AC.NowMegecCube.isHandle)
            LeaveHandTurnedPuzzle();
        else
            LeaveClassicCube();
        ClearPlayScreen();

        AC.selectState = SelectState.Selelct;
        AC.IconCamera.Enabled = true;
        AC.IvCamera.Node.Active = false;
        AC.NowRtc.ReturnToRest();
        AC.NowInscube = null;

        App.Preferences.SetFloat(Keys.PlaybackSpeed, AG.UsNetPlaySpeed.Value);
        App.Preferences.SetFloat(Keys.StepPause, AG.Ui_Sd1.Value);
        Disable(AG.SelectTran);
        // VisibleTran names the button that a later command enables again, so it must not go on
        // naming one that belonged to the puzzle just left.
        BoxBase.VisibleTran = Node;
    }

    private static void LeaveHandTurnedPuzzle()
    {
        Puzzle.ClearSelection();
        Puzzle.boxStatu = BoxStatu.select;
        AG.UIL_FormulaStep.Text = "";
        // With no exhibit in play, only the selection, the box state and the formula text need
        // resetting.
        if (AC.NowInscube is not { } exhibit)
            return;

        AG.RestViewPos();
        exhibit.adOnly = false;
        exhibit.CloseChallengePopup();
        AG.SelectOrder.Hide();
        if (exhibit.Name == PuzzleNames.Maker)
            exhibit.Node.Children[0].FindBelow<BoxCollider>()?.Enabled = false;
    }

    private static void ClearPlayScreen()
    {
        (AG.UL_stepPan.Node.LocalPosition, AG.UL_stepPan.ClipOffset) = (StepBarHome, Vector2.Zero);
        (AG.DemoButton.LocalPosition, AG.RePosButton.LocalPosition) = (DemoParking, ResetParking);

        foreach (var control in new[] { AG.stepScrollBars, AG.StepBackTran, AG.OpenUpMake, AG.OpenNetMake })
            control.Hide();
        foreach (var group in AG.LocatorTextures.Concat([AG.FormulaParent, AG.StepLabels, AG.SliderSpeed]))
            group.Active = false;

        AG.MenuList[Menus.Commands].TargetPos = MenuControl.Down;
        AG.MenuList[Menus.Commands].SlideFast();
        AG.MenuList[Menus.TopBar].SlideFast();
    }
}
