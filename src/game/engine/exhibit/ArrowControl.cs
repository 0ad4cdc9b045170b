namespace MagicCube.Game;

/// <summary>
/// A set of turn buttons: the arrow that lies on a puzzle, or a pad on the screen that repeats it. An arrow's holder
/// has three children, for the turn back, the turn forward and the half turn; a pad has the turn forward (pointing
/// up), the turn back and the half turn.
/// </summary>
public sealed class ArrowControl : Component
{
    /// <summary>The parts of an arrow that stay hidden until the finger lifts.</summary>
    public IReadOnlyList<SceneNode> ListTran { get; init; } = [];

    /// <summary>The axis of the selection: "X", "Y" or "Z".</summary>
    public string RotateCode { get; private set; } = "F";

    /// <summary>The selected layers, in the order in which they were tapped.</summary>
    public List<int> ListIndex { get; private set; } = [];

    /// <summary>The node whose three children carry the buttons.</summary>
    public required SceneNode Holder { get; init; }

    public SceneNode HalfTurn => Holder.Children[2];

    public IReadOnlyList<ArrowOnClickForM> Buttons => field ??= Node.AllBelow<ArrowOnClickForM>();

    /// <summary>Has the buttons turn some layers of an exhibit cube.</summary>
    public void Serve(inscube cube, string axis, List<int> layers)
    {
        (RotateCode, ListIndex) = (axis, layers);
        foreach (var button in Buttons)
            button.Serve(cube, inscube.selectListAxis(axis));
    }
}
