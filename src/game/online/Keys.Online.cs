namespace MagicCube.Game;

// The keys of online sharing.
public static partial class Keys
{
    /// <summary>The number of the last day whose start the backend has counted.</summary>
    public const string BonusDay = "LocalTime";

    /// <summary>How many downloads of the player's own records were counted today.</summary>
    public const string OwnDownloadsToday = "ToDayOnlyOneAdd";

    /// <summary>The name last sent to the score service or the help board.</summary>
    public const string PlayerName = "PLAYERNAME";

    /// <summary>The message last sent with a result.</summary>
    public const string PlayerMessage = "PLAYERMESSAGE";

    /// <summary>The message last sent with a help request.</summary>
    public const string PlayerHelpMessage = "PLAYERHELPMESSAGE";
}
