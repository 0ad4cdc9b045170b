/*
 * Keeps the shared puzzles in SQLite. The constructor creates the table and its indexes, and each
 * later query or change is a single statement. Ownership is decided inside that SQL, so no other
 * request can come between the check and the write. Insert and Update give null when no row
 * qualified, which BackendEndpoints turns into an error status. Read makes the rows into records
 * and relies on the order of Columns.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace MagicCube.Services;

/// <summary>The class "Ranking": one record a puzzle and player, owned by the installation that made it.</summary>
internal sealed class RankingTable
{
    /// <summary>
    /// Read takes these by position, so a new column or another order must be matched there.
    /// </summary>
    private const string Columns =
        "objectId, cubecode, userkey, steps, score, download, state, images, message, url, isLegal, createdAt";

    /// <summary>The orders that a query may ask for. Each has an index, and the older record wins a tie.</summary>
    private static readonly Dictionary<string, string> Orders = new()
    {
        ["-download"] = "download DESC, rowid",
        ["score"] = "score, rowid",
        ["-createdAt"] = "createdAt DESC, rowid DESC",
    };

    private readonly Database database;

    public RankingTable(Database database)
    {
        this.database = database;
        // Runs at each start and leaves an existing table as it is. A row whose owner is NULL
        // cannot be changed by Update, since "=" is never true for NULL, and its player id is
        // closed to Insert, since "IS NOT" counts NULL as different from a hash. The fixed-width
        // UTC text of createdAt sorts in order of time.
        database.Execute("""
            CREATE TABLE IF NOT EXISTS Ranking (
                objectId  TEXT NOT NULL UNIQUE DEFAULT (lower(hex(randomblob(12)))),
                cubecode  TEXT NOT NULL,
                userkey   TEXT NOT NULL,
                owner     BLOB,
                score     INTEGER NOT NULL,
                download  INTEGER NOT NULL DEFAULT 0,
                isLegal   INTEGER NOT NULL DEFAULT 0,
                createdAt TEXT NOT NULL DEFAULT (strftime('%Y-%m-%dT%H:%M:%fZ')),
                steps     TEXT NOT NULL,
                state     TEXT,
                images    TEXT,
                message   TEXT,
                url       TEXT,
                UNIQUE (userkey, cubecode));
            CREATE INDEX IF NOT EXISTS RankingByDownload ON Ranking (cubecode, download DESC);
            CREATE INDEX IF NOT EXISTS RankingByScore ON Ranking (cubecode, score);
            CREATE INDEX IF NOT EXISTS RankingByAge ON Ranking (cubecode, createdAt);
            """);
    }

    public List<RankingRecord> Find(string cubecode, string order, int limit)
    {
        if (!Orders.TryGetValue(order, out var sortKey))
            throw Field.Refusal($"\"order\" must be one of {string.Join(", ", Orders.Keys)}.");
        // A sort key cannot be bound as a parameter, so it is spliced into the text. It comes from
        // Orders, not from the request.
        var sql = $"SELECT {Columns} FROM Ranking WHERE cubecode = ?1 ORDER BY {sortKey} LIMIT ?2";
        return database.Query(Read, sql, cubecode, limit);
    }

    /// <summary>
    /// The UNIQUE pair of userkey and cubecode means that the list holds one record or none.
    /// </summary>
    public List<RankingRecord> FindOf(string cubecode, string userkey) =>
        database.Query(Read, $"SELECT {Columns} FROM Ranking WHERE cubecode = ?1 AND userkey = ?2", cubecode, userkey);

    /// <summary>Adds a record, unless it exists already or the player's id is another installation's.</summary>
    public RankingRecord? Insert(RankingChange record, byte[] owner) => database.Query(
        Read,
        $"""
        INSERT INTO Ranking (objectId, cubecode, userkey, owner, steps, score, state, images, url)
        SELECT ?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8, ?9
        WHERE NOT EXISTS (SELECT 1 FROM Ranking WHERE userkey = ?3 AND (cubecode = ?2 OR owner IS NOT ?4))
        RETURNING {Columns}
        """,
        RandomNumberGenerator.GetHexString(24, lowercase: true), record.Cubecode, record.Userkey, owner,
        record.Steps, record.Score, record.State, record.Images, record.Url).SingleOrDefault();

    /// <summary>Changes a record of this owner, if there is one. A new link always waits for approval.</summary>
    public RankingRecord? Update(string id, RankingChange change, byte[] owner) => database.Query(
        Read,
        $"""
        UPDATE Ranking SET
            steps = coalesce(?3, steps), score = coalesce(?4, score), state = coalesce(?5, state),
            images = coalesce(?6, images), url = coalesce(?7, url), isLegal = isLegal AND ?7 IS NULL AND ?8 IS NULL
        WHERE objectId = ?1 AND owner = ?2
        RETURNING {Columns}
        """,
        id, owner, change.Steps, change.Score, change.State, change.Images, change.Url, change.IsLegal)
        .SingleOrDefault();

    /// <summary>
    /// Adding inside the statement keeps two simultaneous downloads from losing a count. False
    /// means that no record has the id.
    /// </summary>
    public bool CountDownload(string id) =>
        database.Execute("UPDATE Ranking SET download = download + 1 WHERE objectId = ?1", id) > 0;

    /// <summary>
    /// Ignores the owner, which lets UpdateAsync tell a record of someone else from an unknown id.
    /// </summary>
    public bool Holds(string id) =>
        database.Query(_ => true, "SELECT 1 FROM Ranking WHERE objectId = ?1", id).Count > 0;

    /// <summary>
    /// Columns 6 to 9 can be NULL, which "as string" turns into null where GetString would throw.
    /// isLegal is stored as 0 or 1 and read as a bool.
    /// </summary>
    private static RankingRecord Read(SqliteDataReader row) => new(
        row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetInt32(4), row.GetInt64(5),
        row[6] as string, row[7] as string, row[8] as string, row[9] as string, row.GetBoolean(10), row.GetString(11));
}
