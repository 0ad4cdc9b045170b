using Microsoft.Data.Sqlite;

namespace MagicCube.Services;

/// <summary>The SQLite file. Statements run one at a time, and a change is on the disk when its call returns.</summary>
internal sealed class Database : IDisposable
{
    private readonly Lock turn = new();
    private readonly SqliteConnection connection;

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "sharing.db");
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
    }

    /// <summary>Runs a statement with <paramref name="values"/> bound to ?1, ?2 ...; gives the rows changed.</summary>
    public int Execute(string sql, params object?[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    /// <summary>Runs a query with <paramref name="values"/> bound to ?1, ?2 ... and reads every row.</summary>
    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object?[] values) =>
        Run(sql, values, command =>
        {
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        });

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    private T Run<T>(string sql, object?[] values, Func<SqliteCommand, T> run)
    {
        lock (turn)
        {
            using var command = new SqliteCommand(sql, connection);
            for (var i = 0; i < values.Length; i++)
                command.Parameters.AddWithValue($"?{i + 1}", values[i] ?? DBNull.Value);
            return run(command);
        }
    }
}
