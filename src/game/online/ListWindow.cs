namespace MagicCube.Game;

/// <summary>A window with a list whose few rows take turns to show its entries.</summary>
public abstract class ListWindow<TRow> : OnlineWindow where TRow : ListRow
{
    /// <summary>The list of the rows.</summary>
    public WrapRowList UIWC => field ??= Node.GetBelow<WrapRowList>();

    /// <summary>The view that scrolls the list.</summary>
    public ScrollView uisv => field ??= Node.GetBelow<ScrollView>();

    /// <summary>The rows, in the list's order.</summary>
    public IReadOnlyList<TRow> RICarray => field ??= Node.AllBelow<TRow>();

    /// <summary>Scrolls back to the top of a list that holds nothing.</summary>
    public void InitializeForm()
    {
        MakeRoomFor(0);
        uisv.Progress = 0;
        UIWC.Arrange();
    }

    public override void Close()
    {
        base.Close();
        InitializeForm();
    }

    /// <summary>Sizes the list for so many entries, and for a blank row that marks their end.</summary>
    protected void MakeRoomFor(int entries) => UIWC.MinIndex = -Math.Max(entries, 1);

    /// <summary>Has a row show the entry of the place that it has.</summary>
    protected abstract void Fill(TRow row);

    protected override void OnStart() => UIWC.RowMoved += (_, slot, _) =>
    {
        if (IsOpen)
            Fill(RICarray[slot]);
    };
}

/// <summary>A row of a <see cref="ListWindow{TRow}"/>.</summary>
public abstract class ListRow : Component
{
    /// <summary>The row's place in the list, from 1. The list names its rows 0, -1, -2 ...</summary>
    public int Rank => Math.Abs(int.Parse(Name)) + 1;

    /// <summary>The widget registry.</summary>
    protected static AllGuiTran AG => BoxBase.allGT;

    /// <summary>Gold for the first place.</summary>
    protected Rgba RankColor => Rank == 1 ? Palette.Faces[Face.Up] : Theme.QuietText;
}
