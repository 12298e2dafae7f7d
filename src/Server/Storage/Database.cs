/*
 * Keeps one connection open for writing and opens another for each read. The constructor creates
 * the folder, the file and the tables; after that RunStore and RankingStore pass their SQL to Read
 * and Write, with the values as named parameters. Writers take turns on a semaphore, while the
 * write-ahead log lets reads go on beside them and see what was last committed.
 */
using Microsoft.Data.Sqlite;

namespace Kestrova.Server;

/// <summary>The SQLite file in the data folder: any number of readers beside one writer at a time.</summary>
internal sealed class Database : IDisposable
{
    // With a write-ahead log, NORMAL loses no commit when the process dies; a power cut can cost the last few, but never the file.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS runs (
            id INTEGER PRIMARY KEY, mission_level INTEGER NOT NULL, user_level INTEGER NOT NULL, user_id TEXT NOT NULL,
            country INTEGER NOT NULL, user_score INTEGER NOT NULL, total_score INTEGER NOT NULL, waves BLOB NOT NULL, scores BLOB NOT NULL);
        CREATE INDEX IF NOT EXISTS runs_by_mission ON runs (mission_level, id, user_level);
        CREATE TABLE IF NOT EXISTS pilots (
            id TEXT PRIMARY KEY, country INTEGER NOT NULL, score INTEGER NOT NULL, updated TEXT NOT NULL) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS pilots_by_country ON pilots (country, score);
        """;

    private readonly SqliteConnection m_Writer;
    private readonly SemaphoreSlim m_WriterTurn = new(1);

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        m_Writer = new(new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "server.db") }.ConnectionString);
        m_Writer.Open();
        // Runs at every start. IF NOT EXISTS leaves a present table as it is, so a column added to
        // Schema does not reach an existing file.
        using var command = Command(m_Writer, Schema, []);
        command.ExecuteNonQuery();
    }

    public List<T> Read<T>(string sql, Func<SqliteDataReader, T> readRow, params (string Name, object Value)[] values)
    {
        using var connection = new SqliteConnection(m_Writer.ConnectionString);
        connection.Open();
        using var command = Command(connection, sql, values);
        using var rows = command.ExecuteReader();
        var result = new List<T>();
        // Rows are turned into values while the connection is open; readRow must not keep the
        // reader, which moves on and is then closed.
        while (rows.Read())
            result.Add(readRow(rows));
        return result;
    }

    /// <summary>Runs the statements as one transaction, which is committed when the task ends.</summary>
    public async Task Write(string sql, params (string Name, object Value)[] values)
    {
        // Waits outside the try, so that the finally never releases a turn that was not taken.
        await m_WriterTurn.WaitAsync();
        try
        {
            // Must begin before the command is made, since CreateCommand takes up the connection's
            // current transaction. Disposing it uncommitted rolls back every statement of the SQL.
            using var transaction = m_Writer.BeginTransaction();
            using var command = Command(m_Writer, sql, values);
            command.ExecuteNonQuery();
            transaction.Commit();
        }
        finally
        {
            m_WriterTurn.Release();
        }
    }

    public void Dispose()
    {
        m_Writer.Dispose();
        // Disposed connections stay open in the pool and hold the file; clearing the pool closes
        // them.
        SqliteConnection.ClearPool(m_Writer);
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql, (string Name, object Value)[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, value);
        return command;
    }
}
