namespace MagicCube.Game;

/// <summary>The button of one side of the picture cube: it keeps the picture, and a tap offers to change it.</summary>
public sealed class MapsClick : Component
{
    /// <summary>The name of the atlas's sprite that is the whole picture.</summary>
    public const string WholeSprite = "BigTexture";

    /// <summary>The gap between two cells, as a share of the picture's width.</summary>
    private const float GapShare = 0.014f;

    /// <summary>The cells of a side in reading order.</summary>
    private static readonly int[] IDs = [6, 7, 8, 3, 4, 5, 0, 1, 2];

    /// <summary>The names of the sprites of those cells: a row and a column each.</summary>
    private static readonly string[] spriteName = [.. IDs.Select((_, index) => $"Sprite{index / 3}{index % 3}")];

    public required int SideId { get; init; }

    /// <summary>The name of this side's photo in the data folder.</summary>
    public string PhotoName => $"image{SideId}.png";

    /// <summary>The side's picture with its parts: at first an earlier run's photo, or the built-in one.</summary>
    public Atlas uiA => field ??= new Atlas(StoredPhoto() ?? BC.Textures[SideId]);

    /// <summary>The controller of the picture cube.</summary>
    private BoxesControl BC => field ??= BoxBase.PictureCube;

    /// <summary>The side's nine stickers, in reading order.</summary>
    private FaceletSprite[] listUSS =>
        field ??= [.. IDs.Select(cell => BC.Vb.FaceletFrom(Face.Id(SideId, cell)).MyUSS!)];

    /// <summary>Shows the side's picture in the current mode.</summary>
    public void StartC() => ChangeTexture(uiA.Picture);

    /// <summary>Puts a picture on the side's nine stickers, and on this button.</summary>
    public void ChangeTexture(Texture picture)
    {
        Node.GetBelow<Button>().Picture = uiA.Picture = picture;
        if (BoxBase.isInitIconClick || uiA.Sprites.Count == 0)
            CutSprites(picture.Width, picture.Height);
        foreach (var (sticker, cell) in listUSS.Zip(spriteName))
            sticker.Show(uiA, BC.isBigTexture ? WholeSprite : cell);
    }

    protected override void OnTap()
    {
        if (BoxBase.Bc.gameState != BoxesControl.GameState.Init || BoxBase.NowSelectPhoneTran is not null)
            return;

        BoxBase.NowSideId = SideId;
        BoxBase.NowSelectPhoneTran = BoxBase.allGT.Node.Add(BoxBase.Ac.Prefabs_openPhone());
    }

    private Texture? StoredPhoto() => File.Exists(App.DataFolder.Path + PhotoName) ? LoadPhone.Read(PhotoName) : null;

    private void CutSprites(float width, float height)
    {
        uiA.Sprites[WholeSprite] = new Rect(0, 0, width, height);
        var gap = GapShare * width;
        var cell = new Vector2(width - 2 * gap, height - 2 * gap) / 3;
        foreach (var (index, name) in spriteName.Index())
            uiA.Sprites[name] = new Rect(index % 3 * (cell.X + gap), index / 3 * (cell.Y + gap), cell.X, cell.Y);
    }
}
