namespace MagicCube.TileGame;

/// <summary>The board of the tile-clearing game. Its children are the tiles, which it deals and finds by id.</summary>
public sealed partial class test : Component
{
    /// <summary>The values of <see cref="GameMode"/>: levels with targets, or a board that refills for ever.</summary>
    public const int NormalMode = 0, RefillMode = 1;

    /// <summary>How far above the board's first row the deal begins.</summary>
    private const float DealHeight = 1000;

    /// <summary>From a tile's initial id to its index among the board's children.</summary>
    private readonly Dictionary<int, int> HashBoxid = [];

    /// <summary>From a tile's id, as it was when the map was last rebuilt, to its initial id.</summary>
    private readonly Dictionary<int, int> HashInitialId = [];

    public enum GameState
    {
        /// <summary>Taps are accepted.</summary>
        Normal,

        /// <summary>A clear is being resolved, or the round is over.</summary>
        Moving,
    }

    public required int GameMode { get; init; }

    /// <summary>Makes a tile.</summary>
    public required Func<SceneNode> Box { get; init; }

    /// <summary>The sound of the tap that starts a group.</summary>
    public required Sound SwipeSound { get; init; }

    public required Sound LandingSound { get; init; }

    /// <summary>The tiles on the board, in the order of its children.</summary>
    public List<StartMove> AllSm { get; } = [];

    public GameState state { get; private set; }

    /// <summary>Whether the board is at rest. A clear during the deal would make tiles hop and fall at once.</summary>
    public bool TakesTaps => state == GameState.Normal && !AllSm.Exists(tile => tile.ToDownOnoff);

    /// <summary>Deals a new board, which falls into place in a diagonal wave.</summary>
    public void RestGame()
    {
        AllSm.Clear();
        for (var id = 0; id < Cell.Count; id++)
        {
            var home = Cell.Home(id);
            AddTile(home.X, DealHeight + 2 * home.Y + home.X).TargetV = home;
        }

        Renumber();
        RestId();
        (state, NowMovebox, totalMoveBox) = (GameState.Normal, -1, 0);
    }

    /// <summary>The index among the board's children of the tile with an id; -1 when there is none.</summary>
    public int IdToChildId(int id) =>
        HashInitialId.TryGetValue(id, out var initialId) ? HashBoxid.GetValueOrDefault(initialId, -1) : -1;

    private StartMove? TileAt(int id) => IdToChildId(id) is >= 0 and var index ? AllSm[index] : null;

    private StartMove AddTile(float x, float y)
    {
        var tile = Node.Add(Box().At(x, y)).Get<StartMove>();
        AllSm.Add(tile);
        return tile;
    }

    /// <summary>Numbers a full board in list order, which makes both id maps the identity.</summary>
    private void Renumber()
    {
        HashBoxid.Clear();
        foreach (var (index, tile) in AllSm.Index())
            HashBoxid[index] = tile.InitialId = tile.Id = index;
        FindInitialId();
    }

    /// <summary>Rebuilds <see cref="HashInitialId"/> from the ids that the tiles have now.</summary>
    private void FindInitialId()
    {
        HashInitialId.Clear();
        foreach (var tile in AllSm)
            HashInitialId[tile.Id] = tile.InitialId;
    }

    /// <summary>Takes the group out of <see cref="HashBoxid"/>; the later children move up.</summary>
    private void RestBoxId()
    {
        foreach (var tile in SelectedBox)
        {
            HashBoxid.Remove(tile.InitialId);
            for (var later = tile.InitialId + 1; later < Cell.Count; later++)
            {
                if (HashBoxid.TryGetValue(later, out var index))
                    HashBoxid[later] = index - 1;
            }
        }
    }
}
