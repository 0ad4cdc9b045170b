/*
 * Holds one result for each device and puzzle, and ranks the results by score. Submit changes the
 * device's row in place when the new score is lower or equal, so the row keeps its id. Ranks are
 * not stored: At finds them by sorting at each call. The id that At gives out is what SolutionOf
 * takes to fetch the state and the moves.
 */
namespace MagicCube.Services;

/// <summary>The score service's ranking: each device's best result for a puzzle, fewest moves first.</summary>
internal sealed class ScoreTable
{
    private readonly Database database;

    public ScoreTable(Database database)
    {
        this.database = database;
        // The ON CONFLICT clause in Submit names the UNIQUE pair and fails without it.
        database.Execute("""
            CREATE TABLE IF NOT EXISTS Score (
                id       INTEGER PRIMARY KEY AUTOINCREMENT,
                cubecode TEXT NOT NULL,
                owner    BLOB NOT NULL,
                name     TEXT NOT NULL,
                message  TEXT NOT NULL,
                score    INTEGER NOT NULL,
                state    TEXT NOT NULL,
                steps    TEXT NOT NULL,
                UNIQUE (owner, cubecode));
            CREATE INDEX IF NOT EXISTS ScoreByMoves ON Score (cubecode, score);
            """);
    }

    /// <summary>Stores a result, unless the same device has a better one.</summary>
    public void Submit(string cubecode, Sender sender, int score, string state, string steps) => database.Execute(
        """
        INSERT INTO Score (cubecode, owner, name, message, score, state, steps) VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7)
        ON CONFLICT (owner, cubecode) DO UPDATE SET name = ?3, message = ?4, score = ?5, state = ?6, steps = ?7
        WHERE ?5 <= score
        """,
        cubecode, sender.Owner, sender.Name, sender.Message, score, state, steps);

    /// <summary>
    /// Rank 1 skips no row and rank 3 skips two. With scores of 20, 25 and 25, the row created
    /// first takes rank 2. A rank past the end gives null.
    /// </summary>
    public ScoreEntry? At(string cubecode, int rank) => database.Query(
        row => new ScoreEntry(row.GetString(0), row.GetInt32(1), rank, row.GetString(2), row.GetString(3)),
        "SELECT name, score, message, id FROM Score WHERE cubecode = ?1 ORDER BY score, id LIMIT 1 OFFSET ?2",
        cubecode, rank - 1).SingleOrDefault();

    /// <summary>
    /// The type int? matters: with a plain int, SingleOrDefault would give 0 for no row, and 0 is a
    /// valid score.
    /// </summary>
    public int? BestOf(string cubecode, byte[] owner) => database.Query<int?>(
        row => row.GetInt32(0), "SELECT score FROM Score WHERE cubecode = ?1 AND owner = ?2", cubecode, owner)
        .SingleOrDefault();

    /// <summary>
    /// The id arrives as text, and SQLite converts "7" to match the integer column. Text that is no
    /// number matches no row and gives null.
    /// </summary>
    public Solution? SolutionOf(string id) => database.Query(
        row => new Solution(row.GetString(0), row.GetString(1), row.GetString(2)),
        "SELECT cubecode, state, steps FROM Score WHERE id = ?1", id).SingleOrDefault();
}

/// <summary>A line of the ranking.</summary>
internal sealed record ScoreEntry(string Name, int Score, int Rank, string Message, string Id);

/// <summary>The start state of a ranked result and the moves that solved it.</summary>
internal sealed record Solution(string Cubecode, string State, string Steps);
