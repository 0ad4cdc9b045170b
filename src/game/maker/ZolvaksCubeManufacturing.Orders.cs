namespace MagicCube.Game;

// The button of the order panel, and the list of orders behind it.
public sealed partial class ZolvaksCubeManufacturing
{
    /// <summary>How many orders beyond the lowest the list offers for so many points.</summary>
    public static int SetLevel(int points)
    {
        var level = 1;
        while (level < BuildGrid.HighestOrder - BuildGrid.LowestOrder && points >= CostAfter(level))
            points -= CostAfter(level++);
        return level;

        static int CostAfter(int level) => level switch { < 16 => 1, < 26 => 5, < 36 => 10, < 46 => 15, _ => 20 };
    }

    /// <summary>Does what the panel's mode says: replays a download, or else opens or closes the order list.</summary>
    public void OpenCloseOrder(Label button)
    {
        if (!IsIdle)
            return;

        switch (Gui.UlName.Text)
        {
            case OrderPanelMode.Demo:
                ReplayExhibit(BoxBase.Ac.NowInscube);
                break;
            case OrderPanelMode.Copy:
                ShowPlaybackControls();
                Play(waitPlayNetSteps1());
                break;
            case var _ when button.Text != AllGuiTran.PickerClosed:
                Gui.RestViewPos();
                break;
            case var _ when !BoxBase.isShowWindow:
                OpenOrderList(button);
                break;
        }
    }

    private static void ReplayExhibit(inscube? exhibit)
    {
        if (exhibit is not { isPlay: false })
            return;

        ShowPlaybackControls();
        exhibit.Load(exhibit.NetState);
        exhibit.StartNetDemoPlay();
    }

    private static void OpenOrderList(Label button)
    {
        BoxBase.isShowWindow = true;
        Gui.mScrollView.Node.GetBelow<WrapRowList>().MinIndex = -SetLevel(App.Preferences.GetInt(Keys.OrderPoints));
        Gui.mScrollView.Node.Parent!.MoveTo(0, 0);
        Gui.ReFreshWalkView();
        button.Text = AllGuiTran.PickerOpen;
    }
}
