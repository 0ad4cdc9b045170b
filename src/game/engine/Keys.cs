namespace MagicCube.Game;

/// <summary>The keys of the preferences. A key that is a method belongs to the puzzle whose name it is given.</summary>
public static partial class Keys
{
    /// <summary>The version that ran last; none on the very first run.</summary>
    public const string AppVersion = "AppVersion";

    /// <summary>1 once the privacy terms are accepted.</summary>
    public const string UserConsent = "UserConsent";

    /// <summary>The player's public id.</summary>
    public const string NetUserId = "NetUserId";

    /// <summary>The points that buy the maker's higher orders.</summary>
    public const string OrderPoints = "Kv6MaxOrder";

    /// <summary>1 while the maker shows a downloaded cube.</summary>
    public const string IsNetMake = "isNetMake";

    public const string PlaybackSpeed = "SliderValue";
    public const string StepPause = "Slider1Value";

    /// <summary>The puzzle's position now.</summary>
    public static string State(string puzzle) => puzzle + "STATE";

    /// <summary>The solved position, stored at the first start.</summary>
    public static string InitState(string puzzle) => puzzle + "INITSTATE";

    /// <summary>The position from which a replay or a free game starts.</summary>
    public static string NetState(string puzzle) => puzzle + "NetState";

    /// <summary>The moves since the scramble.</summary>
    public static string Steps(string puzzle) => puzzle + "STEPS";

    /// <summary>The author and the move count of the downloaded record.</summary>
    public static string NetStep(string puzzle) => puzzle + "NetStep";

    /// <summary>The highest unlocked level.</summary>
    public static string Hight(string puzzle) => puzzle + "HIGHT";

    /// <summary>1 once a free game was solved in few enough moves.</summary>
    public static string RecoverySuccessful(string puzzle) => puzzle + "RecoverySuccessful";

    /// <summary>The value of a slider that remembers it.</summary>
    public static string Slider(string slider) => slider + "Slider";
}
