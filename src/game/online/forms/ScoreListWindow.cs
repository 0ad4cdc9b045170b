namespace MagicCube.Game;

/// <summary>The score service's ranking of the puzzle in play.</summary>
public sealed class ScoreListWindow : DownloadListWindow<RankingItemCntrol1>
{
    /// <summary>The ranking ends here.</summary>
    public const int LastRank = 500;

    public void Show()
    {
        var isBusy = BoxBase.Ac.NowMegecCube.Node.GetBelow<IHandTurnedPuzzle>().isReturn();
        if (!isBusy && !BoxBase.isShowWindow && !BoxBase.GuiIsMoving && App.Host.IsOnline)
            OpenAndLoad();
    }

    /// <summary>The service does not tell how long its ranking is, so the list grows with what the rows find.</summary>
    public void Reach(int rank) => MakeRoomFor(Math.Clamp(rank, -UIWC.MinIndex, LastRank - 1));
}
