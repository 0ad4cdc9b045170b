namespace MagicCube.Game;

/// <summary>The cube of any order that the player builds in the exhibit "kv6". This file holds the build.</summary>
public sealed partial class ZolvaksCubeManufacturing : Component
{
    /// <summary>The side of the finished cube in the exhibit's space, whatever its order.</summary>
    public const float Size = 331.2f;

    /// <summary>Above this order a block is too small for its bevels to be seen.</summary>
    private const int HighestBevelledOrder = 7;

    private MakerCubeView? view;

    /// <summary>What fingers hit; a cube has it once it is finished.</summary>
    private BoxCollider? core;

    /// <summary>The number of the next cell that the build visits.</summary>
    private int totals;
    private int laidBlocks;

    /// <summary>The exhibit that hosts the cube.</summary>
    public required inscube Kv6Box { get; init; }

    /// <summary>The look of the blocks of a small cube.</summary>
    public required IBlockTemplate PrefabsBox { get; init; }

    /// <summary>The look of the blocks of a large cube.</summary>
    public required IBlockTemplate PlainBox { get; init; }

    /// <summary>The player's moves and the colours that they started from.</summary>
    public CubeUpload myCUload { get; } = new();

    /// <summary>The colours of the cube.</summary>
    public StickerGrid Stickers { get; private set; } = new(new BuildGrid(5));

    /// <summary>The order that the player chose.</summary>
    public int UserCubeOrder => Grid.Order;

    /// <summary>The side of the grid, which is odd; in a move, the index that stands for the whole cube.</summary>
    public int CubeOrder => Grid.Side;

    /// <summary>A build is under way.</summary>
    public bool isStartFroduction { get; private set; }

    /// <summary>Whether a finished cube stands in the exhibit.</summary>
    public bool HasBlocks => core is not null;

    private static AllGuiTran Gui => BoxBase.allGT;

    private static bool IsIdle => Statu.BoxesState == Statu.Normal;

    private BuildGrid Grid => Stickers.Grid;

    /// <summary>Builds the cube that a row of the order list offers, such as "7M", in place of the old one.</summary>
    public void StartCreate(Label row)
    {
        Gui.RestViewPos();
        if (IsIdle && int.TryParse(row.Text.Replace("M", ""), out var order))
            StartCreateBox(order);
    }

    protected override void OnCreate() => BoxBase.RCM = this;

    protected override void OnPhysicsStep()
    {
        if (!isStartFroduction)
            return;

        for (var end = totals + Grid.Middle; totals < end; totals++)
        {
            if (totals == Grid.CellCount)
            {
                FinishBuild();
                return;
            }

            if (Grid.HasBlockAt(totals))
                laidBlocks++;
        }
    }

    protected override void OnFrame()
    {
        if (isStartFroduction)
            ShowBuild();
        if (Statu.BoxesState == Statu.Rotating)
            AnimateTurn();
        FollowFingers();
    }

    private void StartCreateBox(int order)
    {
        Stickers = new StickerGrid(new BuildGrid(Math.Clamp(order, BuildGrid.LowestOrder, BuildGrid.HighestOrder)));
        view = new MakerCubeView(Stickers, UserCubeOrder > HighestBevelledOrder ? PlainBox : PrefabsBox);
        Node.DestroyChildren();
        Node.Add(view.Nodes);
        Node.LocalScale = new Vector3(Size / Grid.Width);
        Kv6Box.Order = UserCubeOrder;

        (core, totals, laidBlocks, UserFormulaStep, AdOnly) = (null, 0, 0, 0, false);
        (Statu.BoxesState, isStartFroduction) = (Statu.make, true);
        Gui.OpenUpMake.Hide();
        Gui.OpenNetMake.Hide();
    }

    private void ShowBuild()
    {
        view!.ShowBuild(laidBlocks);
        Gui.UL_Step.Text = $"{100 * laidBlocks / Grid.BlockCount}%";
    }

    private void FinishBuild()
    {
        view!.Show();
        core = Node.Add(new SceneNode("Cube")).Add(new BoxCollider(new Vector3(Grid.Width)));
        myCUload.stepText = "";
        myCUload.SaveInitialState(Stickers);
        (Statu.BoxesState, isStartFroduction) = (Statu.Normal, false);
        App.Preferences.SetInt(Keys.IsNetMake, 0);
        ShowCount();
        Gui.OpenNetMakeShow();
    }
}
