namespace MagicCube.Game;

/// <summary>The gallery's marker on the root of a puzzle: its name, and how the gallery may pan from it.</summary>
public sealed class SceneBoundsControl : Component
{
    private const string BuiltMakerText =
        "这是你制做的任意阶魔方，你可以随意打乱、复原或拼出想要的图案，自由发挥自己的游玩模式。"
        + "操作提示：你可在魔方上单指滑过，就能旋转层到指定方向。单击6个定位点，可快速对齐。"
        + "可制作无穷阶魔方，如有更多阶需求,可点击推荐的应用，非常感谢！或复原2M-6M魔方，制作阶数将无限+1。";

    /// <summary>The puzzle is a PolyhedronPuzzle.</summary>
    public bool isNewMagicBox { get; private set; }

    /// <summary>The puzzle is an ExhibitCube or a PolyhedronPuzzle rather than a ClassicCube.</summary>
    public bool isHandle { get; private set; }

    /// <summary>The name that the gallery shows.</summary>
    public string CubeName => Name;

    /// <summary>The description that the gallery shows.</summary>
    public required string ex
    {
        get => Name == PuzzleNames.Maker && BoxBase.RCM.HasBlocks ? BuiltMakerText : field;
        init;
    }

    /// <summary>The gallery may pan sideways from here.</summary>
    public bool isLrMove { get; init; } = true;

    /// <summary>The gallery may pan up and down from here.</summary>
    public bool isUdMove { get; init; } = true;

    public int Up { get; init; } = BoxBase.Unbounded;

    public int Down { get; init; } = BoxBase.Unbounded;

    public int Left { get; init; } = BoxBase.Unbounded;

    public int Right { get; init; } = BoxBase.Unbounded;

    /// <summary>The puzzle's icon on the gallery map; the loading scene has none.</summary>
    public IconControl? myIcon { get; private set; }

    /// <summary>Registers this as the puzzle in view with the main controller.</summary>
    public void MakeCurrent()
    {
        var ac = BoxBase.Ac;
        (ac.NowMegecCube, ac.NowRtc) = (this, Node.Get<RotationControl>());
        (ac.NowInscube, ac.NowHedra) = (Node.Find<inscube>(), Node.FindBelow<HedraControl>());
        isNewMagicBox = ac.NowHedra is not null;
        isHandle = isNewMagicBox || ac.NowInscube is not null;
        BoxBase.NowCubeName = CubeName;
    }

    /// <summary>
    /// Leaves the gallery for this puzzle's play screen: the cameras, the panels and the labels, as for every puzzle.
    /// </summary>
    public void Open()
    {
        MakeCurrent();
        var (ac, gui) = (BoxBase.Ac, BoxBase.allGT);
        ac.selectState = SelectState.Normal;
        ac.IconCamera.Enabled = false;
        ac.IvCamera.Node.Active = true;
        gui.MenuList[Menus.Commands].isShowAI = gui.MenuList[Menus.Dialogue].isShowAI = !isHandle;
        gui.MenuList[Menus.Commands].SlideFast();
        gui.MenuList[Menus.TopBar].SlideFast();
        gui.UL_CublName.Alpha = gui.UL_demoText.Alpha = 0;
        BoxBase.SetTransVisible(gui.SelectTran, true);
    }

    protected override void OnStart()
    {
        var ac = BoxBase.Ac;
        if (ac.isLoad)
            return;

        // The map's cells are square.
        var row = (int)Node.LocalPosition.Y / DragRotate.CellHeight;
        var icon = ac.IconPerject().Named(Name + "icon").Turned(new Vector3(-26, 42, -20)).Scaled(3);
        icon.LocalPosition = Node.LocalPosition with { Y = row * DragRotate.CellWidth };
        myIcon = ac.BoxIconParent.Add(icon).Get<IconControl>();
        myIcon.SetEnable(Name == PuzzleNames.First);
        ac.IconArray.Add(myIcon);
    }
}
