/*
 * Keeps one SQLite connection for the whole server and runs all work through it. Open creates the
 * object, and the constructor runs the schema script. Callers wrap their work in InTransaction,
 * which holds the lock; Execute, First and Query take no lock themselves and so belong inside that
 * work. Prepare turns their interpolated strings into commands with parameters.
 */
using Microsoft.Data.Sqlite;

namespace Glimora.Server;

/// <summary>
/// The SQLite file. Statements are interpolated strings whose holes are bound as parameters, never pasted into the SQL.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;
    private readonly Lock gate = new();

    private Database(string path)
    {
        // Without pooling, Dispose really closes the file, which Open needs before it can move a
        // damaged one.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            using var schema = connection.CreateCommand();
            using var reader = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")!);
            // The script runs at every opening, so each statement in it must tolerate a database
            // that already has its tables.
            schema.CommandText = reader.ReadToEnd();
            schema.ExecuteNonQuery();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Opens or creates the file. A damaged one is set aside under another name.</summary>
    public static Database Open(string path, Action<string> log)
    {
        try
        {
            return new Database(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            // The random digits keep an earlier damaged copy from blocking the move, since
            // File.Move throws if the target exists.
            var aside = $"{path}.damaged-{Ids.New()[..8]}";
            File.Move(path, aside);
            log($"The server's database was damaged and has been moved to {aside}");
            return new Database(path);
        }
    }

    /// <summary>Runs one piece of work at a time, and keeps its changes only if it returns.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            // If the work throws, Commit is skipped and disposing the transaction rolls it back; a
            // Refusal undoes a request's changes this way. The work must not call InTransaction
            // again: the lock would let the same thread in, but the connection refuses a nested
            // transaction.
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// Query reads the full result before the first row is taken, so a statement that can match
    /// many rows should carry its own LIMIT.
    /// </summary>
    public Row? First(FormattableString sql) => Query(sql).FirstOrDefault();

    public List<Row> Query(FormattableString sql)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<Row>();
        while (reader.Read())
        {
            var row = new Row();
            for (var column = 0; column < reader.FieldCount; column++)
            {
                // SQLite integers arrive as long and texts as string, which the casts in Row rely
                // on. Of two columns with the same name, the later one wins.
                row[reader.GetName(column)] = reader.GetValue(column);
            }

            rows.Add(row);
        }

        return rows;
    }

    public void Dispose()
    {
        // Waits for a running transaction to end before the connection closes.
        lock (gate)
        {
            connection.Dispose();
        }
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = sql.GetArguments().Select((value, index) => command.Parameters.AddWithValue($"@p{index}", value).ParameterName);
        command.CommandText = string.Format(sql.Format, names.ToArray<object>());
        return command;
    }
}
