namespace MagicCube.Game;

// What a ClassicCube is made of, and the changes of its look.
public sealed partial class BoxesControl
{
    /// <summary>The body of a highlighted cubie.</summary>
    public required Material MaterialWhite { get; init; }

    /// <summary>The body of a plain cubie.</summary>
    public required Material MaterialBlack { get; init; }

    /// <summary>A sticker without a colour.</summary>
    public required Material MaterialEdit { get; init; }

    /// <summary>The stickers by colour.</summary>
    public required IReadOnlyList<Material> Materials { get; init; }

    /// <summary>What makes a sticker, by colour.</summary>
    public IReadOnlyList<Func<SceneNode>> Gems { get; init; } = [];

    /// <summary>What makes a numbered sticker, by cell; a cube that has these needs no <see cref="Gems"/>.</summary>
    public IReadOnlyList<Func<SceneNode>> DigitalLabel { get; init; } = [];

    /// <summary>The picture cube's built-in pictures, by face.</summary>
    public IReadOnlyList<Texture> Textures { get; init; } = [];

    /// <summary>Every facelet of the picture cube shows the whole picture of its side, not a ninth of it.</summary>
    public bool isBigTexture { get; set; }

    /// <summary>Paints the highlighted bodies plain or white.</summary>
    public void ReMaterial(bool isBlack)
    {
        foreach (var body in Vb.SelectedRender)
            body.Material = isBlack ? MaterialBlack : MaterialWhite;
    }

    /// <summary>Paints the highlighted bodies plain and forgets them.</summary>
    public void ClearHighlight()
    {
        ReMaterial(true);
        Vb.SelectedRender.Clear();
    }

    /// <summary>Paints every body plain.</summary>
    public void BlackenBodies()
    {
        foreach (var body in Vb.AllCubeRenderer)
            body.Material = MaterialBlack;
    }

    /// <summary>Shows or hides the six centres.</summary>
    public void VisibleCenter(bool on)
    {
        foreach (var center in Vb.CenterBox)
            center.myCubeRender!.Enabled = center.myTcs[0].MyRenderer.Enabled = on;
    }

    /// <summary>On <see cref="PuzzleNames.HomeColors"/>, greys every facelet that is not at home.</summary>
    public void ShowHomeColors() => Recolor(facelet => facelet.IsAtHome);

    /// <summary>On <see cref="PuzzleNames.HomeColors"/>, gives every facelet its colour back.</summary>
    public void ShowAllColors() => Recolor(_ => true);

    /// <summary>Takes the arrows away, with their preview and, unless it now turns, their layer's highlight.</summary>
    public void ArrivalRest()
    {
        if (BoxBase.ArrivalTran is { } arrows)
        {
            arrows.GetBelow<ArrowOnClick>().myCCC?.destroy();
            arrows.Destroy();
            if (State == BoxesState.Normal)
                ClearHighlight();
        }

        BoxBase.SpheretoTran?.Destroy();
        BoxBase.ArrivalTran = BoxBase.SpheretoTran = null;
    }

    private void Recolor(Func<TextureControl, bool> isColored)
    {
        if (Name != PuzzleNames.HomeColors)
            return;

        foreach (var facelet in Vb.AllTexture)
            facelet.MyRenderer.Material = isColored(facelet) ? Materials[Face.Of(facelet.InitId)] : MaterialEdit;
    }

    /// <summary>Leaves a bead in a centre's place; it shows where the centres are hidden.</summary>
    private void MarkCenter(int face, string name) =>
        Node.Parent!.Add(BoxBase.Ac.Prefabs_topCenter_Sphere().Named(name)).Position =
            Vb.CubieAt(Face.CenterId(face)).Node.Position;

    private void ApplyStoredLook()
    {
        if (Name == PuzzleNames.NoCenters)
            VisibleCenter(false);
        if (Name != PuzzleNames.Picture)
            return;

        IsCenTerNeedhoming = Vb.IsCenterNull = App.Preferences.GetInt(Keys.IsCenTerNull) == 0;
        isBigTexture = App.Preferences.GetInt(Keys.IsBibTexture) == 0;
        VisibleCenter(Vb.IsCenterNull);
    }
}
