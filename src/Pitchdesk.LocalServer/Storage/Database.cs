using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Pitchdesk.LocalServer;

/// <summary>The SQLite file under the store: opens it, sets a damaged one aside, and runs prepared statements.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "world.db";

    private const int Busy = 5;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    // With a write-ahead log, a commit is in the operating system's hands before it returns, so it survives a kill.
    // The exclusive lock keeps a second server out, whose cache would go stale.
    private const string Schema = """
        PRAGMA locking_mode = EXCLUSIVE;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN EXCLUSIVE;
        CREATE TABLE IF NOT EXISTS documents (kind TEXT NOT NULL, key TEXT NOT NULL, body BLOB NOT NULL, PRIMARY KEY (kind, key));
        CREATE TABLE IF NOT EXISTS jobs (name TEXT NOT NULL, key TEXT NOT NULL, due INTEGER NOT NULL, PRIMARY KEY (name, key));
        CREATE INDEX IF NOT EXISTS jobs_by_due ON jobs (due);
        CREATE INDEX IF NOT EXISTS jobs_by_key ON jobs (key);
        CREATE TABLE IF NOT EXISTS replies (owner TEXT NOT NULL, frame INTEGER NOT NULL, request BLOB NOT NULL, body BLOB NOT NULL, PRIMARY KEY (owner, frame));
        COMMIT;
        """;

    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _statements = [];

    private Database(string source)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(settings.ToString());
        try
        {
            _connection.Open();
            if (Query("PRAGMA quick_check(1)", row => row.GetString(0)) is not ["ok"])
            {
                throw new SqliteException("The integrity check failed.", Corrupt);
            }

            Execute(Schema);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <exception cref="IOException">Another server is using the folder.</exception>
    public static Database Open(ServerOptions options)
    {
        if (options.DataDirectory is not { } directory)
        {
            return new Database(":memory:");
        }

        OwnerOnly.CreateFolder(directory);
        var path = Path.Combine(directory, FileName);
        try
        {
            return new Database(Prepare(path));
        }
        catch (SqliteException e) when (e.SqliteErrorCode == Busy)
        {
            throw new IOException($"The saved world in {directory} is in use: is the game already running?", e);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var kept = SetAside(path, options.Clock.GetUtcNow());
            options.ReportProblem($"The saved world was damaged. It has been kept as {kept}, and a new world was started.");
            options.StoreSetAside?.Invoke(kept);
            return new Database(Prepare(path));
        }
    }

    /// <summary>How many rows the statements on this connection have written, inserted or deleted so far.</summary>
    public int TotalChanges => SQLitePCL.raw.sqlite3_total_changes(_connection.Handle);

    /// <summary>Runs a statement whose parameters are named $1, $2 and so on.</summary>
    public void Execute(string sql, params ReadOnlySpan<object> values) => Prepare(sql, values).ExecuteNonQuery();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var reader = Prepare(sql, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void RollBack()
    {
        // After some failures, such as a full disk, SQLite has already rolled back by itself.
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
        {
            Execute("ROLLBACK");
        }
    }

    public void Dispose()
    {
        foreach (var statement in _statements.Values)
        {
            statement.Dispose();
        }

        _connection.Dispose();
    }

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object> values)
    {
        if (!_statements.TryGetValue(sql, out var statement))
        {
            _statements[sql] = statement = _connection.CreateCommand();
            statement.CommandText = sql;
        }

        statement.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
        {
            statement.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return statement;
    }

    // SQLite gives its log files the mode of the store, so the store is made private before SQLite opens it.
    private static string Prepare(string path)
    {
        foreach (var log in new[] { $"{path}-wal", $"{path}-shm" }.Where(File.Exists))
        {
            OwnerOnly.PrepareFile(log);
        }

        OwnerOnly.PrepareFile(path);
        return path;
    }

    private static string SetAside(string path, DateTimeOffset now)
    {
        var stem = string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{now:yyyyMMdd-HHmmss}");
        var kept = stem;
        for (var n = 2; File.Exists(kept); n++)
        {
            kept = $"{stem}-{n}";
        }

        File.Move(path, kept);
        if (File.Exists($"{path}-wal"))
        {
            File.Move($"{path}-wal", $"{kept}-wal");
        }

        return kept;
    }
}
