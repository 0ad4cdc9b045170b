/*
 * Maps the calls under /classes to the ranking and the start counter. A filter on the whole group
 * compares the key headers before a handler runs, so a route added to the group is covered too.
 * Handlers check their input and throw a refusal, which SharingServer turns into a plain text
 * reply. Writing a record also takes the owner secret, which reaches the table as a hash.
 */
namespace MagicCube.Services;

/// <summary>The hosted backend's calls. Each needs the application's identifier and key.</summary>
internal sealed class BackendEndpoints(RankingTable ranking, TotalTable total, AppCredentials credentials)
{
    private const int MaxRecords = 200;

    /// <summary>
    /// Wider than the letters and digits that a new record's player id must have, so ids with other
    /// marks, such as a dot, can still be looked up.
    /// </summary>
    private static readonly Field Author = new("userkey", 1, 45, Field.IsText);
    private static readonly Field Limit = Field.Number("limit");
    private static readonly Field OwnerSecret = new("X-Owner-Secret", 32, 128, char.IsAsciiLetterOrDigit);

    public void Map(IEndpointRouteBuilder routes)
    {
        var classes = routes.MapGroup("/classes").AddEndpointFilter(RequireKey);
        classes.MapGet("/Ranking", Find);
        classes.MapPost("/Ranking", InsertAsync);
        classes.MapPatch("/Ranking/{id}", UpdateAsync);
        classes.MapPost("/Ranking/{id}/download", CountDownload);
        classes.MapPost("/Total/Starts", () => Json.Reply(new { starts = total.CountStart() }));
    }

    private ValueTask<object?> RequireKey(EndpointFilterInvocationContext call, EndpointFilterDelegate next)
    {
        var headers = call.HttpContext.Request.Headers;
        return credentials.Match(headers["X-App-Id"].ToString(), headers["X-App-Key"].ToString())
            ? next(call)
            : throw Field.Refusal("Wrong application identifier or key.", StatusCodes.Status401Unauthorized);
    }

    private IResult Find(string? cubecode, string? userkey, string? order, string? limit)
    {
        var puzzle = Field.CubeCode.Check(cubecode);
        // With a player given, the order and the limit are neither used nor checked.
        if (userkey is not null)
            return Json.Reply(ranking.FindOf(puzzle, Author.Check(userkey)));
        // A limit of 500 becomes 200, a missing one gives 200, and 0 is refused. The field's nine
        // digits at most keep the number within an int.
        var count = limit is null ? MaxRecords : Math.Min(Limit.CheckNumber(limit, least: 1), MaxRecords);
        return Json.Reply(ranking.Find(puzzle, order ?? "-createdAt", count));
    }

    private async Task<IResult> InsertAsync(HttpRequest request)
    {
        var fields = await Json.ReadAsync<RankingChange>(request);
        return ranking.Insert(fields.CheckedAsNew(), OwnerOf(request)) is { } record
            ? Json.Reply(record, StatusCodes.Status201Created)
            : throw Field.Refusal("The record exists, or the player is someone else.", StatusCodes.Status409Conflict);
    }

    private async Task<IResult> UpdateAsync(string id, HttpRequest request)
    {
        var fields = await Json.ReadAsync<RankingChange>(request);
        if (ranking.Update(id, fields.CheckedAsUpdate(), OwnerOf(request)) is { } record)
            return Json.Reply(record);
        // No row matched both id and owner, so either the record is another owner's (403) or there
        // is none with this id (404).
        return Results.StatusCode(ranking.Holds(id) ? StatusCodes.Status403Forbidden : StatusCodes.Status404NotFound);
    }

    private IResult CountDownload(string id) => ranking.CountDownload(id) ? Results.NoContent() : Results.NotFound();

    private static byte[] OwnerOf(HttpRequest request) =>
        Secret.Hash(OwnerSecret.Check(request.Headers[OwnerSecret.Name]));
}
