namespace MagicCube.Game;

// The colour that the player has picked for entering a real cube.
public static partial class BoxBase
{
    /// <summary>The selected button of the palette.</summary>
    public static ColorButton? NowEditCB { get; set; }

    /// <summary>The selected colour; 0 while none is.</summary>
    public static int NowEditColorId => NowEditCB?.ColorId ?? 0;
}
