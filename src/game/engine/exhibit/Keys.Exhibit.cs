namespace MagicCube.Game;

// The keys of the exhibit cubes' own.
public static partial class Keys
{
    /// <summary>How many openings of exhibits have counted towards an advert.</summary>
    public const string AdvertisingClicks = "AdvertisingClicks";

    /// <summary>1 once the puzzle has stored what it needs from its first start.</summary>
    public static string OnlyOne(string puzzle) => puzzle + "Onlyone";

    /// <summary>The level that was started last.</summary>
    public static string ChosenLevel(string puzzle) => puzzle + "Uslect";
}
