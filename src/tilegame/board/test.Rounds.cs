namespace MagicCube.TileGame;

// The board's step in each frame, the end of a round, and the levels.
public sealed partial class test
{
    private const int TargetStep = 2000;

    /// <summary>How many tiles explode one by one at the end of a round, before all the rest go at once.</summary>
    private const int SingleExplosions = 10;

    private const int NoClear = -1;

    /// <summary>Whether tiles stood above the group being cleared (1) or not (0); else <see cref="NoClear"/>.</summary>
    private int IsHaveToDownBox = NoClear;

    /// <summary>Set to false to end the round.</summary>
    private bool isSameExposure = true;

    /// <summary>The round has reached its target.</summary>
    private bool isRest;

    /// <summary>The round has missed its target.</summary>
    private bool isShowGameover;

    /// <summary>The level banner.</summary>
    public required ShowTop TopMuen { get; init; }

    /// <summary>Makes the game-over label.</summary>
    public required Func<SceneNode> overLabel { get; init; }

    public bool IsGameOver { get; private set; }

    public int Level { get; private set; } = 1;

    /// <summary>The score that passes the level.</summary>
    public int targetScore { get; private set; } = 1000;

    protected override void OnStart() => LaberNumber.Text = NowScore.ToString();

    protected override void OnFrame()
    {
        if (isShowGameover && Recycle.Children.Count == 0)
            InstantiateGameover();
        if (isRest && Recycle.Children.Count == 0)
            StartNextLevel();
        if (FlashOn)
            FlashBox();
        if (isClearDue)
        {
            isClearDue = false;
            Run(ShowDestroy(Recycle.Children.Count));
        }

        if (!isSameExposure)
            EndAddNumber();

        // The falls can all have landed while tiles with nothing above them are still exploding.
        if (IsBoomOver && (IsHaveToDownBox == 0 || (IsHaveToDownBox == 1 && isDowned)))
            CheckSettledBoard();
    }

    /// <summary>Closes empty columns or, with none to close, runs the pair test.</summary>
    private void CheckSettledBoard()
    {
        (isDowned, IsBoomOver, IsHaveToDownBox) = (false, false, NoClear);
        RestId();
        if (FindDestroyBoxId() < 0)
            isSameExposure = IsSameExposure();
    }

    /// <summary>Ends the round: the remaining tiles leave the board, for no points.</summary>
    private void EndAddNumber()
    {
        isSameExposure = true;
        SelectedBox.AddRange(AllSm);
        SortTransform();
        Run(ShowLaseBoxes());
    }

    /// <summary>Explodes the remaining tiles from the highest id down, and judges the round.</summary>
    private IEnumerable<Wait> ShowLaseBoxes()
    {
        foreach (var (done, tile) in Recycle.AllBelow<StartMove>().AsEnumerable().Reverse().Index())
        {
            OnDestroyBox(tile);
            if (done <= SingleExplosions)
                TileSounds.Pop(0).Play();
            if (done < SingleExplosions)
                yield return BetweenExplosions;
        }

        isRest = NowScore >= targetScore;
        isShowGameover = !isRest;
    }

    private void StartNextLevel()
    {
        isRest = false;
        Level++;
        targetScore += TargetStep;
        TopMuen.SlideIn();
        TileSounds.LevelPassed.Play();
    }

    /// <summary>Shows the game-over label, with which the game stays.</summary>
    private void InstantiateGameover()
    {
        (isShowGameover, IsGameOver) = (false, true);
        Spawn(overLabel(), new Vector3(270, 330, 0), 20).GetBelow<Label>().Text = "GameOver";
        TileSounds.GameOver.Play();
    }
}
