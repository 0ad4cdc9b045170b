namespace MagicCube.Game;

// The level picker's actions, and what else the widgets ask of the ExhibitCube in play.
public sealed partial class AnimationControl
{
    /// <summary>The earliest game time at which opening an exhibit may show an advert.</summary>
    public float AdTime { get; set; }

    /// <summary>Opens or closes the level picker, by the sign that its button shows.</summary>
    public void OpenCloseOrder(Label sign)
    {
        var gui = BoxBase.allGT;
        if (sign.Text != AllGuiTran.PickerClosed)
        {
            gui.RestViewPos();
        }
        else if (!BoxBase.isShowWindow && NowInscube is { } cube)
        {
            UserPopupListOnClick();
            gui.button_reStart.Hide();
            gui.mdScrollView.Node.GetBelow<WrapRowList>().MinIndex = 1 - cube.MaxLevel;
            gui.mdScrollView.Node.Parent!.LocalPosition = Vector3.Zero;
            gui.RefreshView();
            sign.Text = AllGuiTran.PickerOpen;
        }
    }

    /// <summary>Starts the level that a row of the picker shows, unless it is locked.</summary>
    public void StartUserSelectNumber(Label row)
    {
        if (int.TryParse(row.Text.Replace("Lv.", ""), out var level)
            && (level == inscube.FreeGame || level <= NowInscube?.HighestLevel))
        {
            StartDisruptingCube(level);
        }
    }

    /// <summary>Starts a level on the cube in play.</summary>
    public void StartDisruptingCube(int level)
    {
        if (NowInscube is not { } cube)
            return;

        BoxBase.allGT.RestViewPos();
        cube.UserSelectNumber = level;
        App.Preferences.SetInt(Keys.ChosenLevel(cube.Name), level);
        if (level == inscube.FreeGame)
            App.Preferences.SetString(Keys.NetStep(cube.Name), "");
        cube.reStart(level);
        cube.CloseChallengePopup();
    }

    /// <summary>Gives the pace of the playback slider to whatever is replaying.</summary>
    public void UpPlaySmooth()
    {
        BoxBase.RCM.smooth = inscube.PlaybackSmooth;
        NowInscube?.smooth = inscube.PlaybackSmooth;
    }

    /// <summary>Notes that a picker has opened.</summary>
    private static void UserPopupListOnClick() => BoxBase.isShowWindow = true;
}
