namespace MagicCube.Game.Tests;

/// <summary>What a player sees of the ClassicCube in play, read from the poses of its stickers alone.</summary>
internal static class ClassicCubeView
{
    public static BoxesControl Cube => BoxBase.Bc;

    public static AllGuiTran Gui => BoxBase.allGT;

    public static bool IsIdle => Cube.State == BoxesState.Normal;

    /// <summary>Where every sticker is seen, by its home.</summary>
    public static int[] SeenPlaces() => [.. Cube.Vb.AllTexture.Select(SeenPlace)];

    /// <summary>Checks that stickers, ids and look-up tables all tell of one position.</summary>
    public static void AssertIdsMatchStickers()
    {
        Assert.Equal(SeenPlaces(), Cube.Vb.AllTexture.Select(facelet => facelet.TextureId));
        Assert.All(Cube.Vb.AllTexture, facelet => Assert.Same(facelet, BoxBase.TextureidToKey(facelet.TextureId)));
        Assert.All(Cube.Vb.AllEb, cubie => Assert.Same(cubie, BoxBase.EbidToKey(cubie.id)));
        Assert.All(Cube.Vb.AllEb, cubie => Assert.Equal(Cube.Vb.IdToPos[cubie.id], cubie.Node.LocalPosition));
    }

    /// <summary>Checks that the cube is, and looks, as the moves leave a solved one.</summary>
    public static void AssertPosition(string moves)
    {
        var model = CubeModel.Solved.After(moves);
        Assert.Equal(Cube.Vb.AllTexture.Select(facelet => model.PositionOf(facelet.InitId)), SeenPlaces());
        AssertIdsMatchStickers();
    }

    public static int HighlightedCubies() =>
        Cube.Vb.AllCubeRenderer.Count(body => body.Material == Materials.Highlight);

    /// <summary>Makes moves with their animation, as an arrow does.</summary>
    public static void Turn(this HeadlessGame game, string moves)
    {
        foreach (var (face, quarters) in CubeModel.Parse(moves))
        {
            var center = BoxBase.TextureidToKey(Face.CenterId(face));
            BoxBase.RotationCube(center, quarters == 3 ? -90 : quarters * 90, SolveStage.User, "");
            game.RunUntil(() => IsIdle, seconds: 2);
        }
    }

    private static int SeenPlace(TextureControl facelet)
    {
        var at = Vector3.Round(Cube.Node.ToLocal(facelet.MyRenderer.Node.Position) / 51) / 2;
        var (face, across, up) = at switch
        {
            { Z: -1.5f } => (Face.Front, at.X, at.Y),
            { Z: 1.5f } => (Face.Back, -at.X, at.Y),
            { X: -1.5f } => (Face.Left, -at.Z, at.Y),
            { X: 1.5f } => (Face.Right, at.Z, at.Y),
            { Y: 1.5f } => (Face.Up, at.X, at.Z),
            { Y: -1.5f } => (Face.Down, -at.X, at.Z),
            _ => throw new InvalidOperationException($"{facelet.Node} is on no face."),
        };
        return Face.Id(face, (int)(4 + up * 3 + across));
    }
}
