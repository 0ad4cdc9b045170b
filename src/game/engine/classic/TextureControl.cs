namespace MagicCube.Game;

/// <summary>One of the 54 facelets of a ClassicCube: a child of its cubie, with its z axis pointing inwards.</summary>
public sealed class TextureControl : Component
{
    /// <summary>The colour of a facelet that has not been entered yet.</summary>
    public const int Uncolored = -1;

    private static readonly int[][] SideTurns =
        [[0, 180, 90, -90], [180, 0, -90, 90], [-90, 90, 0, 180], [90, -90, 180, 0]];

    /// <summary>The facelets of the white cross and their partners.</summary>
    private static readonly int[] CrossIds = [51, 53, 55, 57, 1, 11, 21, 31];

    /// <summary>The id of the facelet's home.</summary>
    public required int InitId { get; init; }

    /// <summary>The id of the place where the facelet lies now.</summary>
    public int TextureId
    {
        get;
        set
        {
            field = value;
            Vb.textureIdToInitId[value] = InitId;
        }
    }

    /// <summary>The facelet's colour: its home face, or on the entered cube whatever was entered.</summary>
    public int InitColor { get; set; }

    /// <summary>The cubie that carries the facelet.</summary>
    public EveryBox MyEb { get; private set; } = null!;

    /// <summary>The cube's controller.</summary>
    public BoxesControl Bc => MyEb.Bc;

    /// <summary>The cube's registry.</summary>
    public _Variables Vb => MyEb.Vb;

    /// <summary>The sticker.</summary>
    public Renderer MyRenderer { get; private set; } = null!;

    /// <summary>The picture on the sticker; only the picture cube has one.</summary>
    public FaceletSprite? MyUSS { get; private set; }

    /// <summary>By side face, the turn of the bottom layer from there to this facelet's home; sides only.</summary>
    public IReadOnlyList<int> Hash_Pos => SideTurns[Face.Of(InitId)];

    public bool IsCenter => Face.CellOf(InitId) == Face.CenterCell;

    public bool IsAtHome => TextureId == InitId;

    /// <summary>Gives the facelet a colour, or takes it away with <see cref="Uncolored"/>.</summary>
    public void Paint(int color)
    {
        InitColor = color;
        MyRenderer.Material = color == Uncolored ? Bc.MaterialEdit : Bc.Materials[color];
    }

    protected override void OnCreate()
    {
        MyEb = Node.Parent!.Get<EveryBox>();
        (TextureId, InitColor) = (InitId, Face.Of(InitId));
        Vb.initIdTOKey[InitId] = Vb.AllTexture.Count;
        Vb.AllTexture.Add(this);
        InstantiatePlane(Bc.DigitalLabel.Count > 0 ? Bc.DigitalLabel[Face.CellOf(InitId)] : Bc.Gems[InitColor]);
    }

    /// <summary>Sticks a new sticker on.</summary>
    private void InstantiatePlane(Func<SceneNode> template)
    {
        var sticker = Node.Add(template());
        (MyRenderer, MyUSS) = (sticker.Get<Renderer>(), sticker.Find<FaceletSprite>());
        if (Bc.IsEditCube && !IsCenter)
            Paint(Uncolored);
        else if (Bc.DigitalLabel.Count > 0)
            Paint(InitColor);
        else if (Bc.iscross && !IsCenter && !CrossIds.Contains(InitId))
            MyRenderer.Material = Bc.MaterialEdit;
    }
}
