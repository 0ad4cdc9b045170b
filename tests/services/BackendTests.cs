/*
 * Tests the JSON interface of the sharing server over real HTTP, against the fresh server that the
 * base class starts. Alice and Bob hold the same app credentials but different secrets, so they
 * are two installations to the server. A test usually shares records, makes calls and then lists
 * the records again, because a refusal must also leave the data as it was.
 */
using System.Text;

namespace MagicCube.Services.Tests;

public sealed class BackendTests : ServerTest
{
    [Fact]
    public async Task Queries_filter_order_and_limit_the_records()
    {
        await Alice.Share("first", moves: 5);
        var popular = await Alice.Share("second", moves: 9);
        await Alice.Share("third", moves: 2);
        // This record belongs to another puzzle, so it must be missing from all the 3M lists
        // below.
        await Alice.Share("other", cubecode: "4M");
        await Bob.Call("POST", $"{popular}/download");

        Assert.Equal("third first second", await Authors("order=score"));
        // One download puts "second" in front. The other two tie at zero and come in the order
        // they were added, not by score.
        Assert.Equal("second first third", await Authors("order=-download"));
        Assert.Equal("third second", await Authors("order=-createdAt&limit=2"));
        Assert.Equal("first", await Authors("userkey=first"));
        // The quotes are part of the value, so this asks for an odd name that nobody has, and the
        // list stays empty.
        Assert.Equal("", await Authors("userkey=x' OR '1'='1"));
        // Ordering by the owner is refused, not ignored.
        Assert.Equal(HttpStatusCode.BadRequest, await Bob.Call("GET", "Ranking?cubecode=3M&order=owner"));

        async Task<string> Authors(string query) =>
            string.Join(' ', (await Bob.Find($"cubecode=3M&{query}")).Select(record => record!["userkey"]));
    }

    [Fact]
    public async Task Every_call_needs_the_identifier_and_the_key()
    {
        var record = await Alice.Share("alice");
        var before = (await Alice.Find()).ToJsonString();
        (string, string)[] calls =
        [
            ("GET", "Ranking?cubecode=3M"), ("POST", "Ranking"), ("PATCH", record),
            ("POST", $"{record}/download"), ("POST", "Total/Starts"),
        ];
        // Each guess has one half right, so a server that checked a single half would let one
        // through.
        AppCredentials[] guesses = [new(Alice.Credentials.Id, "guess"), new("guess", Alice.Credentials.Key)];

        foreach (var wrong in guesses)
        {
            using var stranger = new Caller(Alice.BaseAddress!, wrong);
            foreach (var (method, path) in calls)
                Assert.Equal(HttpStatusCode.Unauthorized, await stranger.Call(method, path, Caller.Record("eve")));
        }
        Assert.Equal(before, (await Alice.Find()).ToJsonString());
    }

    [Fact]
    public async Task Only_the_installation_that_made_a_record_changes_it_or_uses_its_name()
    {
        var record = await Alice.Share("alice");
        const string change = """{"steps": "y.0.t,y.1.f,", "score": 2}""";

        // Bob's app credentials are good, so it is his different secret that gets him 403.
        Assert.Equal(HttpStatusCode.Forbidden, await Bob.Call("PATCH", record, change));
        // A name belongs to its installation across puzzles: Bob may not use it for 4M, where no
        // record has it yet.
        Assert.Equal(HttpStatusCode.Conflict, await Bob.Call("POST", "Ranking", Caller.Record("alice", 1, "4M")));
        // Even the owner cannot add a second record with the same name and puzzle; a change goes
        // through PATCH.
        Assert.Equal(HttpStatusCode.Conflict, await Alice.Call("POST", "Ranking", Caller.Record("alice")));
        Assert.Equal(HttpStatusCode.NotFound, await Alice.Call("PATCH", "Ranking/none", change));
        Assert.Equal(1, (int)(await Bob.Find()).Single()!["score"]!);

        Assert.Equal(HttpStatusCode.OK, await Alice.Call("PATCH", record, change));
        var changed = (await Bob.Find()).Single()!;
        // A change replaces just the fields it names, so the state is still the one from sharing.
        Assert.Equal(("y.0.t,y.1.f,", "start"), ((string?)changed["steps"], (string?)changed["state"]));
        Assert.Null(changed["owner"]);
        // The pattern also matches files SQLite keeps beside the database, such as its write-ahead
        // log, where fresh writes may still be.
        Assert.All(Folder.GetFiles("*.db*"), file => Assert.DoesNotContain(Alice.Secret, ReadShared(file)));
    }

    [Fact]
    public async Task An_approval_outlives_an_upload_but_not_a_new_link()
    {
        var record = await Alice.Share("alice");
        await Alice.Call("PATCH", record, """{"url": "https://example.org/a"}""");
        // The owner cannot approve her own link; approval comes from the operator's SQL below.
        Assert.Equal(HttpStatusCode.Forbidden, await Alice.Call("PATCH", record, """{"isLegal": true}"""));
        Assert.False(await IsApproved());

        Operate("UPDATE Ranking SET isLegal = 1 WHERE url = 'https://example.org/a'");
        // This change does not touch the link, so the approval stays.
        await Alice.Call("PATCH", record, """{"steps": "y.0.t,", "score": 1}""");
        Assert.True(await IsApproved());

        await Alice.Call("PATCH", record, """{"url": "https://example.org/b"}""");
        Assert.False(await IsApproved());

        async Task<bool> IsApproved() => (bool)(await Bob.Find()).Single()!["isLegal"]!;
    }

    [Fact]
    public async Task A_bad_request_is_refused_and_changes_nothing()
    {
        var record = await Alice.Share("alice");
        var before = (await Alice.Find()).ToJsonString();
        string[] changes =
        [
            "", "null", "[]", "{", """{"score": "many"}""", """{"score": 0}""", """{"steps": "x.0.t,", "score": 0}""",
            """{"download": 99}""", """{"userkey": "bob"}""", """{"message": "hello"}""", """{"images": "?"}""",
            """{"url": "file:///etc/passwd"}""", """{"state": "\ud800"}""",
            $$"""{"url": "https://{{new string('a', 192)}}"}""", $$"""{"state": "{{new string('a', 20_000)}}"}""",
        ];
        string[] records = ["{}", Caller.Record("a.star"), Caller.Record("操作演示"), Caller.Record("long", moves: 12_000)];

        // The change stands on both sides of the comparison, so a failure message shows which one
        // was let through.
        foreach (var change in changes)
            Assert.Equal((change, HttpStatusCode.BadRequest), (change, await Alice.Call("PATCH", record, change)));
        foreach (var added in records)
            Assert.Equal(HttpStatusCode.BadRequest, await Alice.Call("POST", "Ranking", added));
        Assert.Equal(before, (await Alice.Find()).ToJsonString());
    }

    [Fact]
    public async Task Counts_made_at_the_same_time_are_all_kept()
    {
        var record = await Alice.Share("alice");

        // Eighty requests overlap, so a server that read a count and wrote it back in two steps
        // would lose some.
        await Task.WhenAll(Enumerable.Range(0, 40).SelectMany(_ =>
            new[] { Bob.Call("POST", $"{record}/download"), Bob.Call("POST", "Total/Starts") }));

        Assert.Equal(40, (int)(await Bob.Find()).Single()!["download"]!);
        using var next = await Bob.PostAsync("classes/Total/Starts", null);
        // The reply includes the call itself: 40 + 1.
        Assert.Equal("""{"starts":41}""", await next.Content.ReadAsStringAsync());
    }

    private static string ReadShared(FileInfo file)
    {
        // The server still has the database open for writing, so the reader must allow that
        // sharing or the open can fail.
        using var stream = file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Latin-1 maps each byte to one character, so a binary file can be searched for an ASCII
        // secret.
        return new StreamReader(stream, Encoding.Latin1).ReadToEnd();
    }
}
