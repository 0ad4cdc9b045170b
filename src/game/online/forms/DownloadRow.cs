namespace MagicCube.Game;

/// <summary>A row that asks a service for the entry of its own place. A tap picks that entry for download.</summary>
public abstract class DownloadRow : ListRow
{
    /// <summary>What a row says while it has nothing to show.</summary>
    protected const string NoData = "No Data[ff0000]!";

    private Sequence? loading;

    /// <summary>The player whose entry it is.</summary>
    public required Label name { get; init; }

    public required Label message { get; init; }

    /// <summary>Invites the tap; it is empty while there is no entry.</summary>
    public required Label demo { get; init; }

    /// <summary>The service's id of the entry.</summary>
    public string downloadId { get; private set; } = "";

    /// <summary>Blanks the row and drops whatever it was waiting for.</summary>
    public virtual void Clear()
    {
        loading?.Stop();
        name.Text = demo.Text = downloadId = "";
        message.Text = NoData;
        Node.Get<Collider>().Enabled = false;
    }

    /// <summary>Blanks the row and asks for its entry.</summary>
    public abstract void ScoreDownload();

    /// <summary>Brings up the dialogue from which the entry is downloaded.</summary>
    protected abstract void OpenDialogue();

    protected void Await(Task<string?> reply, Action<string?> read) =>
        loading = After(Wait.For(reply), () => read(reply.Result));

    protected void Show(string id, string player, string note, string invitation)
    {
        (downloadId, demo.Text) = (id, invitation);
        name.Text = player.Cut(SendWindow.LongestName);
        message.Text = Label.Escape(note.Cut(SendWindow.LongestMessage));
        Node.Get<Collider>().Enabled = true;
    }

    protected override void OnTap()
    {
        if (demo.Text.Length == 0)
            return;

        AG.StartTran.Get<CubeGui>().DownloadId = downloadId;
        BoxBase.NetAuthor = name.Text;
        BoxBase.Bc.isSuperRest = false;
        Node.FindAbove<OnlineWindow>()!.Close();
        OpenDialogue();

        AG.UL_Prompt.Text = $"你将下载玩家[ffff00]{BoxBase.NetAuthor}[ffffff]的复位步骤  [ff0000]你的魔方状态将与TA同步 ";
        AG.UL_Start.Text = Captions.Download;
        AG.Labels.MoveTo(0, -2000);
    }
}

/// <summary>A list whose rows load themselves.</summary>
public abstract class DownloadListWindow<TRow> : ListWindow<TRow> where TRow : DownloadRow
{
    public override void Close()
    {
        base.Close();
        foreach (var row in RICarray)
            row.Clear();
    }

    /// <summary>Opens the window, and has every row ask for its entry.</summary>
    protected void OpenAndLoad()
    {
        Open();
        foreach (var row in RICarray)
            Fill(row);
    }

    protected override void Fill(TRow row) => row.ScoreDownload();
}
