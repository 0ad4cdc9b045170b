namespace MagicCube.Game;

// The actions on an ExhibitCube.
public sealed partial class ClickControl
{
    /// <summary>Whether the gallery shows a cube that has a game to reset.</summary>
    public static bool CanResetExhibit => BoxBase.Ac.NowInscube is { boxStatu: BoxStatu.select, HasStoredGame: true };

    /// <summary>The root of the slots that <see cref="ButtonId.PruneSlots"/> looks through.</summary>
    public SceneNode? p { get; init; }

    private static void ResetExhibit()
    {
        if (!CanResetExhibit || BoxBase.Ac.NowInscube is not { } cube)
            return;

        App.Preferences.SetString(Keys.NetState(cube.Name), "");
        cube.ResetToSolved();
        cube.UserSelectNumber = 0;
    }

    /// <summary>Leaves a replay for its start position, once the switch is off and no layer turns.</summary>
    private static void ExhibitReplaySwitched()
    {
        if (AG.UtPlayLoop.Value || BoxBase.Ac.NowInscube is not { } cube)
            return;

        cube.isPlay = false;
        if (cube.isStartRotate)
        {
            AG.UtPlayLoop.Value = true;
            return;
        }

        cube.Load(App.Preferences.GetString(Keys.NetState(cube.Name)));
        cube.RestBox();
        AG.OpenNetMakeShow();
        AG.UlName.Text = "定制";
        AG.UbNetSmooth.Node.Hide();
        AG.UtPlayLoop.Node.Hide();
        AG.SelectOrder.Hide();
    }

    private static void UndoExhibitMove()
    {
        if (!BoxBase.isShowWindow)
            BoxBase.Ac.NowInscube?.Undo();
    }

    private void PruneSlots() =>
        p?.AllBelow<textureBase>().FindAll(slot => slot.isDestroy).ForEach(slot => slot.Node.Destroy());
}
