namespace MagicCube.TileGame;

/// <summary>A tile of the board: its colour, and its share in selecting a group.</summary>
public sealed partial class StartMove : Component
{
    private const int TappedSpeed = 600;

    /// <summary>The id of the tile's cell. It changes when a move lands.</summary>
    public int Id { get; set; }

    /// <summary>The id at the deal, which fixes the tile's order among the board's children.</summary>
    public int InitialId { get; set; }

    /// <summary>The tile's place in <see cref="TilePalette.Colors"/>.</summary>
    public int ColorIndex { get; private set; }

    /// <summary>The tile joins the group in its next frame.</summary>
    public bool IsSelect { get; private set; }

    /// <summary>The tile is a member of the group, and is drawn white.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>What the tile's taps and landings are heard through.</summary>
    public required SoundSource Source { get; init; }

    /// <summary>The tile's sprite.</summary>
    public Sprite tempU => field ??= Node.Children[0].Get<Sprite>();

    /// <summary>The board.</summary>
    private test tes { get; set; } = null!;

    /// <summary>Paints the tile in a colour of the palette; any other index changes nothing.</summary>
    public void SelectColor(int index)
    {
        if (index >= 0 && index < TilePalette.Colors.Count)
            (ColorIndex, tempU.Color) = (index, TilePalette.Colors[index]);
    }

    /// <summary>Joins the group, and marks the neighbours that are to follow.</summary>
    internal void JoinGroup()
    {
        FindBoundBox();
        tempU.Color = Rgba.White;
        (IsSelect, IsSelected) = (false, true);
        tes.SelectedBox.Add(this);
    }

    internal void LeaveGroup()
    {
        SelectColor(ColorIndex);
        IsSelected = false;
    }

    protected override void OnStart()
    {
        tes = Node.Parent!.Get<test>();
        SelectColor(App.Random.Next(TilePalette.Colors.Count));
    }

    protected override void OnFrame()
    {
        Move();
        if (IsSelect)
            JoinGroup();
    }

    protected override void OnTap()
    {
        if (!tes.TakesTaps)
            return;

        // A quick second tap must act on the whole group, not on as much of it as has turned white.
        tes.CompleteGroup();
        if (IsSelected)
            tes.ClearGroup();
        else
            StartGroup();
    }

    private void StartGroup()
    {
        Speed = TappedSpeed;
        Source.Play(tes.SwipeSound);
        tes.PrepareForGroup();
        FindBoundBox();
        tes.ShowHint(!IsSelected);
    }

    /// <summary>One selection step: marks the unselected neighbours of this colour, and with them the tile.</summary>
    private void FindBoundBox()
    {
        foreach (var neighbour in tes.MatchingNeighbours(this).Where(tile => !tile.IsSelected))
            neighbour.IsSelect = IsSelect = IsSelected = true;
    }
}
