/*
 * Casts the values that SqliteDataReader returns: INTEGER arrives as long and TEXT as string,
 * while NULL arrives as DBNull, which OptionalText turns into null and the other casts reject with
 * an InvalidCastException.
 */
using Microsoft.Data.Sqlite;

namespace Viro.Sandbox.Storage;

/// <summary>The current row of a query, read by column name.</summary>
internal readonly struct Row(SqliteDataReader reader)
{
    public long Long(string column) => (long)reader[column];

    public int Int(string column) => (int)Long(column);

    public bool Flag(string column) => Long(column) != 0;

    public string Text(string column) => (string)reader[column];

    public string? OptionalText(string column) => reader[column] as string;

    public DateTimeOffset Time(string column) => DateTimeOffset.FromUnixTimeMilliseconds(Long(column));
}
