namespace MagicCube.Game;

// The colours of the slots as a text, and the stored list of the player's moves.
public sealed partial class HedraControl
{
    /// <summary>The items of the move list that are stored for each side of the puzzle.</summary>
    private const int ItemsPerSide = 30;

    private string StepsKey => Keys.Steps(MyBox.Name);

    /// <summary>The items of the stored move list. A move has one for each of its layers.</summary>
    private int StepCount => Items(App.Preferences.GetString(StepsKey)).Length;

    private bool IsStepListFull => StepCount >= SideCount * ItemsPerSide;

    /// <summary>Whether every side shows one colour, whichever that is.</summary>
    public bool isRestedBox() => InitBlockArray
        .Where(slot => !slot.isSkip)
        .GroupBy(slot => slot.InitColorId, slot => slot.ColorId)
        .All(side => side.Distinct().Count() == 1);

    /// <summary>The state text: the colour of every slot, each followed by a comma.</summary>
    public string ChangeStatusave() => string.Concat(InitBlockArray.Select(slot => $"{slot.ColorId},"));

    /// <summary>Whether a state text and a move list are both sound for this puzzle. It changes nothing.</summary>
    public bool Accepts(string state, string steps) => ReadState(state) is not null && ReadMoves(steps) is not null;

    /// <summary>Shows a state text, which ends any selection or playback. An unsound one changes nothing.</summary>
    public void Load(string state)
    {
        if (state.Length == 0)
            return;

        if (ReadState(state) is not { } colors)
        {
            Log.Error($"{Name} cannot show the state \"{state}\".");
            return;
        }

        StopPlayback();
        ClearTurn();
        foreach (var (slot, color) in InitBlockArray.Zip(colors))
        {
            slot.Twin.colorId = slot.ColorId = color;
            slot.Twin.Paint();
        }
    }

    /// <summary>Shows the game as it was left, if one is stored.</summary>
    public void LoadStoredGame() => Load(App.Preferences.GetString(Keys.State(MyBox.Name)));

    /// <summary>Shows the count of the player's moves.</summary>
    public void restStepText() => Gui.UL_Step.Text = IsStepListFull ? "Max" : $"{StepCount}";

    private static string[] Items(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);

    private int[]? ReadState(string state)
    {
        var colors = Array.ConvertAll(Items(state.Trim()), item => int.TryParse(item, out var color) ? color : -1);
        var isSound = colors.Length == InitBlockArray.Count && colors.All(color => color >= 0 && color < SideCount);
        return isSound ? colors : null;
    }

    private List<HedraMove>? ReadMoves(string steps) =>
        HedraMove.ReadList(steps) is { } moves && moves.All(CanPlay) ? moves : null;

    private bool CanPlay(HedraMove move) =>
        move.Axis < AxisCount
        && move.Steps > 0 && move.Steps < splitAngleCount
        && move.Layers.Max() < LayerCount && move.Layers.Distinct().Count() == move.Layers.Count;

    private void Record(HedraMove move)
    {
        if (!IsStepListFull)
            App.Preferences.SetString(StepsKey, $"{App.Preferences.GetString(StepsKey)}{move},");
    }
}
