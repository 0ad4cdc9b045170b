namespace MagicCube.Game;

/// <summary>The layer window, with a switch for each layer of the polyhedron in play.</summary>
public sealed class DelegateControl : Component
{
    private const int LayerOn = -1;

    /// <summary>For each layer, -1 while it is on and its own number while it is off.</summary>
    private int[] list = [];

    private static AnimationControl Ac => BoxBase.Ac;

    /// <summary>The widget registry.</summary>
    private static AllGuiTran At => BoxBase.allGT;

    /// <summary>Shows or hides the panels round the puzzle, which the window then has to itself.</summary>
    public static void CameraChangeLayer(bool value) => At.MenuList.ForEach(menu => menu.Node.Show(value));

    /// <summary>Opens the window with every layer switched on.</summary>
    public void SetwindowOpen()
    {
        if (BoxBase.isShowWindow || Ac.NowHedra is not { } puzzle)
            return;

        At.SetEnableWindow.Show();
        BoxBase.isShowWindow = true;
        puzzle.ClearSelection();
        Ac.NowRtc.ReturnToRest();

        At.uiGrid.Node.DestroyChildren();
        for (var layer = 0; layer < puzzle.LayerCount; layer++)
        {
            var check = At.uiGrid.Node.Add(Ac.Kv_layerCheck());
            var label = check.GetBelow<Label>();
            label.Text = $"{layer}";
            check.Get<Toggle>().Changed += value => SetLayerEnable(value, label.Text);
        }

        At.uiGrid.Arrange();
        list = [.. Enumerable.Repeat(LayerOn, puzzle.LayerCount)];
        puzzle.EnableAllLayers();
    }

    public static void SetwindowClose()
    {
        At.SetEnableWindow.Hide();
        BoxBase.isShowWindow = false;
    }

    /// <summary>Switches the layer of a number on or off.</summary>
    public void SetLayerEnable(bool value, string id)
    {
        var (puzzle, layer) = (Ac.NowHedra!, int.Parse(id));
        list[layer] = value ? LayerOn : layer;
        puzzle.arrayEnable = Array.FindAll(list, entry => entry != LayerOn);
        puzzle.EnableLayer();
        puzzle.DisableLayer();
    }
}
