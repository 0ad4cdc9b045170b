namespace MagicCube.Game;

/// <summary>A colour of the palette, which shows how many stickers of that colour are still to be placed.</summary>
public sealed class ColorButton : Component
{
    /// <summary>The stickers of one colour, without the centre.</summary>
    public const int FullReserve = 8;

    private const float PulseHeight = 0.2f, PulseRate = 0.4f;

    private static readonly Rgba UsedUp = Rgba.Hex(0xFF5A50);

    public required int ColorId { get; init; }

    /// <summary>How many stickers of this colour are still to be placed.</summary>
    public int Reserve
    {
        get;
        set
        {
            field = value;
            (MyLabel.Text, MyLabel.Color) = (value.ToString(), value == 0 ? UsedUp : Rgba.White);
        }
    }

    /// <summary>The button pulses, as long as it is selected and has stickers left.</summary>
    public bool IsPlay { get; private set; }

    public bool IsSelected => BoxBase.NowEditCB == this;

    /// <summary>The label of the count.</summary>
    private Label MyLabel => field ??= Node.GetBelow<Label>();

    /// <summary>Sets the count and stops the pulse.</summary>
    public void ReSet(int count) => (Reserve, IsPlay) = (count, false);

    protected override void OnCreate() => ReSet(FullReserve);

    /// <summary>A colour that is used up can be selected too: it may have to replace a wrong one.</summary>
    protected override void OnTap()
    {
        if (!BoxBase.Bc.IsEditCube || BoxBase.GuiIsMoving)
            return;

        IsPlay = !IsSelected;
        BoxBase.NowEditCB = this;
    }

    protected override void OnFrame()
    {
        var pulses = IsPlay && IsSelected && Reserve > 0;
        var pingPong = pulses ? Motion.Triangle(App.Clock.Time * PulseRate, PulseHeight) : 0;
        Node.LocalScale = new Vector3(1 + pingPong);
    }
}
