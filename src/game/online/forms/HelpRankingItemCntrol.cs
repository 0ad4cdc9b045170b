namespace MagicCube.Game;

/// <summary>A row of the help board.</summary>
public sealed class HelpRankingItemCntrol : DownloadRow
{
    public override void ScoreDownload()
    {
        Clear();
        var (board, cubecode) = (App.Online.HelpBoard, BoxBase.Bc.Name);
        Await(board.PostAsync("/HelpRankingDownload.php", ("list", $"{Rank}"), ("cubecode", cubecode)), Read);
    }

    /// <summary>A request takes the place of the scramble in a new game.</summary>
    protected override void OpenDialogue() => AG.ReButton.Get<CubeGui>().OnClick();

    private void Read(string? reply)
    {
        if (FormReply.Members(reply, "name", "message", "id") is [var player, var note, var id])
            Show(id, player, note, "Load");
    }
}
