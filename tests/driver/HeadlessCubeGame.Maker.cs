namespace MagicCube.Driver;

// Building and swiping the made cube. Its places are measured in blocks from its middle.
public sealed partial class HeadlessCubeGame
{
    /// <summary>Points enough for every order.</summary>
    public const int AllOrderPoints = 355;

    /// <summary>A player in the maker's exhibit who has just built a cube.</summary>
    public static HeadlessCubeGame Making(int order, int seed = 1)
    {
        var game = Playing(PuzzleNames.Maker, seed);
        game.Preferences.SetInt(Keys.OrderPoints, AllOrderPoints);
        game.ChooseOrder(order);
        game.WaitForMaker();

        // A long build outlasts the patience of the idle spin.
        game.Tap(new Vector2(Screen.Width - 1, Screen.Height / 2));
        game.Settle();
        return game;
    }

    /// <summary>Opens the order list, scrolls to an order and taps it.</summary>
    public void ChooseOrder(int order)
    {
        Press(OrderPanelMode.Custom);
        var extraOrders = ZolvaksCubeManufacturing.SetLevel(Preferences.GetInt(Keys.OrderPoints));
        BoxBase.allGT.mScrollView.Progress = (float)(order - BuildGrid.LowestOrder) / extraOrders;
        Step();
        Tap($"{order}M");
    }

    /// <summary>Runs until the made cube neither grows nor turns.</summary>
    public void WaitForMaker() => RunUntil(() => Statu.BoxesState == Statu.Normal);

    /// <summary>The screen pixel that shows a place of the made cube.</summary>
    public Vector2 MakerPoint(Vector3 place) =>
        Scene.MainCamera!.ToScreen(BoxBase.RCM.Node.ToWorld(place * BuildGrid.Pitch)).AsVector2();

    /// <summary>Swipes from one place of the made cube to another, and waits for the turn if there is one.</summary>
    public void SwipeMaker(Vector3 from, Vector3 to, int frames = 4, bool twoFingers = false)
    {
        Drag(MakerPoint(from), MakerPoint(to), frames, twoFingers);
        WaitForMaker();
    }
}
