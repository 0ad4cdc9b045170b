namespace MagicCube.Game;

/// <summary>The window that posts the ClassicCube in play to the help board.</summary>
public sealed class HelpRandWindowControl() : SendWindow(Keys.PlayerHelpMessage)
{
    /// <summary>Whether the help board's windows may open: the cube must lie still, in the player's hands.</summary>
    public static bool CanOpen =>
        !BoxBase.isShowWindow && !BoxBase.GuiIsMoving && App.Host.IsOnline && BoxBase.Bc.State == BoxesState.Normal
        && BoxBase.Bc.gameState is BoxesControl.GameState.Normal or BoxesControl.GameState.Init;

    /// <summary>Opens the window.</summary>
    public void RestWindow()
    {
        if (CanOpen)
            OpenSigned();
    }

    protected override Task<string?> ScoreUpdate(string player, string note)
    {
        var cube = CubeStateCode.Of(BoxBase.Vb);
        return App.Online.HelpBoard.PostAsync(
            "/HelpRandUpdata.php",
            ("name", player),
            ("message", note),
            ("prcode", cube.Rotations),
            ("steps", ""),
            ("tid", cube.FaceletIds),
            ("eid", cube.CubieIds),
            ("cubecode", BoxBase.Bc.Name),
            ("fangle", cube.Twists),
            ("userkey", App.DataFolder.DeviceId));
    }
}
