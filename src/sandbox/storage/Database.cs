using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Viro.Sandbox.Storage;

/// <summary>The SQLite file. Statements run inside <see cref="Transact"/>; their interpolated values become parameters.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "sandbox.db";

    private readonly Lock _turn = new();
    private readonly SqliteConnection _connection;

    private Database(string path) =>
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString());

    /// <summary>
    /// Opens or creates the file. One that is damaged, is not ours, or cannot be written is refused before anything is
    /// written.
    /// </summary>
    public static Database Open(string path)
    {
        var database = new Database(path);
        try
        {
            database.Prepare();
            return database;
        }
        catch (Exception error) when (error is SqliteException or InvalidDataException)
        {
            database.Abandon();
            throw new SandboxException(
                IsDamage(error)
                    ? $"The sandbox cannot use its database {path} ({error.Message}). Move the file away to start afresh."
                    : $"The sandbox cannot write its database {path} ({error.Message}).",
                error);
        }
    }

    /// <summary>Runs the work alone and as a whole: if it throws, nothing of it is kept.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_turn)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Command(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<Row, T> read)
    {
        using var command = Command(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(new Row(reader)));
        return rows;
    }

    public T? Find<T>(FormattableString sql, Func<Row, T> read) where T : class => Query(sql, read).FirstOrDefault();

    /// <summary>The first column of the first row; 0 when there is none.</summary>
    public long Number(FormattableString sql) => Scalar(sql) as long? ?? 0;

    public void Dispose()
    {
        lock (_turn)
            _connection.Dispose();
    }

    private void Prepare()
    {
        _connection.Open();
        // SQLite falls back to reading a file that it may not write, and every request would then fail.
        if (raw.sqlite3_db_readonly(_connection.Handle, "main") == 1)
            throw new SqliteException("SQLite Error 8: 'the file is read-only'.", raw.SQLITE_READONLY);
        if (Scalar($"PRAGMA quick_check(1)") is not "ok")
            throw new InvalidDataException("it is damaged");
        if (!IsEmpty() && Number($"PRAGMA user_version") != Schema.Version)
            throw new InvalidDataException("it was written by another program or version");

        Execute($"PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL");
        Transact(() => IsEmpty() ? Execute(Schema.Script) : 0);
    }

    // An ordinary close would copy what a crash left in the write-ahead log into the file.
    private void Abandon()
    {
        if (_connection.Handle is { } handle)
            raw.sqlite3_db_config(handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        Dispose();
    }

    private static bool IsDamage(Exception error) =>
        error is InvalidDataException or SqliteException { SqliteErrorCode: raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB };

    private bool IsEmpty() => Number($"SELECT count(*) FROM sqlite_schema") == 0;

    private object? Scalar(FormattableString sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(FormattableString sql)
    {
        var command = _connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"@p{i}", Stored(sql.GetArgument(i))).ParameterName;
        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }

    private static object Stored(object? value) =>
        value is DateTimeOffset time ? time.ToUnixTimeMilliseconds() : value ?? DBNull.Value;
}
