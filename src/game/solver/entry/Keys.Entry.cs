namespace MagicCube.Game;

public static partial class Keys
{
    /// <summary>The colour that was entered on a facelet, plus one.</summary>
    public static string TcInitColor(int homeId) => $"TcInitColor{homeId}";
}
