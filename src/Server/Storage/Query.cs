using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Duvo.Server.Storage;

/// <summary>
/// A prepared statement that is read row by row straight from SQLite, without a data reader around it: queries are most of what the
/// server does, and most of their time went into that wrapper. Values are bound and read as the data reader would.
/// </summary>
internal sealed class Query : IDisposable
{
    private readonly sqlite3 connection;
    private readonly sqlite3_stmt statement;
    private readonly int[] slots;

    /// <param name="sql">With the parameters named "@p0" and on.</param>
    public Query(sqlite3 connection, string sql, int parameterCount)
    {
        this.connection = connection;
        Check(raw.sqlite3_prepare_v2(connection, sql, out statement));
        slots = [.. Enumerable.Range(0, parameterCount).Select(i => raw.sqlite3_bind_parameter_index(statement, $"@p{i}"))];
    }

    /// <summary>Whether the data reader would store each of these the same way; if not, it is left to do so.</summary>
    public static bool CanBind(FormattableString sql)
    {
        for (var i = 0; i < sql.ArgumentCount; i++)
        {
            if (sql.GetArgument(i) is not (null or string or byte[] or bool or double or float or int or long or short or byte or uint or Enum))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Runs the statement, and hands each row to <paramref name="onRow"/> while it is current.</summary>
    public void Run(FormattableString sql, Func<Query, bool> onRow)
    {
        try
        {
            for (var i = 0; i < slots.Length; i++)
            {
                Check(Bind(slots[i], sql.GetArgument(i)));
            }

            while (true)
            {
                var result = raw.sqlite3_step(statement);
                if (result == raw.SQLITE_DONE || (result == raw.SQLITE_ROW && !onRow(this)))
                {
                    return;
                }

                if (result != raw.SQLITE_ROW)
                {
                    Check(result);
                }
            }
        }
        finally
        {
            raw.sqlite3_reset(statement);
            raw.sqlite3_clear_bindings(statement);
        }
    }

    public bool IsDBNull(int column) => raw.sqlite3_column_type(statement, column) == raw.SQLITE_NULL;

    public long GetInt64(int column) =>
        IsDBNull(column) ? throw new InvalidOperationException($"The data is NULL at ordinal {column}.") : raw.sqlite3_column_int64(statement, column);

    public T GetFieldValue<T>(int column)
    {
        if (typeof(T).IsValueType && IsDBNull(column))
        {
            throw new InvalidOperationException($"The data is NULL at ordinal {column}.");
        }

        object value = typeof(T) switch
        {
            var type when type == typeof(string) => raw.sqlite3_column_text(statement, column).utf8_to_string(),
            var type when type == typeof(byte[]) => raw.sqlite3_column_blob(statement, column).ToArray(),
            var type when type == typeof(double) => raw.sqlite3_column_double(statement, column),
            var type when type == typeof(float) => (float)raw.sqlite3_column_double(statement, column),
            var type when type == typeof(bool) => GetInt64(column) != 0,
            _ => Convert.ChangeType(GetInt64(column), typeof(T), System.Globalization.CultureInfo.InvariantCulture),
        };
        return (T)value;
    }

    public void Dispose() => statement.Dispose();

    private int Bind(int slot, object? value) => value switch
    {
        null => raw.sqlite3_bind_null(statement, slot),
        string text => raw.sqlite3_bind_text(statement, slot, text),
        byte[] bytes => raw.sqlite3_bind_blob(statement, slot, bytes),
        bool flag => raw.sqlite3_bind_int64(statement, slot, flag ? 1 : 0),
        double or float => raw.sqlite3_bind_double(statement, slot, Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture)),
        _ => raw.sqlite3_bind_int64(statement, slot, Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)),
    };

    private void Check(int result)
    {
        if (result is not (raw.SQLITE_OK or raw.SQLITE_ROW or raw.SQLITE_DONE))
        {
            SqliteException.ThrowExceptionForRC(result, connection);
        }
    }
}
