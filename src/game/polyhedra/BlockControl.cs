namespace MagicCube.Game;

/// <summary>A slot: the fixed, invisible place of a polyhedron's sticker. It holds a colour and takes taps.</summary>
public sealed partial class BlockControl : Component
{
    /// <summary>The corner of the screen that belongs to the inset view.</summary>
    private static readonly Rect InsetCorner = new(0, 0.78f, 0.3f, 0.21f);

    /// <summary>The side that the slot lies on.</summary>
    public required int sideId { get; init; }

    /// <summary>The axis that a tap on the slot selects.</summary>
    public int axisId { get; set; }

    /// <summary>The layer of that axis that holds the slot's piece.</summary>
    public int layerId { get; set; }

    /// <summary>The colour that the slot holds now.</summary>
    public int ColorId { get; set; }

    /// <summary>The colour that the slot held when the puzzle was built.</summary>
    public int InitColorId { get; set; }

    public HedraControl MyHc { get; set; } = null!;

    /// <summary>The node of the visible face at the slot's place.</summary>
    public SceneNode MyRerder { get; set; } = null!;

    /// <summary>A tag that travels with the colour.</summary>
    public int InitLayerId { get; set; }

    /// <summary>The solved test leaves the slot out.</summary>
    public bool isSkip { get; init; }

    /// <summary>The visible face at the slot's place.</summary>
    public ThisIsBoxBlock Twin => MyRerder.Get<ThisIsBoxBlock>();

    /// <summary>The matrix body of the slot's piece.</summary>
    public SceneNode Body => Node.Parent!.Children[0];

    /// <summary>Adds the slot's layer to the puzzle's selection, or takes it out.</summary>
    public void click() => MyHc.Select(this);

    protected override void OnTap()
    {
        if (BoxBase.Ac.IsBrowsing)
        {
            MyHc.click();
        }
        else if (MyHc.TakesTaps && !InsetCorner.Contains(BoxBase.touch.Position / Screen.Size))
        {
            BoxBase.Ac.S_Restore.Play();
            click();
        }
    }
}
