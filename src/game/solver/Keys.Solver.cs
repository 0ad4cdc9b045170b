namespace MagicCube.Game;

public static partial class Keys
{
    /// <summary>The length of the solution that the last silent run found.</summary>
    public const string SysSteps = "SysSteps";
}
