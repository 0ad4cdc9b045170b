namespace MagicCube.Services;

/// <summary>The class "Total": its one object counts the players' first starts of each day.</summary>
internal sealed class TotalTable
{
    private readonly Database database;

    public TotalTable(Database database)
    {
        this.database = database;
        database.Execute("""
            CREATE TABLE IF NOT EXISTS Total (Starts INTEGER NOT NULL);
            INSERT INTO Total SELECT 0 WHERE NOT EXISTS (SELECT 1 FROM Total);
            """);
    }

    /// <summary>Adds one start and gives the new count.</summary>
    public long CountStart() =>
        database.Query(row => row.GetInt64(0), "UPDATE Total SET Starts = Starts + 1 RETURNING Starts")[0];
}
