/*
 * Plays the sharing of scores from end to end: headless games upload solutions and made cubes to a
 * local server, and later players list, apply and replay them. Each test works the game through
 * captions and swipes, then reads or alters the server's table through Sql; that table is all the
 * players of one test have in common. Answers take real time, so a result that hangs on a request
 * is awaited before it is asserted. The private helpers at the end build on one another, from a
 * solving swipe up to an open list showing the player's own record.
 */
namespace MagicCube.Game.Tests;

public sealed class SharedRecordTests : SharingTest
{
    private static inscube Cube => BoxBase.Ac.NowInscube!;

    private static RankingWindowControl Ranking => Gui.MakeWindow;

    [Fact]
    public void A_solved_free_game_is_found_applied_and_replayed_by_another_player()
    {
        NewPlayerOneMoveFromSolved();
        // Both are read before the solving swipe: start is the unsolved position that the second
        // player must receive, and NewPlayer puts another game behind Cube and BoxBase.
        var (author, start) = (BoxBase.NetUserId, Cube.ChangeStatusave());
        SolveAndUpload();

        NewPlayer("3M");
        var player = BoxBase.NetUserId;
        Game.Press(Captions.Scramble);
        Game.RunUntil(() => Cube.boxStatu == BoxStatu.normal);
        SwipeRightLayer(isUp: true);
        Game.Press("排行");
        Await(() => Game.FindControl(author) is not null);
        Game.Tap("New");
        Await(() => Ranking is { statu: RankStatu.New, boxs.Count: 1 });

        // Someone else's download since the list came must not be lost.
        Sql("UPDATE Ranking SET download = 5");
        Game.Press(author);

        Assert.Equal((start, player), (Cube.ChangeStatusave(), BoxBase.NetUserId));
        // The note joins the record's owner and its number of moves, here the single solving move.
        Assert.Equal($"{author},1", Game.Preferences.GetString("3MNetStep"));
        Game.Press("演示");
        Game.RunUntil(() => !Cube.isPlay);
        Assert.True(Cube.isRestedBox());
        // The 5 set above plus this one download makes 6, so the server's current count is raised,
        // not the one that came with the list.
        Await(() => Sql("SELECT download FROM Ranking") == "6");

        // The same solution again is no better, and is not uploaded.
        Game.Press("回放中");
        SwipeRightLayer(isUp: true);
        PressWhenOffered(UploadRule.Leave);
        Assert.False(BoxBase.isShowWindow);
        Assert.DoesNotContain("ins", Game.Logged);
    }

    [Fact]
    public void A_made_cube_is_shared_with_its_thumbnail_and_rebuilt_by_another_player()
    {
        NewMaker();
        // The pattern both ends the loop at 24 moves and captures the count, whose parity
        // alternates an upright and a level swipe. A swipe that turns nothing leaves the count
        // alone and is tried again, so the clock check below is what keeps the loop finite.
        while (BoxBase.RCM.myCUload.MoveCount is < 24 and var move)
        {
            Game.SwipeMaker(new(1, 1, -1.5f), move % 2 == 0 ? new(1, -1, -1.5f) : new(-1, 1, -1.5f));
            Game.CloseAdvert();
            Assert.True(App.Clock.Time < 120, "The swipes turn nothing.");
        }

        // The colours are copied out because NewMaker below starts another game, and BoxBase.RCM
        // then no longer shows this cube.
        var (author, colors) = (BoxBase.NetUserId, BoxBase.RCM.Stickers.Colors.ToArray());
        Game.Press("上传");
        PressWhenOffered(UploadRule.Satisfied);
        Await(() => Sql("SELECT cubecode || ' ' || score FROM Ranking") == "P3M 24");
        // This rival has the higher score and more downloads and takes row 0, which is why the
        // author is looked for at index 1.
        Sql("INSERT INTO Ranking (cubecode, userkey, steps, score, download) VALUES ('P3M', 'famous', '', 99, 7)");

        NewMaker();
        Game.Press("排行");
        Await(() => Ranking.boxs.Count == 2);
        var row = Ranking.RICarray[1];
        Assert.Equal((author, "24步", 64), (row.UerKey.Text, row.score.Text, row.mTexture.Picture!.Width));
        Game.Press(author);
        Game.Run(seconds: 2);

        Assert.Equal(colors, BoxBase.RCM.Stickers.Colors.ToArray());
        Assert.Equal(("仿制", false), (Gui.UlName.Text, BoxBase.isShowWindow));

        void NewMaker()
        {
            NewPlayer(PuzzleNames.Maker);
            Game.ChooseOrder(3);
            Game.WaitForMaker();
            Game.Step();
        }
    }

    [Fact]
    public void A_second_upload_replaces_the_first_and_keeps_its_downloads()
    {
        NewPlayerOneMoveFromSolved();
        SolveAndUpload();
        // Without this change the wait for a score of 1 in SolveAndUpload would already be met by
        // the first upload, and the blank steps would not show whether they were replaced.
        Sql("UPDATE Ranking SET download = 7, steps = '', score = 50");

        Cube.reStart(1);
        Game.Run(seconds: 0.2f);
        SolveAndUpload();

        // The steps are "x.2.t," with their own comma, followed by 7 downloads. A second row would
        // be joined on by group_concat, so this also proves that only one record exists.
        Await(() => Sql("SELECT group_concat(steps || download) FROM Ranking") == "x.2.t,7");
    }

    [Fact]
    public void A_link_is_checked_stored_and_opens_only_once_it_is_approved()
    {
        OpenOwnRecord();
        var (row, editor) = (Ranking.RICarray[0], Ranking.RICarray[1].Editor!.MessageEdit);
        var longest = "ftp://example.org/".PadRight(199, 'a');
        // The three links lack a scheme, have 200 characters, and have 199. Only the last is
        // accepted, and it is the one left in the database.
        foreach (var (link, answer) in new[] { ("example.org", "网址无效"), (longest + "a", "长度过限"), (longest, "已更新") })
        {
            Game.Type(editor, link);
            Game.Tap("提交");
            Await(() => editor.Text.Contains(answer));
        }

        // The link is stored, but until isLegal is set the row shows dots and carries no Url.
        Assert.Equal((longest, "......"), (Sql("SELECT url FROM Ranking"), row.InHome.Text));
        Assert.Null(row.Url);

        Sql("UPDATE Ranking SET isLegal = 1");
        // The rows hold what the last list brought, so a tab has to be opened for the approval to
        // reach them.
        ShowTab("Hot");
        Game.Tap(row.InHome.Node);
        Assert.Equal([new Uri(longest)], Game.Host.OpenedPages);

        // The record is still approved, so it is the file scheme alone that must stop the tap; the
        // single opened page is the earlier one.
        Sql("UPDATE Ranking SET url = 'file:///bin/sh'");
        ShowTab("New");
        Game.Tap(row.InHome.Node);
        Assert.Single(Game.Host.OpenedPages);
    }

    [Fact]
    public void Five_downloads_of_ones_own_record_count_a_day_and_the_daily_bonus_allows_five_more()
    {
        OpenOwnRecord();
        // Starting from 4, the first of the two downloads is the fifth of the day and counts, and
        // the second does not: the server ends at 1 and the counter stays at 5.
        Game.Preferences.SetInt(Keys.OwnDownloadsToday, 4);
        for (var download = 0; download < 2; download++)
        {
            PressWhenOffered(BoxBase.NetUserId);
            Game.Press("回放中");
            Game.Press("排行");
        }

        Await(() => Sql("SELECT download FROM Ranking") == "1");
        Assert.Equal(5, Game.Preferences.GetInt(Keys.OwnDownloadsToday));

        var points = Game.Preferences.GetInt(Keys.OrderPoints);
        Game.FrameTime = 0.1f;
        Game.Run(seconds: 60);
        Await(() => Game.Preferences.GetInt(Keys.BonusDay) > 0);
        Assert.Equal(0, Game.Preferences.GetInt(Keys.OwnDownloadsToday));

        Game.Restart();
        Game.Run(seconds: 62);
        // Two sessions of a minute or more on one day add one point and one start in all, so the
        // restart earns nothing further.
        Assert.Equal((points + 1, "1"), (Game.Preferences.GetInt(Keys.OrderPoints), Sql("SELECT Starts FROM Total")));
        Assert.Equal("1", Sql("SELECT download FROM Ranking"));
    }

    [Fact]
    public void A_long_list_scrolls_to_its_last_record_and_a_blank_row()
    {
        // Records go in from score 20 down to 1, yet star.20 is expected at rank 20: the list must
        // sort by score, lowest first, and not by insertion.
        Sql("""
            WITH RECURSIVE n (i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 20)
            INSERT INTO Ranking (cubecode, userkey, steps, score) SELECT '3M', 'star.' || (21 - i), '', 21 - i FROM n
            """);
        NewPlayerOneMoveFromSolved();
        OpenRanking();

        for (var drag = 0; drag < 4; drag++)
            Game.Drag(new(540, 400), new(540, 1700));

        // Sorting by Rank avoids relying on the order of the array; the last entry is then the
        // blank row and the one before it the last record.
        var rows = Ranking.RICarray.OrderBy(row => row.Rank).ToList();
        Assert.Equal(("20", "star20", 1f), (rows[^2].ranking.Text, rows[^2].UerKey.Text, rows[^2].Star.Alpha));
        Assert.Equal("无数据", rows[^1].score.Text);
        ShowTab("Hot");
        Assert.NotNull(Game.FindControl("star1"));
    }

    [Theory]
    [InlineData("state = substr(state, 30)")]
    [InlineData("steps = 'x.2.t,x.9.t,'")]
    public void A_record_that_does_not_fit_leaves_the_game_as_it_was(string damage)
    {
        OpenOwnRecord();
        Sql($"UPDATE Ranking SET images = 'bm8gcGljdHVyZQ==', {damage}");
        ShowTab("Hot");
        var before = Position();

        Game.Press(BoxBase.NetUserId);

        Assert.Equal(before, Position());
        // The unusable picture must not break the row either, which falls back to the emblem.
        Assert.Same(Emblem.Picture, Ranking.RICarray[0].mTexture.Picture);
        Assert.Equal((true, BoxStatu.normal), (Ranking.IsOpen, Cube.boxStatu));

        static string[] Position() =>
            [Cube.ChangeStatusave(), Stored("3MSTATE"), Stored("3MSTEPS"), Stored("3MNetStep")];

        static string Stored(string key) => App.Preferences.GetString(key);
    }

    [Fact]
    public async Task The_answer_for_a_tab_that_was_left_is_dropped()
    {
        var hot = new TaskCompletionSource<string>();
        // This has to come before the player is created, because NewPlayer reads the server
        // address once. The request ordered by score stays open until the test completes it, while
        // others are answered at once.
        await Impersonate(request =>
            request.Query["order"] == "score" ? hot.Task : Task.FromResult("""[{"userkey":"new"}]"""));
        NewPlayerOneMoveFromSolved();
        SwipeRightLayer(isUp: false);
        Game.Press("排行");
        ShowTab("New");

        hot.SetResult("""[{"userkey":"hot"}]""");
        // Nothing can be awaited for an answer that should be ignored, so frames run for half a
        // second to give a wrongly applied one time to show.
        var later = DateTime.UtcNow.AddSeconds(0.5);
        Await(() => DateTime.UtcNow > later);

        Assert.Equal("new", Ranking.RICarray[0].UerKey.Text);
    }

    private void SolveAndUpload()
    {
        SwipeRightLayer(isUp: true);
        PressWhenOffered(UploadRule.Upload);
        Await(() => Sql("SELECT score FROM Ranking") == "1");
    }

    /// <summary>Makes a move, after which a free game offers its ranking, and opens that.</summary>
    private void OpenRanking()
    {
        SwipeRightLayer(isUp: false);
        Game.Press("排行");
        Await(() => Ranking.boxs.Count > 0);
    }

    private void OpenOwnRecord()
    {
        NewPlayerOneMoveFromSolved();
        SolveAndUpload();
        Cube.reStart(1);
        Game.Run(seconds: 0.2f);
        OpenRanking();
        ShowTab("Me");
    }

    private void ShowTab(string tab)
    {
        Game.Tap(tab);
        Await(() => Ranking.boxs.Count > 0);
    }
}
