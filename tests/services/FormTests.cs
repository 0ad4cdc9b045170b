/*
 * Tests the form pages, which answer with plain text or small JSON: "E" for nothing found and,
 * through Caller.Post, the status number for a refusal. A device is told apart by the userkey
 * field and not by the caller, so Alice can submit for several. The server starts empty for each
 * test, so results are numbered from 1 and help requests from H1, and the tests name those
 * identifiers directly.
 */
namespace MagicCube.Services.Tests;

public sealed class FormTests : ServerTest
{
    /// <summary>
    /// The name, message and userkey are left out for each test to add, and a request without a
    /// userkey is one of the bad forms.
    /// </summary>
    private const string Request = "prcode=ZZP/&steps=&tid=4/&eid=7/&cubecode=G&fangle=Z/";

    [Fact]
    public async Task The_ranking_holds_each_devices_best_result_with_the_fewest_moves_first()
    {
        // A device with no result yet gets -1.
        Assert.Equal("-1", await Alice.Post("RandUpdataM", "userkey=a&cubecode=4H&Max=Max"));
        await Submit("a", "小明", 30);
        await Submit("b", "Bob", 20);
        await Submit("a", "小明", 10);
        // Eleven moves are worse than the ten already stored, so neither the score nor the new
        // name may be kept.
        await Submit("a", "worse", 11);

        Assert.Equal("""{"score":10}""", await Alice.Post("RandUpdataM", "userkey=a&cubecode=4H&Max=Max"));
        Assert.Equal("""{"score":20}""", await Alice.Post("GetLastRankM", "rank=2&cubecode=4H"));
        Assert.Equal("E", await Alice.Post("GetLastRankM", "rank=500&cubecode=4H"));
        // The better result replaced the first one under its old identifier, 1. The message holds
        // a quote and SQL signs and must come back letter for letter.
        Assert.Equal(
            """{"name":"小明","score":10,"rank":1,"message":"');--","id":"1"}""",
            await Bob.Post("RankingDownloadM", "rank=1&cubecode=4H"));
        // Three results were sent in for device a, but two devices make two ranks.
        Assert.Equal("E", await Bob.Post("RankingDownloadM", "rank=3&cubecode=4H"));
        Assert.Equal("E", await Bob.Post("RankingDownloadM", "rank=1&cubecode=12H"));
    }

    /// <summary>
    /// A 12H download is JSON with state and steps, while a 3MH download is the bare state.
    /// </summary>
    [Theory]
    [InlineData("12H", """{"state":"start","steps":"5moves"}""")]
    [InlineData("3MH", "start")]
    public async Task A_download_takes_the_form_of_its_kind_of_puzzle(string cubecode, string reply)
    {
        await Submit("a", "Alice", 5, cubecode);

        Assert.Equal(reply, await Bob.Post("StepsDownloadM", "id=1"));
        Assert.Equal("E", await Bob.Post("StepsDownloadM", "id=2"));
        // The H asks for a help request, and none exists although result 1 does.
        Assert.Equal("E", await Bob.Post("StepsDownloadM", "id=H1"));
    }

    [Fact]
    public async Task The_help_board_lists_each_devices_latest_request_and_hands_out_its_cube()
    {
        await Alice.Post("HelpRandUpdata", $"name=Alice&message=old&{Request}&userkey=a");
        await Bob.Post("HelpRandUpdata", $"name=Bob&message=&{Request}&userkey=b");
        // This third request takes the place of Alice's first one on the board, so the count below
        // is 2. The newest is listed first, which makes H3 entry 1.
        await Alice.Post("HelpRandUpdata", $"name=Alice&message=救命&{Request}&userkey=a");

        Assert.Equal("2", await Bob.Post("HelpRankingDownload_Count", "cubecode=G"));
        Assert.Equal("0", await Bob.Post("HelpRankingDownload_Count", "cubecode=T"));
        Assert.Equal(
            """{"name":"Alice","message":"救命","id":"H3"}""",
            await Bob.Post("HelpRankingDownload", "list=1&cubecode=G"));
        Assert.Equal("E", await Bob.Post("HelpRankingDownload", "list=3&cubecode=G"));
        Assert.Equal(
            """{"prcode":"ZZP/","eid":"7/","fangle":"Z/","tid":"4/"}""", await Bob.Post("StepsDownloadM", "id=H3"));
    }

    [Fact]
    public async Task A_bad_form_is_refused_and_stores_nothing()
    {
        // These are the remaining fields of a valid result, so each form below is wrong in one
        // respect.
        const string rest = "state=&steps=&cubecode=4H&userkey=a";
        (string Page, string Form)[] posts =
        [
            ("RandUpdataM", $"name=seventeen-letters&message=&score=1&{rest}"),
            ("RandUpdataM", $"name=a&message={new string('长', 21)}&score=1&{rest}"),
            ("RandUpdataM", $"name=a&message=&score=-1&{rest}"),
            ("RandUpdataM", $"name=a&name=b&message=&score=1&{rest}"),
            ("RandUpdataM", $"name=a%00&message=&score=1&{rest}"),
            ("HelpRandUpdata", $"name=a&message=&{Request}"),
            ("RankingDownloadM", "rank=0&cubecode=4H"),
            ("RankingDownloadM", "rank=99999999999&cubecode=4H"),
            ("StepsDownloadM", "id=1 OR 1=1"),
        ];

        foreach (var (page, form) in posts)
            Assert.Equal((form, "400"), (form, await Alice.Post(page, form)));
        // StringContent is plain text unless told otherwise, so the type is refused before the
        // content matters.
        using var notAForm = await Alice.PostAsync("RandUpdataM.php", new StringContent("{}"));
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, notAForm.StatusCode);
        // The client now waits for the server's word before it sends a body. Without this the
        // server could close the connection during the upload, and the test would see a broken
        // send instead of 413.
        Alice.DefaultRequestHeaders.ExpectContinue = true;
        Assert.Equal("413", await Alice.Post("RandUpdataM", $"steps={new string('x', 300_000)}"));
        Assert.Equal("E", await Bob.Post("RankingDownloadM", "rank=1&cubecode=4H"));
        Assert.Equal("0", await Bob.Post("HelpRankingDownload_Count", "cubecode=G"));
    }

    /// <summary>
    /// The values go in unescaped, which works because the message contains no "&amp;", "%" or "+".
    /// The steps text follows from the score: 5 gives "5moves".
    /// </summary>
    private Task<string> Submit(string device, string name, int score, string cubecode = "4H") => Alice.Post(
        "RandUpdataM",
        $"name={name}&message=');--&score={score}&state=start&steps={score}moves&cubecode={cubecode}&userkey={device}");
}
