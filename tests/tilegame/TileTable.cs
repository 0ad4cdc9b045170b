namespace MagicCube.TileGame.Tests;

/// <summary>A tile scene as a player sees it: cells to tap, and the colours that lie in them.</summary>
internal sealed class TileTable : HeadlessGame
{
    public TileTable(string scene, int seed = 1, int framesPerSecond = 60) : base(TileScenes.All, seed)
    {
        FrameTime = 1f / framesPerSecond;
        Loop.LoadScene(scene);
        Step();
    }

    public test Board => field ??= Scene.Canvas.GetBelow<test>();

    public bool IsOver => Scene.Canvas.FindBelow<ShowGameOver>() is not null;

    public List<string> Texts => Scene.Canvas.AllBelow<Label>().ConvertAll(label => label.Text);

    /// <summary>The cells whose tiles are drawn white.</summary>
    public HashSet<(int X, int Y)> WhiteCells =>
        [.. Faces.Where(face => face.Color == Rgba.White).Select(CellOf)];

    private IEnumerable<Sprite> Faces =>
        Scene.Canvas.AllBelow<Sprite>().Where(sprite => sprite is { Name: "Face", IsLive: true });

    public void TapCell((int X, int Y) cell) =>
        Tap(Scene.CanvasToScreen(new Vector2(cell.X * 60 - 270, cell.Y * 60 - 410)));

    public void DoubleTap((int X, int Y) cell)
    {
        TapCell(cell);
        TapCell(cell);
    }

    public void AwaitDeal() => RunUntil(() => Board.AllSm.Count == 100 && Board.TakesTaps, 10);

    /// <summary>Repaints the dealt board: rows of colour digits, top first, over a pattern without pairs.</summary>
    public void Arrange(params string[] bottomRows)
    {
        AwaitDeal();
        foreach (var tile in Board.AllSm)
            tile.SelectColor(ColorIn(bottomRows, tile.Id % 10, tile.Id / 10) ?? 3 + (tile.Id + tile.Id / 10) % 2);
    }

    /// <summary>The colours on the screen. Every tile must lie exactly in a cell, on the floor or on another.</summary>
    public ReferenceBoard Read()
    {
        var board = ReadAtRest();
        Assert.True(board is not null, "A tile lies between cells or over a gap.");
        return board;
    }

    /// <summary>The colours on the screen, or null while any tile is still on its way.</summary>
    public ReferenceBoard? ReadAtRest()
    {
        List<List<int>> columns = [];
        foreach (var face in Faces.OrderBy(face => face.Node.Position.Y))
        {
            var place = PlaceOf(face);
            if (place != Vector2.Round(place))
                return null;

            var (x, y) = ((int)place.X, (int)place.Y);
            while (columns.Count <= x)
                columns.Add([]);
            if (columns[x].Count != y)
                return null;
            columns[x].Add(TilePalette.Colors.ToList().IndexOf(face.Color with { A = 1 }));
        }

        return new ReferenceBoard(columns);
    }

    private static int? ColorIn(string[] rows, int x, int y) =>
        y < rows.Length && x < rows[^(y + 1)].Length && rows[^(y + 1)][x] is not '.' and var digit ? digit - '0' : null;

    private static (int X, int Y) CellOf(Sprite face)
    {
        var place = PlaceOf(face);
        Assert.Equal(Vector2.Round(place), place);
        return ((int)place.X, (int)place.Y);
    }

    /// <summary>Where a tile lies, counted in cells from the bottom left one.</summary>
    private static Vector2 PlaceOf(Sprite face) => (face.Node.Position.AsVector2() + new Vector2(270, 410)) / 60;
}
