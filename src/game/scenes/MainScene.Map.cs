namespace MagicCube.Game;

// The gallery map at the top of the screen: a small cube for every cell, seen by a camera of its own.
internal sealed partial class MainScene
{
    private const int MapLayer = 1;

    /// <summary>The distance between two icons in canvas units.</summary>
    private const float MapPitch = 31;

    private static readonly Rect MapViewport = new(0, 0.815f, 1, 0.18f);

    private SceneNode GalleryMap()
    {
        // From far away every icon is seen at the same angle.
        const float distance = 40_000;
        var visibleHeight = MapViewport.Height * 640 / MapPitch * DragRotate.CellWidth;
        ac.IconCamera = new Camera
        {
            Layer = MapLayer,
            Order = 3,
            Viewport = MapViewport,
            FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(visibleHeight / 2 / distance)),
            Near = 180,
            Far = 220,
        };
        var middle = new Vector2(Columns - 1, Rows - 1) / 2 * DragRotate.CellWidth;
        var map = new SceneNode("Map", 0, -100)
        {
            new SceneNode("IconCamera") { ac.IconCamera }.At(middle.X, middle.Y, -distance),
            (ac.BoxIconParent = new SceneNode("Icons")),
        };
        map.Layer = MapLayer;
        return map.Scaled(GalleryScale);
    }

    private static SceneNode MapIcon()
    {
        int[] sides = [Face.Up, Face.Right, Face.Front];
        var lit = Array.ConvertAll(sides, side => new Renderer(Meshes.Sticker, Materials.Stickers[side]));
        return new SceneNode("Icon")
        {
            new IconControl(lit[0], lit[1], lit[2]),
            new SceneNode("Body") { new Renderer(Meshes.Cubie, Materials.Body) }.Scaled(106),
            sides.Select(side => Side(side, 54).With(new Renderer(Meshes.Sticker, Materials.Neutral))),
            sides.Select((side, index) => Side(side, 56).With(lit[index])),
        };

        static SceneNode Side(int side, float height) =>
            new SceneNode("Side", Face.Normals[side] * height).Turned(Face.Orientation(side)).Scaled(90);
    }

    /// <summary>A tap on an icon of the map glides to its cell.</summary>
    private static SceneNode MapButtons() => new("MapButtons", 0, (MapViewport.Y + MapViewport.Height / 2 - 0.5f) * 640)
    {
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        let cell = new Vector3(column * DragRotate.CellWidth, row * DragRotate.CellHeight, 0)
        select Ui.Pad($"Cell {column},{row}", MapPitch, MapPitch, Rgba.Clear, () => GlideUnlessLocked(cell))
            .At((column - (Columns - 1) / 2f) * MapPitch, (row - (Rows - 1) / 2f) * MapPitch),
    };

    private static void GlideUnlessLocked(Vector3 cell)
    {
        if (!DragRotate.IsNoviceLocked)
            BoxBase.Dr.GlideTo(cell);
    }
}
