namespace MagicCube.Game;

// The order picker of the MakerCube and the level picker of the ExhibitCubes.
public sealed partial class AllGuiTran
{
    /// <summary>What a picker's button shows while its list is closed, and while it is open.</summary>
    public const string PickerClosed = "<", PickerOpen = ">";

    /// <summary>Where a closed picker is kept.</summary>
    public static readonly Vector3 PickerParking = new(-10000, 0, 0);

    private static readonly Rgba PassedLevel = Palette.Faces[Face.Up];

    /// <summary>The list of orders; its parent is the picker's window.</summary>
    public ScrollView mScrollView { get; internal set; } = null!;

    /// <summary>The button of the order picker. Its first child shows whether it is open, its third the mode.</summary>
    public SceneNode SelectOrder { get; internal set; } = null!;

    /// <summary>What the order picker's button does now: build, copy or demonstrate.</summary>
    public Label UlName => field ??= SelectOrder.Children[2].Get<Label>();

    /// <summary>The list of levels; its parent is the picker's window.</summary>
    public ScrollView mdScrollView { get; internal set; } = null!;

    /// <summary>The button of the level picker. Its first child shows whether it is open.</summary>
    public SceneNode SelectDisruption { get; internal set; } = null!;

    /// <summary>The big stars that show the progress on the ExhibitCube in play.</summary>
    public StarControl MyStar { get; } = new();

    /// <summary>The captions of the order picker's rows.</summary>
    private List<Label> labelArray => field ??= mScrollView.Node.AllBelow<Label>();

    /// <summary>The captions of the level picker's rows.</summary>
    private List<Label> labelArray1 => field ??= mdScrollView.Node.AllBelow<Label>();

    /// <summary>Captions the rows of the order picker.</summary>
    public void ReFreshWalkView()
    {
        foreach (var caption in labelArray)
            caption.Text = $"{PlaceOf(caption) + 2}M";
    }

    /// <summary>Captions the rows of the level picker, and gives them and the picker their stars.</summary>
    public void RefreshView()
    {
        if (BoxBase.Ac.NowInscube is not { } cube)
            return;

        var highest = App.Preferences.GetInt(Keys.Hight(cube.Name), 1);
        var hasRecovered = App.Preferences.GetInt(Keys.RecoverySuccessful(cube.Name)) == 1;
        foreach (var caption in labelArray1)
        {
            var (stars, level) = (caption.Node.Parent!.GetBelow<StarControl>(), PlaceOf(caption) + 1);
            if (level == 1)
            {
                caption.Text = "50";
                stars.SetStar50(cube.Order);
                stars.SetStar50Clor(hasRecovered);
            }
            else
            {
                caption.Text = $"Lv.{level}";
                stars.SetStarLevel(level, cube.MaxLevel);
                stars.SetStarClor(level < highest ? PassedLevel : level == highest ? Rgba.White : Rgba.Black);
            }

            caption.Alpha = level == 1 || level <= highest ? 1 : 0.4f;
        }

        MyStar.SetBigStarLevel(highest, cube.MaxLevel, hasRecovered);
    }

    /// <summary>Closes both pickers.</summary>
    public void RestViewPos()
    {
        BoxBase.isShowWindow = false;
        mdScrollView.Node.Parent!.LocalPosition = mScrollView.Node.Parent!.LocalPosition = PickerParking;
        SelectDisruption.GetBelow<Label>().Text = SelectOrder.GetBelow<Label>().Text = PickerClosed;
    }

    /// <summary>Scrolls the level picker back to its first row.</summary>
    public void RestViewPosition() => mdScrollView.Progress = 0;

    /// <summary>The place of a caption's row in its list, which the row's name tells.</summary>
    private static int PlaceOf(Label caption) => Math.Abs(int.Parse(caption.Node.Parent!.Name));
}
