namespace MagicCube.Game;

/// <summary>The window that sends a solved puzzle to the score service, if it is good enough to be ranked.</summary>
public sealed class RandWindowControl() : SendWindow(Keys.PlayerMessage)
{
    private const string UploadPath = "/RandUpdataM.php";

    private static readonly Vector3 ButtonPlace = new(0, -165, 0);

    private Sequence? check;

    /// <summary>The number of moves.</summary>
    public required Label score { get; init; }

    /// <summary>How the result stands in the ranking.</summary>
    public required Label ex1 { get; init; }

    /// <summary>The upload button.</summary>
    public required SceneNode rand { get; init; }

    private static string CubeCode => BoxBase.Ac.NowMegecCube.Name;

    /// <summary>Opens the window for a result of so many moves.</summary>
    public void RestWindow(int steps)
    {
        OpenSigned();
        (rand.LocalPosition, ex1.Text, score.Text) = (Parking, "", $"{steps}");
        check?.Stop();
        check = Run(GetMaxScore(steps));
    }

    protected override Task<string?> ScoreUpdate(string player, string note) => App.Online.ScoreService.PostAsync(
        UploadPath,
        ("name", player),
        ("message", note),
        ("score", score.Text),
        ("state", App.Preferences.GetString(Keys.InitState(CubeCode))),
        ("steps", App.Preferences.GetString(Keys.Steps(CubeCode))),
        ("cubecode", CubeCode),
        ("userkey", App.DataFolder.DeviceId));

    /// <summary>Offers the upload unless the result falls outside the ranking, and shows the player's best.</summary>
    private IEnumerable<Wait> GetMaxScore(int steps)
    {
        var (service, cubecode) = (App.Online.ScoreService, ("cubecode", CubeCode));
        var last = service.PostAsync("/GetLastRankM.php", ("rank", $"{ScoreListWindow.LastRank}"), cubecode);
        yield return Wait.For(last);
        if (steps >= FormReply.Score(last.Result))
        {
            ex1.Text = "[00ffff]你当前魔方成绩在500名外[ff0000]不能上传";
            yield break;
        }

        var own = service.PostAsync(UploadPath, ("userkey", App.DataFolder.DeviceId), cubecode, ("Max", "Max"));
        yield return Wait.For(own);
        ex1.Text = FormReply.Score(own.Result) is { } best
            ? $"[00ffff]你当前魔方排名成绩是[ff0000]{best}[00ffff]步"
            : "[00ffff]你当前魔方暂无排名";
        rand.LocalPosition = ButtonPlace;
    }
}
