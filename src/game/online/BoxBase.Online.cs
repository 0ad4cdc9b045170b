namespace MagicCube.Game;

public static partial class BoxBase
{
    /// <summary>The name of the player whose cube or moves were last picked for download.</summary>
    public static string NetAuthor { get; set => field = Label.Escape(value); } = "";
}
