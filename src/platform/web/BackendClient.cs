using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MagicCube.Platform;

/// <summary>The hosted backend's calls. Each fails with a <see cref="ServiceException"/>.</summary>
/// <param name="ownerSecret">Proves to the backend which records this installation made.</param>
public sealed class BackendClient(Task<ServerAccess> server, string ownerSecret, TimeSpan timeLimit)
{
    public const int MaxRecords = 200;

    /// <summary>Room for the largest record that the server accepts.</summary>
    private const int MaxRecordBytes = 100 * 1024;

    public Task<RankingRecord[]> FindAsync(string cubecode, RankingOrder order)
    {
        var key = order switch
        {
            RankingOrder.MostDownloads => "-download",
            RankingOrder.FewestMoves => "score",
            _ => "-createdAt",
        };
        return QueryAsync(cubecode, $"order={key}&limit={MaxRecords}");
    }

    /// <summary>A player's record of a puzzle, or null.</summary>
    public async Task<RankingRecord?> FirstAsync(string cubecode, string userkey) =>
        (await QueryAsync(cubecode, $"userkey={Uri.EscapeDataString(userkey)}").ConfigureAwait(false)).FirstOrDefault();

    public Task InsertAsync(RankingRecord record) => CallAsync(HttpMethod.Post, "Ranking", record, Ignore);

    /// <summary>Stores the fields that are set in <paramref name="changes"/> in one of the player's records.</summary>
    public Task UpdateAsync(RankingRecord record, RankingRecord changes) =>
        CallAsync(HttpMethod.Patch, PathOf(record), changes, Ignore);

    public Task CountDownloadAsync(RankingRecord record) =>
        CallAsync(HttpMethod.Post, $"{PathOf(record)}/download", null, Ignore);

    /// <summary>Adds one to "Starts" of the class "Total", and gives the new count.</summary>
    public Task<long> CountStartAsync() => CallAsync(HttpMethod.Post, "Total/Starts", null, reply =>
    {
        using var total = JsonDocument.Parse(reply);
        return total.RootElement.GetProperty("starts").GetInt64();
    });

    private static bool Ignore(Stream reply) => true;

    private static RankingRecord[] ReadRecords(Stream reply) =>
    [
        .. JsonSerializer.Deserialize(reply, BackendJson.Default.RankingRecordArray)!
            .Where(record => record is { steps: null or { Length: <= MaxRecordBytes } })
            .Where(record => record.state is null or { Length: <= MaxRecordBytes })
            .Take(MaxRecords),
    ];

    private static string PathOf(RankingRecord record) => $"Ranking/{Uri.EscapeDataString(record.objectId ?? "")}";

    private Task<RankingRecord[]> QueryAsync(string cubecode, string terms) =>
        CallAsync(HttpMethod.Get, $"Ranking?cubecode={Uri.EscapeDataString(cubecode)}&{terms}", null, ReadRecords);

    private Task<T> CallAsync<T>(HttpMethod method, string path, RankingRecord? body, Func<Stream, T> read)
    {
        return WebCall.RunAsync(server, Compose, read, MaxRecords * MaxRecordBytes, timeLimit);

        HttpRequestMessage Compose(ServerAccess access)
        {
            var request = new HttpRequestMessage(method, access.Locate($"/classes/{path}"))
            {
                Headers = { { "X-App-Id", access.AppId }, { "X-App-Key", access.AppKey } },
            };
            if (body is null)
                return request;
            request.Headers.Add("X-Owner-Secret", ownerSecret);
            var json = JsonSerializer.Serialize(body, BackendJson.Default.RankingRecord);
            request.Content = new StringContent(json, Encoding.UTF8, "application/json");
            return request;
        }
    }
}

/// <summary>Reads and writes the backend's JSON.</summary>
[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(RankingRecord[]))]
internal sealed partial class BackendJson : JsonSerializerContext;
