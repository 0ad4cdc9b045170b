namespace MagicCube.Game;

// The windows of online sharing.
public sealed partial class AllGuiTran
{
    /// <summary>The window that uploads a solved or a made cube; it carries the <see cref="Screenshot"/>.</summary>
    public SceneNode UPDataWindow { get; internal set; } = null!;

    /// <summary>The window that lists the shared records.</summary>
    public RankingWindowControl MakeWindow { get; internal set; } = null!;

    /// <summary>The window that sends a result to the score service.</summary>
    public RandWindowControl RWC { get; internal set; } = null!;

    /// <summary>The button that opens the score service's ranking.</summary>
    public SceneNode rankIconTran { get; internal set; } = null!;

    /// <summary>The window that posts a help request.</summary>
    public HelpRandWindowControl HRW { get; internal set; } = null!;

    /// <summary>The window that lists the help requests.</summary>
    public HelpRankingWindowControl HRWC { get; internal set; } = null!;
}
