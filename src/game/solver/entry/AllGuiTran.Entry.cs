namespace MagicCube.Game;

// The widgets for entering a real cube.
public sealed partial class AllGuiTran
{
    /// <summary>The palette.</summary>
    public SceneNode ButtonsTextures { get; internal set; } = null!;

    /// <summary>The buttons of the palette, by colour.</summary>
    public List<ColorButton> AllColorButton { get; } = [];

    /// <summary>The switch that offers <see cref="RePosButton"/>.</summary>
    public Toggle RePosSwitch { get; internal set; } = null!;
}
