/*
 * Turns a button's id into one action and runs it, for a tap and for a direct call of OnClick
 * alike. Undo and the replay of switched moves pick one of two handlers by whether the Maker
 * puzzle is in play, and an id without a case of its own falls through to RunOnlineAction.
 * Opening, closing and stopping share BoxBase.isShowWindow, which other input handlers test before
 * they act.
 */
namespace MagicCube.Game;

/// <summary>A button whose action the scene chooses by an id.</summary>
public sealed partial class ClickControl(ButtonId id) : Component
{
    /// <summary>Where the help window is kept while it is closed.</summary>
    public static readonly Vector3 HelpParking = new(0, 5000, 0);

    public ButtonId id { get; } = id;

    /// <summary>The widget registry.</summary>
    private static AllGuiTran AG => BoxBase.allGT;

    /// <summary>
    /// False while no exhibit is in play, since a null NowInscube gives a null name.
    /// </summary>
    private static bool IsMakerInPlay => BoxBase.Ac.NowInscube?.Name == PuzzleNames.Maker;

    /// <summary>Runs the action, as a tap does.</summary>
    public void OnClick()
    {
        Action action = id switch
        {
            ButtonId.OpenHelp => OpenHelp,
            ButtonId.CloseHelp => CloseHelp,
            ButtonId.StopSolving => StopSolving,
            ButtonId.MoreApps => () => App.Host.Call(OfferWall.MoreApps),
            ButtonId.HelpPage => () => Pages.Open(Pages.HelpPageUrl),
            ButtonId.StorePage => () => Pages.Open(Pages.StorePageUrl),
            ButtonId.PrivacyPage => () => Pages.Open(Pages.PrivacyPageUrl),
            ButtonId.DisableLayers => DisableLayers,
            ButtonId.PruneSlots => PruneSlots,
            ButtonId.ResetExhibit => ResetExhibit,
            ButtonId.ReplaySwitched => IsMakerInPlay ? MakerReplaySwitched : ExhibitReplaySwitched,
            ButtonId.Undo => IsMakerInPlay ? UndoMakerMove : UndoExhibitMove,
            _ => RunOnlineAction,
        };
        action();
    }

    protected override void OnTap() => OnClick();

    private static void OpenHelp()
    {
        if (BoxBase.isShowWindow)
            return;

        AG.RestViewPos();
        (BoxBase.isShowWindow, AG.Hwindow.LocalPosition) = (true, Vector3.Zero);
    }

    private static void CloseHelp() => (BoxBase.isShowWindow, AG.Hwindow.LocalPosition) = (false, HelpParking);

    private static void StopSolving()
    {
        if (BoxBase.Bc.gameState == BoxesControl.GameState.Select || !BoxBase.Vb.StartAllStep)
            return;

        // Goes through the button's own command, which its caption selects, so the same refusals
        // apply as for a tap on it.
        AG.StopTran.Get<CubeGui>().OnClick();
        BoxBase.isShowWindow = false;
    }
}
