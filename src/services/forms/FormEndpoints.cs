/*
 * Answers the form posts for the score ranking and the help board. Handlers take a bound Form,
 * whose fields are checked as they are read, so a bad field throws a refusal before anything is
 * stored. Found entries go out as JSON, while short texts report the rest: OK for an accepted
 * post, E when nothing is found, -1 when the device has no result.
 */
namespace MagicCube.Services;

/// <summary>The form posts of the score service and of the help board.</summary>
internal sealed class FormEndpoints(ScoreTable scores, HelpTable help)
{
    private static readonly IResult Stored = Results.Text("OK");
    private static readonly IResult NoData = Results.Text("E");
    private static readonly IResult NoRank = Results.Text("-1");
    private static readonly Field Id = new("id", 1, 20, char.IsAsciiLetterOrDigit);
    private static readonly string[] Polyhedra = ["4H", "12H"];

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/GetLastRankM.php", ScoreAtRank);
        // One path serves two calls: the mere presence of "Max", whatever its value, asks for the
        // device's own best score instead of storing one.
        routes.MapPost("/RandUpdataM.php", (Form form) => form.Has("Max") ? OwnScore(form) : SubmitScore(form));
        routes.MapPost("/RankingDownloadM.php", (Form form) => Reply(EntryAtRank(form)));
        routes.MapPost("/StepsDownloadM.php", Download);
        routes.MapPost("/HelpRandUpdata.php", PostRequest);
        routes.MapPost("/HelpRankingDownload_Count.php", (Form form) => Results.Text($"{help.Count(form.CubeCode)}"));
        routes.MapPost("/HelpRankingDownload.php", RequestAtPosition);
    }

    private static IResult Reply(object? found) => found is null ? NoData : Json.Reply(found);

    private ScoreEntry? EntryAtRank(Form form) => scores.At(form.CubeCode, form.Number("rank", least: 1));

    private IResult ScoreAtRank(Form form) => EntryAtRank(form) is { } entry ? Json.Reply(new { entry.Score }) : NoData;

    /// <summary>
    /// A score of 0 is still a result and goes out as JSON. Null, for no stored row, gives -1.
    /// </summary>
    private IResult OwnScore(Form form) =>
        scores.BestOf(form.CubeCode, form.Owner) is { } score ? Json.Reply(new { score }) : NoRank;

    private IResult SubmitScore(Form form)
    {
        scores.Submit(form.CubeCode, form.Sender, form.Number("score", least: 0), form[Field.State], form[Field.Steps]);
        // The reply is the same when the table kept a better earlier result.
        return Stored;
    }

    private IResult Download(Form form)
    {
        var id = form[Id];
        // An id such as H7 belongs to the help board. Result ids are plain numbers, so the two
        // kinds cannot collide.
        if (id.StartsWith(HelpTable.IdPrefix))
            return Reply(help.StateOf(id));
        if (scores.SolutionOf(id) is not { } solution)
            return NoData;
        // These two codes get the state and the steps as JSON, and other puzzles the bare state as
        // text.
        return Polyhedra.Contains(solution.Cubecode)
            ? Json.Reply(new { solution.State, solution.Steps })
            : Results.Text(solution.State);
    }

    private IResult RequestAtPosition(Form form) => Reply(help.At(form.CubeCode, form.Number("list", least: 1)));

    private IResult PostRequest(Form form)
    {
        help.Post(form.CubeCode, form.Sender, new CubeState(List("prcode"), List("eid"), List("fangle"), List("tid")));
        return Stored;

        string List(string name) => form[new Field(name, 1, 512, Field.IsCode)];
    }
}
