using SkiaSharp;

namespace MagicCube.Game.Tests;

/// <summary>Reads the made cube from what is drawn of it, and holds that against the model.</summary>
internal static class MakerCheck
{
    public static ZolvaksCubeManufacturing Maker => BoxBase.RCM;

    public static AllGuiTran Gui => BoxBase.allGT;

    /// <summary>Every sticker that is drawn: its place in blocks from the middle, and its colour id.</summary>
    public static List<(Vector3 Place, int Color)> DrawnStickers() =>
    [
        .. from renderer in Maker.Node.AllBelow<InstanceRenderer>()
           let color = Palette.Faces.ToList().IndexOf(renderer.Material.Color)
           where color >= 0
           from pose in renderer.Instances
           select (pose.Translation / 100, color),
        .. Maker.Node.AllBelow<Renderer>().Where(renderer => renderer.Material.Tile is not null).SelectMany(TilesOf),
    ];

    public static void AssertShows(LayerCubeModel model)
    {
        var drawn = DrawnStickers();
        var places = drawn.Select(sticker => Vector3.Round(sticker.Place * 2)).Distinct();
        Assert.Equal(6 * Maker.UserCubeOrder * Maker.UserCubeOrder, places.Count());
        Assert.DoesNotContain(drawn, sticker => model.ColorAt(sticker.Place) != sticker.Color);
    }

    /// <summary>Turns the model about one of the maker's axes, whose z points the other way than the model's.</summary>
    public static LayerCubeModel Turned(this LayerCubeModel model, char axis, int[] layers, int quarters)
    {
        model.Turn(axis, layers, axis == 'z' ? -quarters : quarters);
        return model;
    }

    /// <summary>Swipes the leftmost column of the front upwards.</summary>
    public static void TurnLeftLayer(this HeadlessCubeGame game)
    {
        var half = Maker.UserCubeOrder / 2f;
        game.SwipeMaker(new(0.5f - half, 0.5f - half, -half), new(0.5f - half, half - 0.2f, -half));
    }

    private static IEnumerable<(Vector3 Place, int Color)> TilesOf(Renderer side)
    {
        using var picture = SKBitmap.FromImage(side.Material.Texture!.Image);
        var (region, colors) = (side.Material.TextureRegion, Palette.Faces.Select(color => color.ToSkia()).ToList());
        foreach (var (i, color) in picture.Pixels.Index())
        {
            var inPicture = new Vector2(i % picture.Width + 0.5f, i / picture.Width + 0.5f) / picture.Width;
            var (u, v) = ((inPicture.X - region.X) / region.Width, (inPicture.Y - region.Y) / region.Height);
            var place = Vector3.Transform(new(u - 0.5f, 0.5f - v, 0), side.Node.LocalMatrix) / 100;
            if (region.Contains(inPicture) && colors.Contains(color))
                yield return (place, colors.IndexOf(color));
        }
    }
}
