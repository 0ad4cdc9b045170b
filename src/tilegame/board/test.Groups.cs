namespace MagicCube.TileGame;

// The selected group, the test for a remaining pair, and the hint that points one out.
public sealed partial class test
{
    private const float BlinkSeconds = 2;

    /// <summary>The hint's alpha over one blink.</summary>
    private static readonly Curve curve = new((0, 0), (BlinkSeconds / 2, 1), (BlinkSeconds, 0));

    /// <summary>Whether the hint blinks.</summary>
    private bool FlashOn;

    /// <summary>The time at which the hint begins to blink.</summary>
    private float waitTime;

    /// <summary>How far the hint is into its blink.</summary>
    private float NowTime;

    /// <summary>The hint tile's sprite.</summary>
    private Sprite? myUi;

    /// <summary>The current group.</summary>
    public List<StartMove> SelectedBox { get; } = [];

    internal IEnumerable<StartMove> MatchingNeighbours(StartMove tile) =>
        Cell.Neighbours(tile.Id).Select(TileAt).OfType<StartMove>().Where(other => other.ColorIndex == tile.ColorIndex);

    /// <summary>Grows the group to its full size at once.</summary>
    internal void CompleteGroup()
    {
        while (AllSm.Find(tile => tile.IsSelect) is { } marked)
            marked.JoinGroup();
    }

    internal void PrepareForGroup()
    {
        IsBoomOver = false;
        FindInitialId();
        SelectedBox.Clear();
        RestColor();
    }

    /// <summary>Lets the hint, if there is one, blink again, or stops it with its tile in full view.</summary>
    internal void ShowHint(bool isShown)
    {
        FlashOn = isShown;
        if (!isShown)
            myUi?.Alpha = 1;
    }

    /// <summary>Ends the group: its tiles take their colour back.</summary>
    private void RestColor()
    {
        foreach (var tile in AllSm.Where(tile => tile.IsSelected))
            tile.LeaveGroup();
    }

    /// <summary>The pair test. While two neighbours share a colour, play goes on with a hint at the first.</summary>
    private bool IsSameExposure()
    {
        FindInitialId();
        if (AllSm.Find(tile => MatchingNeighbours(tile).Any()) is not { } first)
            return false;

        state = GameState.Normal;
        (myUi, waitTime, NowTime, FlashOn) = (first.tempU, App.Clock.Time + App.Random.Next(1, 3), 0, true);
        return true;
    }

    /// <summary>One frame of the hint's blinking.</summary>
    private void FlashBox()
    {
        if (myUi is not { Node.IsDestroyed: false } || App.Clock.Time <= waitTime)
            return;

        NowTime += App.Clock.DeltaTime;
        myUi.Alpha = curve.At(NowTime);
        if (NowTime >= BlinkSeconds)
            NowTime = 0;
    }
}
