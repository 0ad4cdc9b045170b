namespace MagicCube.Game;

/// <summary>A switch of a group whose second one offers the entered cube's reset button.</summary>
public sealed class CheckBoxClick : Component
{
    /// <summary>The switches of the group.</summary>
    private List<Toggle> checkboxes => field ??= Node.Parent!.AllBelow<Toggle>();

    /// <summary>Takes the button away as soon as the switch goes off, whoever switched it.</summary>
    public static void OnActivate(bool isOn)
    {
        if (!isOn)
            PlaceButton(false);
    }

    protected override void OnTap()
    {
        if (!BoxBase.GuiIsMoving)
            PlaceButton(checkboxes[1].Value);
    }

    private static void PlaceButton(bool isShown) =>
        BoxBase.allGT.RePosButton.LocalPosition = isShown ? CubeGui.ThirdButtonPlace : CubeGui.ResetParking;
}
