namespace MagicCube.TileGame;

/// <summary>A tile of the trigger-driven game. It falls until it lands, and knows what it touches.</summary>
public sealed class TObottom(StaticList selection) : Component
{
    private const float FallSpeed = 200;

    /// <summary>The game uses the first colours of the palette: green, blue and red.</summary>
    private const int ColorCount = 3;

    /// <summary>The tile is to join the selection in its next frame.</summary>
    private bool IsCheak;

    /// <summary>The tile has found neighbours of its colour, and is not to be marked again.</summary>
    private bool IsCheaked;

    /// <summary>The tile is falling.</summary>
    public bool ONoff { get; set; } = true;

    /// <summary>The tile above.</summary>
    public SceneNode? TopBox { get; set; }

    /// <summary>The tile below, or the floor.</summary>
    public SceneNode? BottomBox { get; set; }

    /// <summary>The tile to the left, or the wall.</summary>
    public SceneNode? LeftBox { get; set; }

    /// <summary>The tile to the right.</summary>
    public SceneNode? RightBox { get; set; }

    /// <summary>The tile's place in <see cref="TilePalette.Colors"/>.</summary>
    public int ColorIndex { get; private set; }

    /// <summary>Shows the tile's end.</summary>
    public required Action<TObottom> Explode { get; init; }

    /// <summary>The tile's sprite.</summary>
    public Sprite tempU => field ??= Node.Children[0].Get<Sprite>();

    public ColumnsToLeft Column => field ??= Node.Parent!.Get<ColumnsToLeft>();

    private bool IsWhite => tempU.Color == Rgba.White;

    public void Paint(int colorIndex) => (ColorIndex, tempU.Color) = (colorIndex, TilePalette.Colors[colorIndex]);

    protected override void OnStart() => Paint(App.Random.Next(ColorCount));

    protected override void OnFrame()
    {
        if (ONoff)
            Node.LocalPosition -= Vector3.UnitY * (FallSpeed * App.Clock.DeltaTime);
        if (IsCheak)
            JoinSelection();
    }

    protected override void OnTap()
    {
        CompleteSelection();
        if (IsWhite)
            RemoveSelection();
        else
            StartSelection();
    }

    /// <summary>Lets the selection spread to its end at once, so that a quick tap finds none of it pending.</summary>
    private void CompleteSelection()
    {
        var tiles = Column.Node.Parent!.AllBelow<TObottom>();
        while (tiles.Find(tile => tile.IsCheak) is { } marked)
            marked.JoinSelection();
    }

    private void RemoveSelection()
    {
        TileSounds.Pop(selection.AllCheakedBox.Count).Play();
        foreach (var tile in selection.AllCheakedBox)
        {
            Explode(tile);
            tile.Node.Destroy();
        }

        selection.AllCheakedBox.Clear();
    }

    private void StartSelection()
    {
        TileSounds.Tap.Play();
        foreach (var tile in selection.AllCheakedBox)
            (tile.tempU.Color, tile.IsCheaked) = (selection.BoxColor, false);
        selection.AllCheakedBox.Clear();
        OnCheak();
    }

    private void JoinSelection()
    {
        // A tile at the rim of the group can be marked again after it has joined.
        if (!IsWhite)
        {
            selection.AllCheakedBox.Add(this);
            (selection.BoxColor, tempU.Color) = (tempU.Color, Rgba.White);
        }

        OnCheak();
        IsCheak = false;
    }

    /// <summary>The neighbour check: marks the touching tiles of this colour, and with them the tile itself.</summary>
    private void OnCheak()
    {
        foreach (var box in (ReadOnlySpan<SceneNode?>)[TopBox, BottomBox, LeftBox, RightBox])
        {
            if (box?.Find<TObottom>() is { IsLive: true, IsCheaked: false } tile && tile.ColorIndex == ColorIndex)
                tile.IsCheak = IsCheak = IsCheaked = true;
        }
    }
}
