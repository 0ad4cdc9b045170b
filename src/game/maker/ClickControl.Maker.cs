namespace MagicCube.Game;

// What the replay toggle and the undo button do in the maker's exhibit.
public sealed partial class ClickControl
{
    private static void MakerReplaySwitched()
    {
        if (!AG.UtPlayLoop.Value)
            BoxBase.RCM.QuitNetPlay();
    }

    private static void UndoMakerMove()
    {
        if (!BoxBase.isShowWindow)
            BoxBase.RCM.Undo();
    }
}
