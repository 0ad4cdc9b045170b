namespace MagicCube.Services;

/// <summary>The help board: each device's latest request for a cube, newest first.</summary>
internal sealed class HelpTable
{
    /// <summary>Sets a request's id apart from a result's, for one endpoint downloads both.</summary>
    public const string IdPrefix = "H";

    private readonly Database database;

    public HelpTable(Database database)
    {
        this.database = database;
        database.Execute("""
            CREATE TABLE IF NOT EXISTS Help (
                id       INTEGER PRIMARY KEY AUTOINCREMENT,
                cubecode TEXT NOT NULL,
                owner    BLOB NOT NULL,
                name     TEXT NOT NULL,
                message  TEXT NOT NULL,
                prcode   TEXT NOT NULL,
                eid      TEXT NOT NULL,
                fangle   TEXT NOT NULL,
                tid      TEXT NOT NULL,
                UNIQUE (owner, cubecode));
            CREATE INDEX IF NOT EXISTS HelpByCube ON Help (cubecode);
            """);
    }

    public void Post(string cubecode, Sender sender, CubeState cube) => database.Execute(
        """
        REPLACE INTO Help (cubecode, owner, name, message, prcode, eid, fangle, tid)
        VALUES (?1, ?2, ?3, ?4, ?5, ?6, ?7, ?8)
        """,
        cubecode, sender.Owner, sender.Name, sender.Message, cube.Prcode, cube.Eid, cube.Fangle, cube.Tid);

    public long Count(string cubecode) =>
        database.Query(row => row.GetInt64(0), "SELECT count(*) FROM Help WHERE cubecode = ?1", cubecode)[0];

    public HelpEntry? At(string cubecode, int position) => database.Query(
        row => new HelpEntry(row.GetString(0), row.GetString(1), IdPrefix + row.GetString(2)),
        "SELECT name, message, id FROM Help WHERE cubecode = ?1 ORDER BY id DESC LIMIT 1 OFFSET ?2",
        cubecode, position - 1).SingleOrDefault();

    public CubeState? StateOf(string id) => database.Query(
        row => new CubeState(row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3)),
        "SELECT prcode, eid, fangle, tid FROM Help WHERE id = ?1", id[IdPrefix.Length..]).SingleOrDefault();
}

/// <summary>A line of the help board.</summary>
internal sealed record HelpEntry(string Name, string Message, string Id);

/// <summary>A 3x3 cube as four lists: its cubies' rotations, ids and twists, and its facelets' ids.</summary>
internal sealed record CubeState(string Prcode, string Eid, string Fangle, string Tid);
