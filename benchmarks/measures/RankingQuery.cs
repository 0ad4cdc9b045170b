/*
 * Times ranking queries against a local sharing server that runs on a temporary folder.
 * Milliseconds starts the server, fills its database directly through SQLite, and then sends
 * queries one at a time through a single BackendClient. Server and folder are removed even when a
 * query fails.
 */
using MagicCube.Services;
using Microsoft.Data.Sqlite;

namespace MagicCube.Benchmarks;

/// <summary>How long the game waits for a full Hot list, thumbnails and all, among 100,000 records.</summary>
internal static class RankingQuery
{
    /// <summary>
    /// The warm-ups run the same queries as the rest, but their timings are dropped before the
    /// percentile is taken.
    /// </summary>
    private const int WarmUps = 50, Queries = 500;

    /// <summary>Half solved cubes and half made ones, in no order and of the size that players upload.</summary>
    private const string Records = """
        WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < 100000),
        records AS MATERIALIZED (SELECT n, n % 2 AS isMade, 20 + abs(random() % 200) AS moves FROM numbers)
        INSERT INTO Ranking (cubecode, userkey, score, download, steps, state, images)
        SELECT iif(isMade, 'P7M', '3M'), 'u' || n, moves, abs(random() % 10000),
            replace(hex(zeroblob(moves)), '00', 'x.0.t,'),
            iif(isMade, NULL, hex(randomblob(300))), iif(isMade, hex(randomblob(1400)), NULL)
        FROM records
        """;

    /// <summary>The 99th percentile in milliseconds, from the call to the parsed records.</summary>
    public static double Milliseconds()
    {
        var folder = Directory.CreateTempSubdirectory("magiccube-");
        var server = SharingServer.StartLocalAsync(folder.FullName).Result;
        try
        {
            // The SQL only inserts, so the Ranking table has to exist by now; that is why the
            // server starts first.
            Fill(Path.Combine(folder.FullName, "sharing.db"));
            var access = new ServerAccess(server.Address.ToString(), server.Credentials.Id, server.Credentials.Key);
            var backend = new BackendClient(Task.FromResult(access), "", TimeSpan.FromSeconds(10));
            // Of 550 timings the last 500 count. Their 99th percentile is the 495th in ascending
            // order, so the five slowest cannot raise the figure.
            return Enumerable.Range(0, WarmUps + Queries)
                .Select(index => Sampling.Time(() => QueryHot(backend, isMade: index % 2 == 0)))
                .ToList()[WarmUps..]
                .Percentile(99);
        }
        finally
        {
            // The server has to let go of its files before the folder is deleted.
            server.DisposeAsync().AsTask().Wait();
            folder.Delete(recursive: true);
        }
    }

    private static void QueryHot(BackendClient backend, bool isMade)
    {
        // Odd record numbers are made cubes, so each puzzle code has 50,000 rows to search.
        var (puzzle, order) = isMade ? ("P7M", RankingOrder.MostDownloads) : ("3M", RankingOrder.FewestMoves);
        // A short list would be quicker to fetch and make the figure look better than it is, so it
        // stops the measure.
        if (backend.FindAsync(puzzle, order).Result.Length != BackendClient.MaxRecords)
            throw new InvalidOperationException("The list is not full.");
    }

    private static void Fill(string file)
    {
        // Without pooling, disposing the connection really closes the file instead of keeping it
        // open for reuse.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var insert = new SqliteCommand(Records, connection);
        insert.ExecuteNonQuery();
    }
}
