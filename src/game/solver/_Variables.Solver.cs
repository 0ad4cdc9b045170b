namespace MagicCube.Game;

// What the solver remembers between the turns of a run.
public sealed partial class _Variables
{
    /// <summary>A full run is under way: the end of every turn asks the solver for the next.</summary>
    public bool StartAllStep { get; set; }

    /// <summary>The cube has just been solved, and its controller has yet to show the outcome.</summary>
    public bool IsOnce { get; set; }

    /// <summary>The running stage may decide afresh; false while it plays a list of turns.</summary>
    public bool IsCheckTc { get; set; }

    /// <summary>The armed case of the running stage, kept while the stage's own field is idle during a turn.</summary>
    public int State_Now { get; set; }

    /// <summary>The place in the list being played: counted from 1 in the layer method, from 0 in CFOP.</summary>
    public int step { get; set; }

    /// <summary>A list of turns of the layer method has been built and is being played.</summary>
    public bool IsStartListMove { get; set; }

    /// <summary>The cubie that the running stage is bringing home.</summary>
    public EveryBox? WillMoveEb { get; set; }

    /// <summary>The top facelet of the solved piece that a last-layer cycle goes round.</summary>
    public TextureControl? HomingTc { get; set; }

    /// <summary>The direction of the armed quarter twist of two centres: 1 or -1.</summary>
    public int IsAngleInveser { get; set; } = 1;
}
