namespace MagicCube.Game;

/// <summary>What a move of the ClassicCube was made for.</summary>
public static class SolveStage
{
    public const int Downloaded = -2;
    public const int User = -1;

    // The layer method.
    public const int WhiteCross = 0;
    public const int BottomCorners = 1;
    public const int MiddleEdges = 2;
    public const int TopCross = 3;
    public const int TopFace = 4;
    public const int TopCorners = 5;
    public const int TopEdges = 6;

    /// <summary>Turning the centres home, which ends either method on a cube whose centres have a way up.</summary>
    public const int Centers = 7;

    // CFOP, which runs cross, F2L, OLL, PLL.
    public const int Oll = 8;
    public const int Pll = 9;
    public const int F2L = 10;
    public const int CfopCross = 11;
}
