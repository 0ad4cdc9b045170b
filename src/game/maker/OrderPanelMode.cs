namespace MagicCube.Game;

/// <summary>The texts of the order panel's label, which say what its button does.</summary>
public static class OrderPanelMode
{
    /// <summary>The cube is the player's own: the button opens and closes the order list.</summary>
    public const string Custom = "定制";

    /// <summary>A downloaded made cube is shown: the button replays its moves.</summary>
    public const string Copy = "仿制";

    /// <summary>A downloaded solution of an exhibit is loaded: the button plays it.</summary>
    public const string Demo = "演示";
}
