namespace MagicCube.Game;

/// <summary>The help board: the requests that wait for the ClassicCube in play.</summary>
public sealed class HelpRankingWindowControl : DownloadListWindow<HelpRankingItemCntrol>
{
    /// <summary>However many requests are claimed, the list stays where its rows can be placed exactly.</summary>
    private const int MostRows = 10_000;

    private Sequence? counting;

    /// <summary>How many requests there are.</summary>
    public required Label ex1 { get; init; }

    /// <summary>Opens the window, and loads its rows and their count.</summary>
    public void ShowEnable()
    {
        if (!HelpRandWindowControl.CanOpen)
            return;

        OpenAndLoad();
        var reply = App.Online.HelpBoard.PostAsync("/HelpRankingDownload_Count.php", ("cubecode", BoxBase.Bc.Name));
        counting = After(Wait.For(reply), () => ShowCount(reply.Result));
    }

    public override void Close()
    {
        base.Close();
        counting?.Stop();
        ex1.Text = "";
    }

    private void ShowCount(string? reply)
    {
        if (reply is null)
        {
            ex1.Text = "暂无玩家的魔方需要破解";
        }
        else if (int.TryParse(reply, out var count) && count >= 0)
        {
            MakeRoomFor(Math.Min(count, MostRows));
            ex1.Text = $"[00ffff]有[ffff00]{count}[00ffff]位玩家的魔方等待你的破解";
        }
        else
        {
            Log.Error("The help board's count is no number.");
        }
    }
}
