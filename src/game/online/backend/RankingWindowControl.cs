namespace MagicCube.Game;

/// <summary>The tabs of the ranking window.</summary>
public enum RankStatu
{
    Me,
    New,
    Hot,
}

/// <summary>The ranking window: the best, the newest or the player's own records of the puzzle in play.</summary>
public sealed class RankingWindowControl : ListWindow<RankingItemControl>
{
    /// <summary>Counts the queries, so that the answer to any but the latest can be dropped.</summary>
    private int latestQuery;

    /// <summary>The tab that is shown.</summary>
    public RankStatu statu { get; private set; } = RankStatu.Hot;

    /// <summary>The records of that tab.</summary>
    public IReadOnlyList<RankingRecord> boxs { get; private set; } = [];

    /// <summary>What the backend calls the puzzle in play.</summary>
    public static string CubeCode => IsMakerInPlay ? $"P{BoxBase.RCM.UserCubeOrder}M" : BoxBase.Ac.NowMegecCube.Name;

    private static bool IsMakerInPlay => BoxBase.Ac.NowMegecCube.Name == PuzzleNames.Maker;

    /// <summary>Opens the window on its first tab.</summary>
    public void Show()
    {
        Open();
        RefreshHot().Forget();
    }

    /// <summary>Lists the most downloaded of the made cubes, or the shortest solutions of any other.</summary>
    public Task RefreshHot() => Refresh(
        RankStatu.Hot,
        App.Online.Backend.FindAsync(CubeCode, IsMakerInPlay ? RankingOrder.MostDownloads : RankingOrder.FewestMoves));

    public Task RefreshNew() => Refresh(RankStatu.New, App.Online.Backend.FindAsync(CubeCode, RankingOrder.Newest));

    /// <summary>Shows the player's own record, and the editor of its link.</summary>
    public Task RefreshMeMake() => Refresh(RankStatu.Me, FindOwnRecord());

    protected override void Fill(RankingItemControl row)
    {
        if (row.Rank <= boxs.Count)
            row.DownMakeData(boxs[row.Rank - 1]);
        else if (statu == RankStatu.Me && boxs.Count > 0 && row.Editor is not null)
            row.ShowEditor();
        else
            row.InitData();
    }

    private static async Task<RankingRecord[]> FindOwnRecord() =>
        await App.Online.Backend.FirstAsync(CubeCode, BoxBase.NetUserId) is { } own ? [own] : [];

    private async Task Refresh(RankStatu tab, Task<RankingRecord[]> answer)
    {
        var query = ++latestQuery;
        statu = tab;
        ReFreshmWorkView([]);
        InitializeForm();

        var records = await answer;
        if (query == latestQuery && IsOpen)
            ReFreshmWorkView(records);
    }

    /// <summary>Has the list show some records.</summary>
    private void ReFreshmWorkView(RankingRecord[] records)
    {
        boxs = records;
        MakeRoomFor(records.Length);
        foreach (var row in RICarray)
            Fill(row);
    }
}
