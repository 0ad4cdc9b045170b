namespace MagicCube.Game;

/// <summary>A row of the score service's ranking.</summary>
public sealed class RankingItemCntrol1 : DownloadRow
{
    private const int LongestNumber = 9;

    /// <summary>The rank, as the service gives it.</summary>
    public required Label downloads { get; init; }

    /// <summary>The number of moves.</summary>
    public required Label score { get; init; }

    public override void Clear()
    {
        base.Clear();
        downloads.Text = score.Text = "";
    }

    public override void ScoreDownload()
    {
        Clear();
        message.Text = "没有数据";
        var (service, cubecode) = (App.Online.ScoreService, BoxBase.Ac.NowMegecCube.Name);
        Await(service.PostAsync("/RankingDownloadM.php", ("rank", $"{Rank}"), ("cubecode", cubecode)), Read);
    }

    protected override void OpenDialogue()
    {
        AG.MenuList[Menus.Commands].SlideDown();
        (AG.RePosButton.LocalPosition, AG.DemoButton.LocalPosition) = (CubeGui.ResetParking, CubeGui.ThirdButtonPlace);
        AG.UL_Stop.Text = Captions.Back;
        BoxBase.SetTransVisible(AG.StartTran, true);
        BoxBase.SetTransVisible(AG.StopTran, true);
        BoxBase.SetTransVisible(AG.DemoButton, false);
        BoxBase.SetTransVisible(AG.SelectTran, false);
        BoxBase.Ac.NowMegecCube.Node.GetBelow<IHandTurnedPuzzle>().boxStatu = BoxStatu.demo;
    }

    private void Read(string? reply)
    {
        if (FormReply.Members(reply, "name", "score", "rank", "message", "id") is not
            [var player, var moves, var rank, var note, var id])
        {
            return;
        }

        Show(id, player, note, "DEMO");
        (score.Text, downloads.Text, downloads.Color) = (moves.Cut(LongestNumber), rank.Cut(LongestNumber), RankColor);
        Node.FindAbove<ScoreListWindow>()!.Reach(Rank);
    }
}
