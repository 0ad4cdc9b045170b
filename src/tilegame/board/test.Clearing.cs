namespace MagicCube.TileGame;

// Clearing a group: its tiles explode one by one, each for more points than the one before.
public sealed partial class test
{
    private const int FirstTilePoints = 5, PointsStep = 10;

    /// <summary>How far the pop-up of a clear's total rises.</summary>
    private const float TotalRise = 100;

    private static readonly Wait BetweenExplosions = Wait.Seconds(0.1f);

    private bool isClearDue;

    /// <summary>The clear sequence has removed its last tile.</summary>
    private bool IsBoomOver;

    /// <summary>Holds the tiles that have left the board and wait to explode, in the order of their ids.</summary>
    public required SceneNode Recycle { get; init; }

    /// <summary>The score label, which the points fly to. It has the same parent as the board.</summary>
    public required SceneNode TargtShowLabel { get; init; }

    /// <summary>Makes a points pop-up.</summary>
    public required Func<SceneNode> TextLabel { get; init; }

    /// <summary>Makes an explosion in a colour.</summary>
    public required Func<Rgba, SceneNode> Ex { get; init; }

    /// <summary>The score, which is kept across levels.</summary>
    public int NowScore { get; set; }

    /// <summary>The score label's text.</summary>
    private Label LaberNumber => TargtShowLabel.Get<Label>();

    /// <summary>The score label's roll-up.</summary>
    private ShowTargetText tempTarget => TargtShowLabel.Get<ShowTargetText>();

    /// <summary>What a group of so many tiles is worth.</summary>
    public static int PointsFor(int tiles) => tiles * FirstTilePoints + tiles * (tiles - 1) / 2 * PointsStep;

    /// <summary>Takes the group off the board and plans what follows; the next board step sets it going.</summary>
    internal void ClearGroup()
    {
        state = GameState.Moving;
        if (GameMode == NormalMode)
            IsHaveToDownBox = IsBoxOnHaveTODownBox();
        RestBoxId();
        DeleteBox(GameMode);
        SortTransform();
        if (GameMode == RefillMode)
            NewBoxPos();
        (NowMovebox, totalMoveBox) = (0, AllSm.Count(tile => tile.IsIdChanged));
        isClearDue = true;
    }

    /// <summary>Moves the tiles of <see cref="SelectedBox"/> to <see cref="Recycle"/>, lowest id first.</summary>
    private void SortTransform()
    {
        Sort(SelectedBox);
        foreach (var tile in SelectedBox)
        {
            Recycle.Add(tile.Node);
            tile.Enabled = tile.Node.Get<Collider>().Enabled = false;
            AllSm.Remove(tile);
        }

        SelectedBox.Clear();
    }

    /// <summary>The clear sequence.</summary>
    private IEnumerable<Wait> ShowDestroy(int count)
    {
        var before = NowScore;
        for (var done = 0; done < count; done++)
        {
            var tile = Recycle.Children[0].Get<StartMove>();
            var (start, points) = (NowScore, FirstTilePoints + done * PointsStep);
            NowScore += points;
            OnDestroyBox(tile);
            InsTantiateText(tile, points);
            TileSounds.Pop(done).Play();
            yield return BetweenExplosions;

            tempTarget.Roll(start, NowScore);
            if (done == count - 1)
            {
                ReleaseNewTiles();
                InsTrantiateTatalText(tile.Node.LocalPosition, before);
                IsBoomOver = true;
            }

            BoxOnBoxToDown(tile.Id);
        }
    }

    /// <summary>Destroys a tile in an explosion.</summary>
    private void OnDestroyBox(StartMove tile)
    {
        Spawn(Ex(TilePalette.Colors[tile.ColorIndex]).Named("Z"), tile.Node.LocalPosition, Burst.Scale);
        tile.Node.Destroy();
    }

    /// <summary>Sends a tile's points flying to the score label.</summary>
    private void InsTantiateText(StartMove tile, int points) =>
        AddPopUp(tile.Node.LocalPosition, 100, points).IsOn = true;

    /// <summary>Raises the points of a whole clear from the place of its last tile.</summary>
    private void InsTrantiateTatalText(Vector3 place, int scoreBefore)
    {
        var total = AddPopUp(place, 10, NowScore - scoreBefore);
        total.TotalPos = new Vector3(TargtShowLabel.LocalPosition.X, place.Y + TotalRise, 0);
        (total.myColor, total.IsShowTotalOn) = (Rgba.Yellow, true);
    }

    private ShowText AddPopUp(Vector3 place, float scale, int points)
    {
        var popUp = Spawn(TextLabel(), place, scale).Get<ShowText>();
        (popUp.addNumber, popUp.textTarget) = (points, TargtShowLabel);
        return popUp;
    }

    /// <summary>Puts an effect over the board.</summary>
    private SceneNode Spawn(SceneNode effect, Vector3 place, float scale) =>
        Node.Parent!.Add(effect.At(place.X, place.Y).Scaled(new Vector3(scale, scale, 1)));
}
