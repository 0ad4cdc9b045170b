namespace MagicCube.Game;

// What a tap on a row does.
public sealed partial class RankingItemControl
{
    /// <summary>How many downloads of a player's own records count in one day.</summary>
    private const int MostOwnDownloads = 5;

    protected override void OnTap()
    {
        if (box is not { } record || record.cubecode != RankingWindowControl.CubeCode)
            return;

        var cube = BoxBase.Ac.NowInscube!;
        var isMade = cube.Name == PuzzleNames.Maker;
        if (isMade ? Statu.BoxesState != Statu.Normal : cube.boxStatu != BoxStatu.normal || cube.isReturn())
            return;

        var steps = record.steps ?? "";
        if (!(isMade ? BoxBase.RCM.StartNetPlay(steps) : LoadSolution(cube, record.state ?? "", steps)))
        {
            BoxBase.Ac.S_Error.Play();
            return;
        }

        BoxBase.NetAuthor = UerKey.Text;
        AG.OpenNetMake.Hide();
        AG.OpenUpMake.Hide();
        AddDownLoads(record).Forget();
        AG.MakeWindow.Close();
    }

    /// <summary>Readies a solution for its demonstration; false, with nothing changed, if it does not fit.</summary>
    private bool LoadSolution(inscube cube, string state, string steps)
    {
        if (!cube.CanPlay(steps) || !cube.LoadNetStatusSteps(state, steps))
            return false;

        App.Preferences.SetString(Keys.NetStep(cube.Name), $"{UerkeyValue},{BoxBase.CountMoves(steps)}");
        AG.UlName.Text = OrderPanelMode.Demo;
        AG.SelectOrder.Show();

        // Switching it off is the only way on to a game from this state, so it shows from the start.
        AG.UtPlayLoop.Value = true;
        AG.UtPlayLoop.Node.Show();
        return true;
    }

    private static Task AddDownLoads(RankingRecord record)
    {
        if (record.userkey == BoxBase.NetUserId)
        {
            var today = App.Preferences.GetInt(Keys.OwnDownloadsToday);
            if (today >= MostOwnDownloads)
                return Task.CompletedTask;
            App.Preferences.SetInt(Keys.OwnDownloadsToday, today + 1);
        }

        return App.Online.Backend.CountDownloadAsync(record);
    }
}
