namespace MagicCube.TileGame;

/// <summary>The scene of the trigger-driven game: columns of tiles that drop onto a floor, beside a wall.</summary>
internal static class TriggerScene
{
    /// <summary>Depths that keep the two kinds of contact from each other and from the tap shapes.</summary>
    private const float StackingDepth = 10, SidewaysDepth = 20;

    /// <summary>
    /// A trigger reaches from near its tile's middle to just past its edge: resting neighbours stay in contact, and
    /// not even the longest frame carries a tile through one.
    /// </summary>
    private const float TriggerLength = 28.5f, TriggerOffset = 16;

    /// <summary>So narrow that a trigger never touches two neighbours at once.</summary>
    private const float TriggerWidth = 16;

    private const float BoundLength = 4000;

    public static void Build(Scene scene)
    {
        var table = Table.Lay(scene);
        var selection = new StaticList();
        table.Add([
            Ui.Text("自由消除", 64).At(Table.Middle, 860),
            Ui.Text("不计分，不限时", 26, color: Theme.QuietText).At(Table.Middle, 785),
            new SceneNode("Bounds")
            {
                Bound(new(BoundLength, Cell.Pitch, 1), new(0, -Cell.Pitch, StackingDepth)),
                Bound(new(Cell.Pitch, BoundLength, 1), new(-Cell.Pitch, 0, SidewaysDepth)),
            },
            new SceneNode("Columns") { Enumerable.Range(0, Cell.Side).Select(Column) },
        ]);

        SceneNode Column(int column) => new("Column", column * Cell.Pitch, 0)
        {
            new ColumnsToLeft(),
            from row in Enumerable.Range(0, Cell.Side)
            select Tile(new TObottom(selection) { Explode = Explode }).At(0, 40 + row * 76 + column * 12),
        };

        void Explode(TObottom tile)
        {
            var burst = table.Add(Burst.Of(TilePalette.Colors[tile.ColorIndex]).Scaled(Burst.Scale));
            burst.Position = tile.Node.Position;
        }
    }

    private static SceneNode Tile(TObottom tile) => Table.Tile(tile)
        .With(Trigger("Bottom", -Vector2.UnitY).With(new StarOnTriggerEnter()))
        .With(Trigger("Top", Vector2.UnitY).With(new TopOnTriggerEnter()))
        .With(Trigger("Left", -Vector2.UnitX).With(new LeftOnTriggerEnter()))
        .With(Trigger("Right", Vector2.UnitX));

    private static SceneNode Trigger(string name, Vector2 side)
    {
        var (size, depth) = side.X == 0
            ? (new Vector3(TriggerWidth, TriggerLength, 1), StackingDepth)
            : (new Vector3(TriggerLength, TriggerWidth, 1), SidewaysDepth);
        return new(name, new Vector3(side * TriggerOffset, depth)) { new BoxCollider(size) { IsTrigger = true } };
    }

    /// <summary>The floor or the wall. As with a tile, the shape that is touched is its child.</summary>
    private static SceneNode Bound(Vector3 size, Vector3 place) =>
        new(StarOnTriggerEnter.Bound, place) { new SceneNode("Shape") { new BoxCollider(size) { IsTrigger = true } } };
}
