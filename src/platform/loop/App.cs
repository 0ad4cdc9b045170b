namespace MagicCube.Platform;

/// <summary>The running game's surroundings, within every component's reach. A process runs one at a time.</summary>
public static class App
{
    public static FrameLoop Loop { get; internal set; } = null!;

    public static Scene Scene => Loop.Scene;

    public static Clock Clock => Loop.Clock;

    public static TouchScreen Touches => Loop.Touches;

    public static Mouse Mouse => Loop.Mouse;

    public static Random Random => Loop.Random;

    public static PreferenceStore Preferences => Loop.Preferences;

    public static Settings Settings => Loop.Settings;

    public static DataFolder DataFolder => Loop.DataFolder;

    public static IHost Host => Loop.Host;

    public static OnlineServices Online => Loop.Online;
}
