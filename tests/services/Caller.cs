/*
 * An HTTP client that sends the app identifier, the key and a random secret of its own with each
 * request, so two callers with equal credentials count as two installations. Call, Share and Find
 * speak to the JSON interface under "classes/", and Post to the form pages. Call and Post report a
 * refusal as a value instead of throwing, which lets tests compare refusals.
 */
using System.Text;

namespace MagicCube.Services.Tests;

/// <summary>One installation of the game, as the server sees it.</summary>
public sealed class Caller : HttpClient
{
    /// <summary>
    /// The proxy is off so that a proxy set on the machine cannot catch requests to the local
    /// server.
    /// </summary>
    public Caller(Uri address, AppCredentials credentials)
        : base(new SocketsHttpHandler { UseProxy = false })
    {
        BaseAddress = address;
        Credentials = credentials;
        DefaultRequestHeaders.Add("X-App-Id", credentials.Id);
        DefaultRequestHeaders.Add("X-App-Key", credentials.Key);
        // Property initializers run before the constructor body, so the secret already exists
        // here.
        DefaultRequestHeaders.Add("X-Owner-Secret", Secret);
    }

    public AppCredentials Credentials { get; }

    public string Secret { get; } = Guid.NewGuid().ToString("N");

    /// <summary>
    /// The score equals the number of moves: 2 moves give "x.0.t,x.0.t," and a score of 2.
    /// </summary>
    public static string Record(string userkey, int moves = 1, string cubecode = "3M") => new JsonObject
    {
        ["cubecode"] = cubecode,
        ["userkey"] = userkey,
        ["steps"] = string.Concat(Enumerable.Repeat("x.0.t,", moves)),
        ["score"] = moves,
        ["state"] = "start",
    }.ToJsonString();

    public async Task<HttpStatusCode> Call(string method, string path, string json = "{}")
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), $"classes/{path}");
        request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        using var reply = await SendAsync(request);
        return reply.StatusCode;
    }

    /// <summary>Inserts a record and gives its path.</summary>
    public async Task<string> Share(string userkey, int moves = 1, string cubecode = "3M")
    {
        Assert.Equal(HttpStatusCode.Created, await Call("POST", "Ranking", Record(userkey, moves, cubecode)));
        // The identifier is looked up by puzzle and name, and Single relies on that pair being
        // unique.
        return $"Ranking/{(await Find($"cubecode={cubecode}&userkey={userkey}")).Single()!["objectId"]}";
    }

    /// <summary>
    /// A refused query throws here, so tests that expect a refusal use Call.
    /// </summary>
    public async Task<JsonArray> Find(string query = "cubecode=3M") =>
        JsonNode.Parse(await GetStringAsync($"classes/Ranking?{query}"))!.AsArray();

    /// <summary>Posts a form written as "a=1&amp;b=2"; gives the reply, or the status of a refusal.</summary>
    public async Task<string> Post(string page, string form)
    {
        // The form is sent as written, with no escaping, so a test can repeat a field or send a
        // sequence such as %00.
        using var body = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded");
        using var reply = await PostAsync($"{page}.php", body);
        return reply.IsSuccessStatusCode ? await reply.Content.ReadAsStringAsync() : $"{(int)reply.StatusCode}";
    }
}
