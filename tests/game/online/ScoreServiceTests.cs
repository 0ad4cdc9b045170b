/*
 * Checks the ranking of solved tetrahedra against a score service: uploading a result, listing,
 * downloading and playing it back. SolveInOneMove gives most tests a new player with a result of
 * one move. Some tests prepare the table with Sql, and others use Impersonate to answer in the
 * server's place with late or broken replies. Impersonate has to come before the player makes any
 * request.
 */
namespace MagicCube.Game.Tests;

public sealed class ScoreServiceTests : SharingTest
{
    [Fact]
    public void A_solved_polyhedron_is_ranked_downloaded_and_played_back_by_another_player()
    {
        var start = SolveInOneMove();
        Game.Press("上传成绩");
        Assert.Matches("^QZ[0-9]+$", Gui.RWC.name.Text);
        // Empties the suggested name, so that the typed one stands alone. The message holds a
        // space and an ampersand to show that both survive the upload.
        Gui.RWC.name.Text = "";
        Game.Type(Gui.RWC.name, "魔方高手");
        Game.Type(Gui.RWC.message, "一步 & 到位");
        PressWhenOffered("上传");
        AwaitLog("OK");
        Game.Press("上传成绩");
        Await(() => Gui.RWC.ex1.Text.Contains("排名成绩是[ff0000]1[00ffff]步"));
        Assert.Equal(("魔方高手", "一步 & 到位"), (Gui.RWC.name.Text, Gui.RWC.message.Text));

        NewPlayer("4H");
        var player = BoxBase.NetUserId;
        Game.Press("排行");
        PressWhenOffered("一步 & 到位");
        Assert.Contains("魔方高手", Gui.UL_Prompt.Text);
        Game.Press(Captions.Download);
        Await(() => Game.Hedra.ChangeStatusave() == start);
        Game.Press(Captions.Demonstrate);
        Assert.Equal(("[00ffff]魔方高手", player), (Gui.UL_StepName.Text, BoxBase.NetUserId));
        Game.RunUntil(() => Gui.UL_Stop.Text == Captions.Back);
        Assert.True(Game.Hedra.isRestedBox());

        // Playing back leaves the tetrahedron solved, so going back has to restore the downloaded
        // start.
        Game.Press(Captions.Back);
        Assert.Equal((start, BoxStatu.normal), (Game.Hedra.ChangeStatusave(), Game.Hedra.boxStatu));
        Game.Leave();
    }

    [Fact]
    public void A_result_no_better_than_the_500th_is_not_offered_and_the_list_grows_as_it_is_scrolled()
    {
        // The 500 rows share the result 1, which is also what the single move below scores. An
        // equal result therefore does not push anyone out of the list.
        Sql("""
            WITH RECURSIVE n (i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 500)
            INSERT INTO Score SELECT i, '4H', i, 'player' || i, '', 1, '', '' FROM n
            """);
        SolveInOneMove();

        Game.Press("上传成绩");
        Await(() => Gui.RWC.ex1.Text.Contains("在500名外"));
        Assert.Null(Game.FindControl("上传"));

        Game.Press("Close");
        Game.Press("排行");
        // Each poll drags the list once more until the 25th player's entry appears.
        Await(() =>
        {
            Game.Drag(new(540, 900), new(540, 1100));
            return Game.FindControl("player25") is not null;
        });
    }

    [Fact]
    public async Task A_download_that_arrives_after_the_player_has_gone_back_changes_nothing()
    {
        var download = new TaskCompletionSource<string>();
        // Only the download is held back, until the test sets its result; the other requests get
        // one ranked player at once.
        await Impersonate(request => request.Path == "/StepsDownloadM.php"
            ? download.Task
            : Task.FromResult("""{"name": "slow", "score": "1", "rank": 1, "message": "", "id": 1}"""));
        NewPlayer("4H");
        var solved = Game.Hedra.ChangeStatusave();
        Game.Scramble();
        var own = Game.Hedra.ChangeStatusave();
        Game.Press("排行");
        PressWhenOffered("slow");
        Game.Press(Captions.Download);

        Game.Press(Captions.Back);
        download.SetResult($$"""{"state": "{{solved}}", "steps": "2.1.1,"}""");
        // That nothing happens can only be seen by waiting, so the late reply gets half a second
        // to arrive. It carries the solved state, which differs from the player's scrambled one
        // and would show if applied.
        var later = DateTime.UtcNow.AddSeconds(0.5);
        Await(() => DateTime.UtcNow > later);

        Assert.Equal((own, BoxStatu.normal), (Game.Hedra.ChangeStatusave(), Game.Hedra.boxStatu));
    }

    [Theory]
    [InlineData("rubbish")]
    [InlineData("endless")]
    [InlineData("silent")]
    public async Task A_broken_server_leaves_no_window_or_button_stuck(string kind)
    {
        await Impersonate(async request =>
        {
            // Holds the request open until the client gives up, and the cancelled delay then ends
            // it on the server as well.
            if (kind == "silent")
                await Task.Delay(Timeout.Infinite, request.HttpContext.RequestAborted);
            return kind == "rubbish" ? "<html>" : $$"""{"score": 0, "padding": "{{new string(' ', 300_000)}}"}""";
        });
        // The short limit lets the silent server time out quickly. The other two kinds get ten
        // seconds, so that their replies are what is tested.
        SolveInOneMove(game => game.Loop.Online.TimeLimit = TimeSpan.FromSeconds(kind == "silent" ? 0.1 : 10));

        Game.Press("上传成绩");
        PressWhenOffered("上传");
        Assert.Equal("[00ffff]你当前魔方暂无排名", Gui.RWC.ex1.Text);
        Game.Press("排行");
        Game.Press("Close");
        Game.Leave();

        // Longer frames pass a minute of game time in about 600 steps. Without a network time no
        // bonus day may be recorded.
        Game.FrameTime = 0.1f;
        Game.Run(seconds: 60);
        AwaitLog("Error getting network time: ");
        Assert.Equal(0, Game.Preferences.GetInt(Keys.BonusDay));
    }

    /// <summary>Has a new player solve a tetrahedron that is one move from solved, and gives that position.</summary>
    private string SolveInOneMove(Action<HeadlessCubeGame>? prepare = null)
    {
        NewPlayer("4H", prepare);
        Game.Apply("2.1.2");
        Game.Hedra.RestBox();
        // The position has to be read before the taps below solve it. It is also stored as the
        // initial state, so that the game counts as started from here.
        var start = Game.Hedra.ChangeStatusave();
        Game.Preferences.SetString(Keys.InitState("4H"), start);
        Game.TapSlot(2, 1);
        Game.TapPad(0);
        Game.Step();
        return start;
    }
}
