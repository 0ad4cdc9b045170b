namespace MagicCube.Game;

// The preferences of the ClassicCubes, besides those of ClassicCubeSave and CubeStateCode.
public static partial class Keys
{
    /// <summary>The mode of the picture cube.</summary>
    public const string NowIconId = "NowIconId";

    /// <summary>1 while the picture cube hides its centres.</summary>
    public const string IsCenTerNull = "IsCenTerNull";

    /// <summary>1 while the picture cube cuts each picture into nine.</summary>
    public const string IsBibTexture = "IsBibTexture";

    /// <summary>1 once the cube has been saved for the first time.</summary>
    public static string OnlyOnce(string cube) => cube + "OnlyOnce";

    /// <summary>The number of moves since the scramble.</summary>
    public static string NowStep(string cube) => cube + "NowStep";

    /// <summary>The moves since the scramble, such as F/R!/U2/.</summary>
    public static string StepsCode(string cube) => cube + "STEPSCODE";

    /// <summary>The fewest moves in which the cube on a shelf has been solved.</summary>
    public static string BestCount(string shelf) => shelf + "Step";
}
